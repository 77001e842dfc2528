using System.Globalization;
using System.Text;

namespace Tessarine.Engine.Text;

/// <summary>The smallest piece that a line is made of: a word in one font and colour, a space, or a line feed.</summary>
/// <param name="Shaped">Null for a line feed.</param>
internal readonly record struct Atom(ShapedText? Shaped, Color? Color, bool IsSpace, bool BreakBefore, bool RightToLeft)
{
    public float Width => Shaped?.Width ?? 0;
}

/// <summary>Cuts a text into shaped atoms, and knows where a line may break.</summary>
internal static class Paragraph
{
    private const string NeverFirst = "、。，．！？：；）」』】〉》〕ー…‥々ゝゞぁぃぅぇぉっゃゅょァィゥェォッャュョ・!?.,:;)]%";
    private const string NeverLast = "（「『【〈《〔([";

    // A longer word is cut into pieces, so that it can break when it is wider than its label.
    private const int LongestWord = 24;

    public static List<Atom> Shape(string text, bool bold, bool rich)
    {
        var atoms = new List<Atom>(4);
        var previous = ' ';
        foreach (var span in rich ? RichText.Parse(text) : [new TextSpan(0, text.Length, null, false)])
        {
            var fonts = Fonts.Get(bold || span.Bold);
            for (var at = span.Start; at < span.End;)
            {
                var first = text[at];
                var length = char.IsControl(first) ? 1 : AtomLength(text.AsSpan(at, span.End - at), fonts);
                var shaped = char.IsControl(first) ? null : fonts.Shape(text.AsSpan(at, length));
                var mayBreak = MayBreak(previous, first) && !FollowsSign(text, at);
                if (shaped is not null || first == '\n')
                    atoms.Add(new Atom(shaped, span.Color, first == ' ', mayBreak, first is >= '\u0590' and <= '\u08FF'));
                at += length;
                previous = text[at - 1];
            }
        }
        return atoms;
    }

    private static int AtomLength(ReadOnlySpan<char> text, Fonts fonts)
    {
        var length = StringInfo.GetNextTextElementLength(text);
        if (text[0] == ' ' || IsUnspaced(text[0]))
            return length;
        Rune.DecodeFromUtf16(text, out var first, out _);
        var face = fonts.FaceOf(first);
        while (length < Math.Min(text.Length, LongestWord))
        {
            Rune.DecodeFromUtf16(text[length..], out var next, out _);
            if (next.Value == ' ' || Rune.IsControl(next) || IsUnspaced(text[length]) || fonts.FaceOf(next) != face)
                break;
            length += StringInfo.GetNextTextElementLength(text[length..]);
        }
        return length < LongestWord ? length : AfterLastSeparator(text[..length]);
    }

    /// <summary>A long path is cut after a folder's name rather than in the middle of the next.</summary>
    private static int AfterLastSeparator(ReadOnlySpan<char> piece)
    {
        var separator = piece[1..].LastIndexOfAny('/', '\\');
        return separator < 0 ? piece.Length : separator + 2;
    }

    /// <summary>The number in "Attack + 20" stays on the line of its sign.</summary>
    private static bool FollowsSign(string text, int at) =>
        char.IsAsciiDigit(text[at]) && text.AsSpan(0, at) is [.., ' ', '+' or '-', ' '];

    private static bool MayBreak(char before, char after) =>
        (before == ' ' || IsUnspaced(before) || IsUnspaced(after)) && !NeverFirst.Contains(after) && !NeverLast.Contains(before)
            && !(IsKatakana(before) && IsKatakana(after));

    /// <summary>A word in katakana, such as "ステータス", stays on one line unless it is wider than the line.</summary>
    private static bool IsKatakana(char c) => c is >= '\u30A1' and <= '\u30FA' or '\u30FC';

    /// <summary>Thai, kana, Han and full-width forms. Korean breaks at its spaces.</summary>
    private static bool IsUnspaced(char c) =>
        c is (>= '\u0E00' and <= '\u0E7F') or (>= '\u2E80' and <= '\u30FF')
            or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
