namespace Tessarine.Engine.Text;

/// <summary>A stretch of a text between tags. Without a colour it takes its label's.</summary>
internal readonly record struct TextSpan(int Start, int End, Color? Color, bool Bold);

/// <summary>The two tags that labels know: &lt;b&gt; and &lt;color=...&gt;. Any other "&lt;" is drawn.</summary>
public static class RichText
{
    // The names lean towards the theme, since the pure colours are hard to read on dark panels.
    private static readonly Dictionary<string, Color> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["gray"] = Color.Rgb(0x9A96AE),
        ["grey"] = Color.Rgb(0x9A96AE),
        ["red"] = Color.Rgb(0xFF4A4A),
        ["orange"] = Color.Rgb(0xFFA53D),
        ["yellow"] = Color.Rgb(0xFFE14D),
        ["green"] = Color.Rgb(0x4CD964),
        ["lime"] = Color.Rgb(0x7CFF4D),
        ["cyan"] = Color.Rgb(0x4DE8FF),
        ["blue"] = Color.Rgb(0x5B9BFF),
        ["purple"] = Color.Rgb(0xB57BFF),
        ["magenta"] = Color.Rgb(0xFF5BEF),
    };

    public static string Colored(string text, Color color) => $"<color={color.Html}>{text}</color>";

    /// <summary>The text as it is read, without its tags.</summary>
    public static string Strip(string text) => string.Concat(Parse(text).Select(span => text[span.Start..span.End]));

    internal static List<TextSpan> Parse(string text)
    {
        var spans = new List<TextSpan>(1);
        Stack<Color>? colors = null;
        var (start, bold) = (0, 0);
        for (var open = text.IndexOf('<'); open >= 0; open = text.IndexOf('<', open + 1))
        {
            var close = text.IndexOf('>', open);
            if (close < 0)
                break;
            var before = Until(open);
            var tag = text.AsSpan(open + 1, close - open - 1);
            if (tag is "b")
                bold++;
            else if (tag is "/b" && bold > 0)
                bold--;
            else if (tag is "/color" && colors?.Count > 0)
                colors.Pop();
            else if (tag.StartsWith("color=") && TryColor(tag["color=".Length..].Trim('"'), out var color))
                (colors ??= []).Push(color);
            else
                continue;
            spans.Add(before);
            start = close + 1;
        }
        spans.Add(Until(text.Length));
        return spans;

        TextSpan Until(int end) => new(start, end, colors?.Count > 0 ? colors.Peek() : null, bold > 0);
    }

    private static bool TryColor(ReadOnlySpan<char> name, out Color color) =>
        Color.TryParse(name, out color) || Names.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out color);
}
