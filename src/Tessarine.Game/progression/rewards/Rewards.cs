using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Game.Progression;

/// <summary>Pays and announces a reward of any kind.</summary>
internal static class Rewards
{
    /// <summary>The fairystone counter waits for the pop-up's fly-in.</summary>
    public static void Pay(CurrencyType kind, int count, FairystoneReason reason)
    {
        if (kind == CurrencyType.fairystone)
            CurrencyData.current.AddFairystoneCountUp(count, reason);
        else
            CurrencyData.current.AddCurrency(count, kind);
    }

    /// <summary>As <see cref="Pay"/>, but essence waits for the fly-in too, and no event doubles it.</summary>
    public static void PayCountingUp(CurrencyType kind, int count, FairystoneReason reason)
    {
        if (kind == CurrencyType.essence)
            CurrencyData.current.AddEssenceCountUp(count);
        else
            Pay(kind, count, reason);
    }

    /// <summary>Shows a reward that is already paid, as a mission's unless a title is given.</summary>
    public static void Announce(CurrencyType kind, int count, string? title = null) =>
        Offer(kind, count, title ?? TextUnit.Get(defaults.missionReward), null);

    /// <summary>Shows a reward that its actions pay. With the second, the player may take it twice over.</summary>
    public static void Offer(CurrencyType kind, int count, string title, Action? take, Action? takeDoubled = null) =>
        SpecialItemGetControl.current.Show(kind, title, count, take, takeDoubled, takeDoubled is not null);

    /// <summary>Holds an offer back while the login screen is up.</summary>
    public static IEnumerator<Wait> OnceTheGameRuns(Action offer) =>
        CoroutineUtil.When(() => HeroControl.current._gameStart, offer);

    public static CurrencyType KindOf(Json cell) => EnumParser.ParseEnum<CurrencyType>(cell.Text);
}
