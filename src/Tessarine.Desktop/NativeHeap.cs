using System.Runtime.InteropServices;
using Tessarine.Engine.Text;

namespace Tessarine.Desktop;

/// <summary>Keeps the C heap from holding room that nothing uses.</summary>
public static partial class NativeHeap
{
    // glibc raises the size from which it maps a block of its own each time such a block is freed, until pictures of a
    // few megabytes land in its heap, whose room a live block above them keeps from the system. Its first value, in bytes.
    private const int MapThreshold = 128 * 1024;
    private const int MapThresholdParameter = -3;

    // Each new thread that allocates would get a heap of its own, up to eight for each core, and what one of them frees
    // serves no other. The game draws on one thread; the rest allocate little.
    private const int Heaps = 2;
    private const int HeapsParameter = -8;

    /// <summary>Called once at the start, before the first picture is drawn.</summary>
    public static void KeepLean()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(MapThresholdParameter, MapThreshold);
            _ = SetOption(HeapsParameter, Heaps);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than glibc keeps its own counsel.
        }
    }

    // Drop the pages of a range: those of a file mapped for reading are read from it again when next touched.
    private const int DontNeed = 4;

    /// <summary>
    /// Returns to the system the free room inside the C heap, which freeing alone keeps, and the pages of the font files
    /// read since the last time.
    /// </summary>
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = Trim(0);
            foreach (var (start, bytes) in Fonts.FilesInMemory())
                _ = Advise(start, (nuint)bytes, DontNeed);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than glibc gives back by itself or not at all.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Advise(nint start, nuint length, int advice);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int parameter, int value);
}
