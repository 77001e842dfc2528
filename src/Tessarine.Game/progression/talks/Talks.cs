using Tessarine.Game.Foundation;

namespace Tessarine.Game.Progression;

public enum TalkFile
{
    nomalTalk,
}

/// <summary>One line of a conversation, with its text in each language in the order of <see cref="Local"/>.</summary>
public sealed record TalkObject(string Talker, IReadOnlyList<string> TalkStr)
{
    public string Text => TalkStr.ElementAtOrDefault((int)Localize.currentLocal) ?? "";
}

/// <summary>A conversation.</summary>
public sealed record Talks(string key, IReadOnlyList<TalkObject> talkObjects, Action? talkEndAction = null)
{
    /// <summary>Reads lines of "key,talker,text,...", where "&lt;/&gt;" is a line break and "&lt;.&gt;" a comma.</summary>
    public static List<Talks> Parse(string file) =>
    [
        .. file.Split('\n')
            .Select(line => line.Split(','))
            .Where(fields => fields.Length > 2)
            .GroupBy(fields => fields[0], fields => new TalkObject(fields[1], [.. fields.Skip(2).Select(Unescape)]))
            .Select(lines => new Talks(lines.Key, [.. lines])),
    ];

    private static string Unescape(string text) =>
        text.Replace("</>", "\n").Replace("<.>", ",").Replace("\"", "").Replace("\r", "");
}
