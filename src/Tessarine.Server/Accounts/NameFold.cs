using System.Globalization;
using System.Text;

namespace Tessarine.Server.Accounts;

/// <summary>
/// The form in which nicknames are compared: two names with the same fold would read alike in the chat, so only one of them
/// can be held. Widths and compatibility forms become their plain letters, the accents of European letters go, letters of
/// other scripts that look like Latin ones become those, and case is ignored.
/// </summary>
internal static class NameFold
{
    // Letters that the chat's font draws like a Latin letter, and that neither normalisation nor case folding maps to it, each
    // beside the Latin letter it reads as. Both cases are listed, because a capital of one script can match a Latin capital
    // whose small letter it does not.
    private static readonly Dictionary<char, char> LookAlikes = Pairs(
        "АA ВB ЕE ЅS ІI ЈJ КK МM НH ОO РP СC ТT УY ХX ҮY ҺH ӀI ԀD ԚQ ԜW", // Cyrillic capitals
        "аa еe оo рp сc уy хx ѕs іi јj үy һh ӏl ԁd ԛq ԝw ѵv", // Cyrillic small letters
        "ΑA ΒB ΕE ΖZ ΗH ΙI ΚK ΜM ΝN ΟO ΡP ΤT ΥY ΧX", // Greek capitals
        "αa ιi κk νv οo ρp υu", // Greek small letters
        "ıi ȷj łl ŁL øo ØO đd ĐD ħh ĦH"); // Latin letters with a stroke or without a dot, which have no mark to drop

    public static string Of(string name)
    {
        var plain = new StringBuilder(name.Length);
        var afterEuropeanLetter = false;
        foreach (var letter in name.Normalize(NormalizationForm.FormKC).Normalize(NormalizationForm.FormD))
        {
            if (CharUnicodeInfo.GetUnicodeCategory(letter) != UnicodeCategory.NonSpacingMark)
            {
                plain.Append(LookAlikes.GetValueOrDefault(letter, letter));
                afterEuropeanLetter = IsEuropean(letter);
            }
            else if (!afterEuropeanLetter)
            {
                // Elsewhere a mark can make another word, as the voicing marks of kana do.
                plain.Append(letter);
            }
        }

        return plain.ToString().ToUpperInvariant();
    }

    private static Dictionary<char, char> Pairs(params string[] groups) =>
        groups.SelectMany(group => group.Split(' ')).ToDictionary(pair => pair[0], pair => pair[1]);

    /// <summary>Latin, Greek and Cyrillic, whose accents are easy to miss in a chat line.</summary>
    private static bool IsEuropean(char letter) => letter < '\u0530' || letter is >= '\u1E00' and < '\u2000';
}
