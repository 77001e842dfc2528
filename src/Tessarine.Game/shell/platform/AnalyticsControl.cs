/*
 * Turns events of play into records for OfflineServices.Analytics. The public methods shape the
 * values, and Standard and Custom fix the channel they go out on. FirstInteraction and
 * SetCustomEvevnt also send a social event through FacebookControl, so that node must have been
 * published before they are called.
 */
using Tessarine.Game.Collections;

namespace Tessarine.Game.Shell;

/// <summary>
/// SetCustomEvent sends the member's name as text, so renaming a member changes the reported event.
/// </summary>
public enum AnalyticsKey
{
    FirstGO,
    TutorialEnd,
    TutorialStart,
    TutorialMiddle,
    TutorialSkip,
}

/// <summary>Reports events of play.</summary>
public static class AnalyticsControl
{
    private const int FloorsInADificulty = 100;

    public enum AdType
    {
        speedUp,
        doubleItem,
        flyingBox,
    }

    public static void FirstInteraction()
    {
        Standard("firstInteraction");
        FacebookControl.current.SendAnalytics("동의버튼 누름");
    }

    public static void SetCustomEvent(AnalyticsKey key) => SetCustomEvevnt(key.ToString());

    public static void SetCustomEvevnt(string val)
    {
        Custom("KvEvent1", val);
        FacebookControl.current.SendAnalytics(val);
    }

    /// <summary>
    /// Folds difficulty and stage into one number: stage 7 of difficulty 2 is sent as level 207.
    /// </summary>
    public static void LvComplete(int stage, int dificulty) =>
        Standard("levelComplete", ("level", stage + FloorsInADificulty * dificulty));

    public static void LvFail(int stage, int dificulty) =>
        Standard("levelFail", ("level", stage + FloorsInADificulty * dificulty));

    public static void PetUse(Pet pet) => Custom("pet", pet.ToString());

    public static void SkinUse(HeroSkin skin) => Custom("skin", skin.ToString());

    public static void weaponUse(string weapon) => Custom("weapon", weapon);

    public static void ArmorUse(string armor) => Custom("armor", armor);

    public static void AdShow(AdType adType) => AdShow(adType, adType.ToString());

    /// <summary>
    /// Sends two records: a custom one that pairs the ad type with pram, and a standard adComplete
    /// that does not tell which ad it was.
    /// </summary>
    public static void AdShow(AdType adType, string pram)
    {
        OfflineServices.Analytics.Send("custom", "adType", (adType.ToString(), pram));
        Standard("adComplete", ("rewarded", true));
    }

    private static void Standard(string name, params (string, object)[] parameters) =>
        OfflineServices.Analytics.Send("standard", name, parameters);

    /// <summary>
    /// The value serves as parameter name and parameter value alike, while name tells the kind of
    /// thing used.
    /// </summary>
    private static void Custom(string name, string value) => OfflineServices.Analytics.Send("custom", name, (value, value));
}
