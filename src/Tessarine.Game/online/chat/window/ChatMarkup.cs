using Tessarine.Engine.Text;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;

namespace Tessarine.Game.Online;

/// <summary>The tags within chat messages. Any message may have been made by hand by another player.</summary>
public static class ChatMarkup
{
    private const string LinkStart = "<Item=";
    private const string LinkEnd = "}>";
    private const string NameEnd = "]</color>";

    // Both hold the longest message that can be typed, with an item's name before it.
    private const int LongestMarkup = 2000;
    private const int LongestText = 300;
    private const int LongestName = 100;

    /// <summary>Makes a label show every "&lt;" as typed.</summary>
    public static string Escape(string typed) => typed.Replace("<", "<<b></b>");

    /// <summary>The same words without their styles, fit to be put into another text.</summary>
    public static string Unstyled(string text) => Escape(RichText.Strip(text));

    /// <summary>
    /// Parts a message into what is shown and the JSON of its linked item, which is empty when there is none. The colour of
    /// the link is the one style that is drawn: every other tag shows as written, whoever wrote it.
    /// </summary>
    public static (string Shown, string ItemData) Read(string message)
    {
        var start = message.IndexOf(LinkStart, StringComparison.Ordinal);
        var end = start < 0 ? -1 : message.IndexOf(LinkEnd, start, StringComparison.Ordinal);
        if (end < 0)
            return (AsWritten(message, LongestText), "");

        var (before, after) = (message[..start], message[(end + LinkEnd.Length)..]);
        var shown = LinkedName(before, after) ?? AsWritten(before + after, LongestText);
        return (shown, message[(start + LinkStart.Length)..(end + 1)]);
    }

    /// <summary>One line of a length that leaves room for the others.</summary>
    public static string Fitted(string text)
    {
        var line = Legible(Cut(text, LongestMarkup).ReplaceLineEndings(" "));
        return RichText.Strip(line) is { Length: > LongestText } words ? Escape(Cut(words, LongestText)) : line;
    }

    /// <summary>The colour of myth items needs an outline on the panels, which a part of a line cannot have.</summary>
    public static string Legible(string text) =>
        text.Replace($"<color={TextUnit.itemGradeColor_myth}>", $"<color={GradeLook.MythTrim.Html}>");

    /// <summary>The bracketed name in a grade's colour that a link shows, as the game makes it; null for anything else.</summary>
    private static string? LinkedName(string before, string after)
    {
        var close = after.IndexOf(NameEnd, StringComparison.Ordinal);
        var colored = before.StartsWith("<color=", StringComparison.Ordinal) && before.EndsWith('>');
        if (!colored || !after.StartsWith('[') || close < 0)
            return null;

        var color = before["<color=".Length..^1];
        if (!Enum.GetValues<Items.Grade>().Any(grade => GradeLook.Html(grade) == color))
            return null;

        var name = AsWritten(after[1..close], LongestName);
        var rest = AsWritten(after[(close + NameEnd.Length)..], LongestText - RichText.Strip(name).Length);
        return Legible($"<color={color}>[{name}]</color>") + rest;
    }

    /// <summary>
    /// What a player wrote, shown as text. The sender's game has made each "&lt;" literal already; a message made by hand
    /// may not have, so that is undone and done again.
    /// </summary>
    private static string AsWritten(string text, int length) =>
        Escape(Cut(text.Replace(Escape("<"), "<").ReplaceLineEndings(" "), Math.Max(length, 1)));

    private static string Cut(string text, int length) =>
        text.Length <= length ? text : $"{text[..(char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)]}…";
}
