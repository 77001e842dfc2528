namespace Tessarine.Server.Chat;

/// <summary>
/// The longest line that the game sends: what its field holds, each "&lt;" written as "&lt;&lt;b&gt;&lt;/b&gt;" so that it
/// shows as typed, after at most one item link, "&lt;color=...&gt;&lt;Item={record}&gt;[name]&lt;/color&gt;" and a blank.
/// </summary>
internal static class LineLimit
{
    /// <summary>In UTF-16 units, as the game's text field counts.</summary>
    public const int LongestTyped = 200;

    /// <summary>An item's record and name, with room to spare over the richest item.</summary>
    public const int LongestLink = 4096;

    private const string EscapedOpening = "<<b></b>";
    private const string LinkEnd = "</color> ";

    public static bool Admits(string message)
    {
        // Typed text holds no "</color>", since its "<" are escaped, so the last one closes the link.
        var end = message.Contains("<Item=", StringComparison.Ordinal)
            ? message.LastIndexOf(LinkEnd, StringComparison.Ordinal) : -1;
        var typed = end < 0 ? message : message[(end + LinkEnd.Length)..];
        return end < LongestLink && typed.Replace(EscapedOpening, "<", StringComparison.Ordinal).Length <= LongestTyped;
    }
}
