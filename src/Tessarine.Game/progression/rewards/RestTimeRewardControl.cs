/*
 * Turns the seconds away into essence and offers it once the game runs. CheckReward works out the
 * amount and starts the wait; the routine then either adds to the offer still open or shows a new
 * one. Payment happens only when the player takes the offer, once or doubled.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>Offers essence for the time that the player was away.</summary>
public sealed class RestTimeRewardControl : Node
{
    private const int SecondsPerShare = 180;

    /// <summary>
    /// Both tables are indexed by difficulty, so they must keep the same length.
    /// </summary>
    private static readonly int[] essenceCountPerLv = [2, 4, 7, 20, 50, 130, 150, 170];
    private static readonly int[] essenceMaxCOuntPerLv = [5000, 10000, 17000, 50000, 125000, 325000, 350000, 370000];

    private Offer? latest;

    public RestTimeRewardControl() => App.Publish(this);

    public static RestTimeRewardControl current => App.Find<RestTimeRewardControl>();

    /// <summary>Seconds away; the clock sets it before each check.</summary>
    public long lestTime { get; set; }

    /// <summary>
    /// Only whole shares count. One hour at difficulty 2 is 3600 / 180 = 20 shares of 7, so 140
    /// essence; 179 seconds give 0. A negative time also gives 0, and the second table caps the
    /// result.
    /// </summary>
    public static int EssenceFor(long secondsAway, int difficulty) =>
        (int)Math.Clamp(essenceCountPerLv[difficulty] * (secondsAway / SecondsPerShare), 0, essenceMaxCOuntPerLv[difficulty]);

    public void CheckReward()
    {
        if (!TutorialData.current.Complete)
            return;

        if (GameControl.current.isDevMode)
            Log.Info($"휴식시간 : {lestTime}");

        if (EssenceFor(lestTime, BasicData.currentDificulty) is > 0 and var val)
        {
            Log.Info($"보너스 정수 :{val}");
            StartRoutine(waitForGameStart(val));
        }
    }

    private IEnumerator<Wait> waitForGameStart(int val) => Rewards.OnceTheGameRuns(() =>
    {
        // A computer that dozes off and wakes all night must not leave a pop-up for each nap.
        if (latest is not null && SpecialItemGetControl.current.Revise(latest.Take, latest.Essence + val))
        {
            // Take and TakeDoubled read Essence when they are called, so the open offer pays the
            // new sum: 140 waiting plus 70 pays 210.
            latest.Essence += val;
            return;
        }

        // Reached when there is no earlier offer or Revise refuses the change, as latest is kept
        // even after its offer is taken.
        latest = new Offer { Essence = val };
        Rewards.Offer(
            CurrencyData.CurrencyType.essence, val, TextUnit.Get(defaults.restTimeReward), latest.Take, latest.TakeDoubled);
    });

    private sealed class Offer
    {
        public int Essence { get; set; }

        public void Take() => Pay(Essence);

        public void TakeDoubled()
        {
            Pay(2 * Essence);
            AnalyticsControl.AdShow(AnalyticsControl.AdType.doubleItem);
        }

        /// <summary>
        /// Both ways of taking end here, so the absence restarts when the essence is taken, not
        /// when it is offered.
        /// </summary>
        private static void Pay(int essence)
        {
            TimeStamp.current.RestartAbsence();
            CurrencyData.current.AddEssenceCountUp(essence);
        }
    }
}
