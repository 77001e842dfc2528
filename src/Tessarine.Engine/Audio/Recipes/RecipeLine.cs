using System.Globalization;

namespace Tessarine.Engine.Audio;

/// <summary>One statement of a recipe: plain words and name=value settings. It knows which settings nobody asked for.</summary>
internal sealed class RecipeLine(int number)
{
    private readonly Dictionary<string, string> unread = [];

    public int LineNumber => number;

    public List<string> Words { get; } = [];

    /// <summary>Splits a recipe into statements. An indented line continues the one above; "//" starts a comment.</summary>
    public static List<RecipeLine> Split(string text)
    {
        var lines = new List<RecipeLine>();
        foreach (var (index, row) in text.Split('\n').Index())
        {
            var words = row.Split("//")[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length > 0 && (lines.Count == 0 || !char.IsWhiteSpace(row[0])))
                lines.Add(new RecipeLine(index + 1));
            foreach (var word in words)
            {
                if (word.Split('=') is [var name, var value])
                    lines[^1].unread[name] = value;
                else
                    lines[^1].Words.Add(word);
            }
        }
        return lines;
    }

    /// <summary>Groups words into the bars that "|" separates.</summary>
    public static string[][] Bars(IEnumerable<string> words) =>
    [
        .. string.Join(' ', words).Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(bar => bar.Split(' ')),
    ];

    public static float ParseNumber(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    public string? Text(string name) => unread.Remove(name, out var value) ? value : null;

    public float Number(string name, float fallback) => Text(name) is { } text ? ParseNumber(text) : fallback;

    public void RejectUnreadSettings()
    {
        if (unread.Count > 0)
            throw new FormatException($"unknown setting \"{unread.Keys.First()}\"");
    }
}
