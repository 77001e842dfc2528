using System.Runtime.InteropServices;

namespace Tessarine.Desktop;

/// <summary>Lets the C heap give back the room of pictures that are gone.</summary>
public static partial class NativeHeap
{
    // glibc raises the size from which it maps a block of its own each time such a block is freed, until pictures of a
    // few megabytes land in its heap, whose room a live block above them keeps from the system. Its first value, in bytes.
    private const int MapThreshold = 128 * 1024;
    private const int MapThresholdParameter = -3;

    /// <summary>Called once at the start, before the first picture is drawn.</summary>
    public static void KeepLean()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(MapThresholdParameter, MapThreshold);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than glibc keeps its own counsel.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int parameter, int value);
}
