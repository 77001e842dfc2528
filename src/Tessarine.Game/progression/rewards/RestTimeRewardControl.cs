using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>Offers essence for the time that the player was away.</summary>
public sealed class RestTimeRewardControl : Node
{
    private const int SecondsPerShare = 180;

    private static readonly int[] essenceCountPerLv = [2, 4, 7, 20, 50, 130, 150, 170];
    private static readonly int[] essenceMaxCOuntPerLv = [5000, 10000, 17000, 50000, 125000, 325000, 350000, 370000];

    public RestTimeRewardControl() => App.Publish(this);

    public static RestTimeRewardControl current => App.Find<RestTimeRewardControl>();

    /// <summary>Seconds away; the clock sets it before each check.</summary>
    public long lestTime { get; set; }

    public static int EssenceFor(long secondsAway, int difficulty) =>
        (int)Math.Clamp(essenceCountPerLv[difficulty] * (secondsAway / SecondsPerShare), 0, essenceMaxCOuntPerLv[difficulty]);

    public void CheckReward()
    {
        if (!TutorialData.current.Complete)
        {
            return;
        }

        if (GameControl.current.isDevMode)
        {
            Log.Info($"휴식시간 : {lestTime}");
        }

        if (EssenceFor(lestTime, BasicData.currentDificulty) is > 0 and var val)
        {
            Log.Info($"보너스 정수 :{val}");
            StartRoutine(waitForGameStart(val));
        }
    }

    private static IEnumerator<Wait> waitForGameStart(int val) => Rewards.OnceTheGameRuns(() => Rewards.Offer(
        CurrencyData.CurrencyType.essence, val, TextUnit.Get(defaults.restTimeReward), () => Take(val), () => TakeDoubled(val)));

    private static void Take(int val)
    {
        TimeStamp.current.RestartAbsence();
        CurrencyData.current.AddEssenceCountUp(val);
    }

    private static void TakeDoubled(int val)
    {
        Take(2 * val);
        AnalyticsControl.AdShow(AnalyticsControl.AdType.doubleItem);
    }
}
