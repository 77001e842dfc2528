using System.Globalization;

namespace Tessarine.Engine.Text;

/// <summary>What the system says of the process's own memory.</summary>
internal static class MemoryMap
{
    private const string Maps = "/proc/self/maps";

    /// <summary>Whether a range lies within one mapping of a file that can only be read, never written.</summary>
    public static bool IsReadOnlyFile(nint start, long bytes)
    {
        if (!OperatingSystem.IsLinux() || !File.Exists(Maps))
            return false;
        try
        {
            return File.ReadLines(Maps).Any(line => Covers(line, (ulong)start, (ulong)start + (ulong)bytes));
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <param name="line">Such as "7f01c000-7f01e000 r--p 00000000 fe:00 827646 /usr/share/fonts/a.ttc".</param>
    internal static bool Covers(string line, ulong start, ulong end)
    {
        var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        if (fields.Length < 6 || fields[0].Split('-') is not [var from, var to]
            || !ulong.TryParse(from, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var first)
            || !ulong.TryParse(to, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var last))
        {
            return false;
        }
        // Read, not written nor shared for writing, and from a file: what the system drops it reads again unchanged.
        var mode = fields[1];
        return first <= start && end <= last && mode[0] == 'r' && mode[1] == '-' && fields[4] != "0"
            && fields[5].StartsWith('/');
    }
}
