using System.Globalization;
using Tessarine.Engine;
using Tessarine.Engine.Storage;

namespace Tessarine.Game.Foundation;

/// <summary>The language of the game, which lives in the preference store.</summary>
public static class Localize
{
    public const string currentLanKey = "currentLan";

    public delegate void LocaleChangeDelegate();

    public static event LocaleChangeDelegate? LocalChangeEvent
    {
        add => App.State<Listeners>().Changed += value;
        remove => App.State<Listeners>().Changed -= value;
    }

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
                local = LanguageFor(App.Find<DeviceCulture>().Language);
                Preferences.Current.SetString(currentLanKey, local.ToString());
            }

            return local;
        }
    }

    public static string getLocaleKey() => ((LocaleKey)currentLocal).ToString();

    public static string getTimeZone() => App.Clock.LocalTimeZone.StandardName;

    public static void LocalChange(Local selected)
    {
        Preferences.Current.SetString(currentLanKey, selected.ToString());
        Preferences.Current.Flush();
        App.State<Listeners>().Changed?.Invoke();
    }

    public static void SetEnglish() => LocalChange(Local.English);

    public static void SetKorean() => LocalChange(Local.Korean);

    public static void SetJapanese() => LocalChange(Local.Japanese);

    public static void SetChineseSimplified() => LocalChange(Local.ChineseSimplified);

    public static void SetChineseTraditional() => LocalChange(Local.ChineseTraditional);

    private static Local LanguageFor(CultureInfo device) => device.Name.Split('-') switch
    {
        ["ko", ..] => Local.Korean,
        ["ja", ..] => Local.Japanese,
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => Local.ChineseTraditional,
        _ => Local.English,
    };

    private sealed class Listeners
    {
        public LocaleChangeDelegate? Changed { get; set; }
    }
}
