using Tessarine.Engine.Text;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;

namespace Tessarine.Game.Online;

/// <summary>The tags within chat messages. Any message may have been made by hand by another player.</summary>
public static class ChatMarkup
{
    private const string LinkStart = "<Item=";
    private const string LinkEnd = "}>";

    // Both hold the longest message that can be typed, with an item's name before it.
    private const int LongestMarkup = 2000;
    private const int LongestText = 300;

    /// <summary>Makes a label show every "&lt;" as typed.</summary>
    public static string Escape(string typed) => typed.Replace("<", "<<b></b>");

    /// <summary>The same words without their styles, fit to be put into another text.</summary>
    public static string Unstyled(string text) => Escape(RichText.Strip(text));

    /// <summary>Parts a message into what is shown and the JSON of its linked item, which is empty when there is none.</summary>
    public static (string Shown, string ItemData) Read(string message)
    {
        var start = message.IndexOf(LinkStart, StringComparison.Ordinal);
        var end = start < 0 ? -1 : message.IndexOf(LinkEnd, start, StringComparison.Ordinal);
        return end < 0
            ? (Fitted(message), "")
            : (Fitted(message[..start] + message[(end + LinkEnd.Length)..]), message[(start + LinkStart.Length)..(end + 1)]);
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

    private static string Cut(string text, int length) =>
        text.Length <= length ? text : $"{text[..(char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)]}…";
}
