using System.Runtime.InteropServices;

namespace Tessarine.Server;

/// <summary>The open files of this process, on the systems that cap them: every connection holds one.</summary>
internal static class Descriptors
{
    private const int LinuxNoFile = 7;
    private const int MacNoFile = 8;

    /// <summary>The most that the process may hold open, or null where the system sets no such cap.</summary>
    public static long? Limit()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return null;

        // The runtime has already raised the soft cap to the hard one.
        var resource = OperatingSystem.IsLinux() ? LinuxNoFile : MacNoFile;
        return GetLimit(resource, out var limit) == 0 ? (long)Math.Min(limit.Current, long.MaxValue) : null;
    }

    /// <summary>How many the process holds now, or null where that cannot be seen.</summary>
    public static int? Open()
    {
        foreach (var folder in new[] { "/proc/self/fd", "/dev/fd" })
        {
            try
            {
                return Directory.GetFileSystemEntries(folder).Length;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Try the next way.
            }
        }

        return null;
    }

    [DllImport("libc", EntryPoint = "getrlimit")]
    private static extern int GetLimit(int resource, out ResourceLimit limit);

    [StructLayout(LayoutKind.Sequential)]
    private struct ResourceLimit
    {
        public ulong Current;
        public ulong Maximum;
    }
}
