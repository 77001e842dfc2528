using Tessarine.Engine;
using Tessarine.Engine.Storage;
using Tessarine.Engine.Text;

namespace Tessarine.Game.Foundation;

/// <summary>The language of the game, which lives in the preference store.</summary>
public static partial class Localize
{
    public const string currentLanKey = "currentLan";

    public delegate void LocaleChangeDelegate();

    [Forwarded]
    public static partial event LocaleChangeDelegate? LocalChangeEvent;

    /// <summary>The codes of the text tables and the server, in the order of <see cref="Local"/>.</summary>
    public enum LocaleKey
    {
        kr,
        en,
        jp,
        ch2,
        ch1,
        fr,
        es,
        gm,
        th,
        id,
        ar,
        pt,
        ru,
    }

    public static Local currentLocal
    {
        get
        {
            var local = EnumParser.TryParse<Local>(Preferences.Current.GetString(currentLanKey), out var known);
            if (!known || !Enum.IsDefined(local))
            {
                local = FirstLanguage();
                Preferences.Current.SetString(currentLanKey, local.ToString());
            }

            return local;
        }
    }

    /// <summary>The language tag by which the engine picks its regular and bold fonts. English shares the Korean ones.</summary>
    /// <remarks>Font matching on Linux knows Chinese by region, not by script.</remarks>
    public static string uFont => currentLocal switch
    {
        Local.Korean or Local.English => "ko",
        Local.ChineseSimplified => "zh-CN",
        Local.ChineseTraditional => "zh-TW",
        _ => "ja",
    };

    public static void ApplyFont() => Fonts.Language = uFont;

    public static string getLocaleKey() => ((LocaleKey)currentLocal).ToString();

    public static string getTimeZone() => App.Clock.LocalTimeZone.StandardName;

    public static void LocalChange(Local selected)
    {
        Preferences.Current.SetString(currentLanKey, selected.ToString());
        Preferences.Current.Flush();
        ApplyFont();
        Forwarded.LocalChangeEvent?.Invoke();
    }

    public static void SetEnglish() => LocalChange(Local.English);

    public static void SetKorean() => LocalChange(Local.Korean);

    public static void SetJapanese() => LocalChange(Local.Japanese);

    public static void SetChineseSimplified() => LocalChange(Local.ChineseSimplified);

    public static void SetChineseTraditional() => LocalChange(Local.ChineseTraditional);

    private static Local FirstLanguage() => SystemLanguageConverter.ToCustomLangCode() switch
    {
        nameof(Local.Korean) => Local.Korean,
        nameof(Local.Japanese) => Local.Japanese,
        nameof(Local.ChineseTraditional) => Local.ChineseTraditional,
        _ => Local.English,
    };
}
