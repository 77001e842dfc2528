using System.Globalization;
using Tessarine.Engine;

namespace Tessarine.Game.Foundation;

/// <summary>Names a device's language as <see cref="Local"/> spells languages, whether or not the game has it.</summary>
public static class SystemLanguageConverter
{
    public static string ToCustomLangCode() => ToCustomLangCode(App.Find<DeviceCulture>().Language);

    public static string ToCustomLangCode(CultureInfo language) => language.Name.Split('-') switch
    {
        [""] => "Unknown",
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => nameof(Local.ChineseTraditional),
        ["zh", ..] => nameof(Local.ChineseSimplified),
        _ => CultureInfo.GetCultureInfo(language.TwoLetterISOLanguageName).EnglishName,
    };
}
