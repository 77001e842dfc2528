using System.Text.RegularExpressions;

namespace Tessarine.Game.Foundation;

/// <summary>Finds characters other than Latin letters, digits, Hangul syllables and the underscore.</summary>
public static partial class TextCheck
{
    [GeneratedRegex("[^a-zA-Z0-9가-힣_]")]
    private static partial Regex Special { get; }

    public static string CheckSpecialString(string text) => Special.Replace(text, "");

    public static bool IsSpecialString(string text) => Special.IsMatch(text);
}
