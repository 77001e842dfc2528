/*
 * Looks up an advert unit under a key made of the platform and the name of the property that asks.
 * Renaming a property therefore changes the setting it reads.
 */
using System.Runtime.CompilerServices;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>The platform's advert units, from the setting "adUnits": "android.googleReward", "ios.dev.googleBanner".</summary>
public static class ADKeys
{
    public static string googleBanner => Google();

    public static string googleReward => Google();

    public static string googleInterstitial => Google();

    public static string audienceBanner => Unit() ?? "";

    public static string audienceReward => Unit() ?? "";

    public static string audienceInterstitial => Unit() ?? "";

    /// <summary>
    /// In dev mode googleReward asks for "dev.googleReward"; the audience units have no such
    /// variant.
    /// </summary>
    private static string Google([CallerMemberName] string name = "") =>
        Unit(GameControl.current.isDevMode ? $"dev.{name}" : name) ?? "unexpected_platform";

    /// <summary>
    /// Null means neither Android nor iPhone; a phone without the entry gets "", which the callers'
    /// ?? lets through.
    /// </summary>
    private static string? Unit([CallerMemberName] string name = "") =>
        GameSettings.Current is var settings && (settings.IsAndroid || settings.IsIPhone)
            ? settings.AdUnits.GetValueOrDefault($"{settings.Platform}.{name}", "")
            : null;
}
