/*
 * Sets the game's time scale from two sources: a bank of real seconds that a countdown spends, and
 * product boosts that leave the bank alone. A ticket or a free use counts toward the level, adds
 * seconds and starts the countdown if none runs. CheckAndStartSpeedUp is the one place that
 * chooses between the sources, so each change of a product boost ends there. MakeData must bind
 * the stored values before the rest is used.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>Owns the game's speed: boost seconds that the player banks, and the boosts that arrive as products.</summary>
public sealed partial class SpeedUpAd : DataBase
{
    public const string category = "speedUp";
    public const int MaxLv = 10;

    private const int FirstUseSeconds = 300;
    private const int SecondsPerLv = 30;
    private const int UsesPerLv = 10;

    private KvSecureInt count;
    private KvSecureInt level;
    private KvSecureInt leftSec;
    private KvInt adShowTime;
    private Routine? _speedUp;
    private DataIntDelegate? countChanged;
    private DataIntDelegate? levelChanged;

    public SpeedUpAd() => App.Publish(this);

    [Forwarded(nameof(countChanged))]
    public static partial event DataIntDelegate? speedUpCountEvent;

    [Forwarded(nameof(levelChanged))]
    public static partial event DataIntDelegate? LvUpEvent;

    public static SpeedUpAd current => App.Find<SpeedUpAd>();

    /// <summary>The field's button, which shows the state.</summary>
    public SpeedUpButton Button { get; } = new();

    /// <summary>Uses counted toward the next level.</summary>
    public int SpeedUpCount
    {
        // At the top level this returns the full need, 100, so a gauge drawn from it stays full.
        get => SpeedUpLv >= MaxLv ? GetNeedSpeedUpCount() : count.val;
        set
        {
            if (SpeedUpLv >= MaxLv)
                return;

            // At level 0 the tenth use reaches the need of 10, so the level becomes 1 and the
            // count 0; anything above the need is dropped. The level goes up first, so the count
            // event below is judged against the new need.
            if (value >= GetNeedSpeedUpCount())
            {
                SpeedUpLv++;
                value = 0;
            }

            count.val = value;
            countChanged?.Invoke(SpeedUpCount);
        }
    }

    public int SpeedUpLv
    {
        get => level.val;
        set
        {
            level.val = Math.Min(value, MaxLv);
            levelChanged?.Invoke(SpeedUpLv);
        }
    }

    /// <summary>Banked real seconds.</summary>
    public int LeftSec { get => leftSec.val; set => leftSec.val = value; }

    /// <summary>The server's time at the last free use.</summary>
    public int AdShowTime { get => adShowTime.val; set => adShowTime.val = value; }

    /// <summary>By how much a boost speeds the game up.</summary>
    public int BoostPercent => IsDoubled ? 100 : 50;

    /// <summary>
    /// Strictly greater, so a bank exactly at the maximum still takes one more use and may end
    /// above it.
    /// </summary>
    public bool BankIsFull => LeftSec > GetMaxTime();

    /// <summary>
    /// 50 percent gives a scale of 1.5, and 100 percent gives 2.
    /// </summary>
    private float BoostScale => 1 + (BoostPercent / 100f);

    private bool _speedUpStarted => _speedUp is { Running: true };

    public void MakeData()
    {
        count = new KvSecureInt(category, "speedUpCount");
        level = new KvSecureInt(category, "speedUpLv");
        leftSec = new KvSecureInt(category, "leftSec");
        adShowTime = new KvInt(category, "adshowtime");
        MakeProductData();
    }

    /// <summary>
    /// From 300 seconds at level 0 to 600 at level 10.
    /// </summary>
    public int GetSpeedUpSec() => FirstUseSeconds + (SecondsPerLv * SpeedUpLv);

    /// <summary>
    /// Level 0 needs 10 uses and level 3 needs 40; the cap keeps level 10 at 100.
    /// </summary>
    public int GetNeedSpeedUpCount() => UsesPerLv * Math.Min(SpeedUpLv + 1, MaxLv);

    public int GetMaxTime() => GetSpeedUpSec() * FormulaData.SpeedUpAbleToUsePotionCount;

    public void AdShowBtnClicked() => ADControl.current.ShowRewardedAd(UseFreeBonus, null);

    /// <summary>Banks one use; the caller has taken the ticket.</summary>
    public void TicketUseBtnClicked()
    {
        // Counted before the seconds are added, so the use that raises the level already earns the
        // longer time: the tenth use at level 0 banks 330 seconds, not 300.
        SpeedUpCount++;
        LeftSec += GetSpeedUpSec();
        SpeedUpStart();
    }

    public void SpeedUpStart()
    {
        // A running countdown reads LeftSec anew each second and picks up added time by itself; a
        // second one would spend the bank twice as fast.
        if (!_speedUpStarted)
        {
            CheckAndStartSpeedUp();
            FirstMissionData.current.complete(FirstMission.speedUp);
        }
    }

    /// <summary>Applies the state to the time scale and the button. A running countdown keeps the speed it began with.</summary>
    public void CheckAndStartSpeedUp()
    {
        Button.ShowDoubleSpeed(IsDoubled);
        if (IsAlwaysOn)
        {
            // Without this the countdown would go on spending the bank and set the scale back to 1
            // at its end. The seconds left stay banked.
            _speedUp?.Stop();
            Time.Scale = BoostScale;
            Button.ShowAlwaysOn(BoostPercent);
        }
        else if (!_speedUpStarted)
        {
            // Also right for an empty bank: the loop is skipped, and the scale and button go back
            // to normal.
            _speedUp = StartRoutine(CountDown());
        }
    }

    public void RemainTimeToZero()
    {
        // A running countdown notices the empty bank at its next check and ends the boost itself.
        if (GameControl.current.remainSpeedUpTimeZero)
            LeftSec = 0;
    }

    private void UseFreeBonus()
    {
        // The speed panel counts the wait for the next free use from this moment.
        AdShowTime = (int)TimeStamp.value;
        TicketUseBtnClicked();
        AnalyticsControl.AdShow(AnalyticsControl.AdType.speedUp);
    }

    private IEnumerator<Wait> CountDown()
    {
        Time.Scale = BoostScale;
        while (LeftSec > 0)
        {
            // Each second is charged before it is waited for, so the label shows 0 during the last
            // one. The wait is in real seconds, because game time runs faster under the boost.
            Button.ShowCountdown(--LeftSec);
            yield return CoroutineUtil.WaitForRealSeconds(1);
        }

        Time.Scale = 1;
        Button.ShowIdle();
    }
}
