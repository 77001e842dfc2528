/*
 * Keeps a timed event in three stored values and shows its icon and countdown while it runs. The
 * end is not stored but worked out from the start time and the duration. DoubleEventStart, or
 * CheckTime when the server's time arrives, switches the display on; from then on TimeGoOn redraws
 * the countdown at each tick and switches everything off at the end. MakeData has to bind the
 * stored values before any of this runs.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Modes;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

/// <summary>Some hours, by the server's clock, in which essence counts double and bosses drop epics more often.</summary>
public sealed class DoubleEssenceControl : Node
{
    public const string category = "doubleEssence";
    private const long SecondsPerHour = 3600;

    private readonly Image BurningIcon = new("currency/essenceDouble", 68);
    private readonly KvLabel BurningTimeLabel = KvLabel.Outlined("", Theme.SmallText);
    private KvSecureInt _nowDouble;
    private KvInt _doubleEventStartTime;
    private KvSecureInt _doubleEventDuration;

    public DoubleEssenceControl()
    {
        App.Publish(this);
        Sign = new Column(0) { BurningIcon, BurningTimeLabel }.Sized(96).Named("DoubleEssence").Hidden();
    }

    public static DoubleEssenceControl current => App.Find<DoubleEssenceControl>();

    /// <summary>The pulsing icon and the countdown on the field.</summary>
    public Node Sign { get; }

    public bool NowDouble { get => _nowDouble.val != 0; set => _nowDouble.val = value ? 1 : 0; }

    public int DoubleEventStartTime { get => _doubleEventStartTime.val; set => _doubleEventStartTime.val = value; }

    public int DoubleEventDurationHour { get => _doubleEventDuration.val; set => _doubleEventDuration.val = value; }

    /// <summary>
    /// A start at 1,000,000 with 2 hours ends at 1,007,200. SecondsPerHour is a long, so the
    /// product is computed in 64 bits.
    /// </summary>
    public long doubleEventEndTime => DoubleEventStartTime + (DoubleEventDurationHour * SecondsPerHour);

    public void MakeData()
    {
        _nowDouble = new KvSecureInt(category, "nowDouble");
        _doubleEventStartTime = new KvInt(category, "startTime");
        _doubleEventDuration = new KvSecureInt(category, "duration");
    }

    /// <summary>Counts the hours from now; what was left of an earlier event is dropped.</summary>
    public void DoubleEventStart()
    {
        // Only the start is written, so the duration must already be stored: the end and the
        // countdown are derived from it.
        DoubleEventStartTime = (int)TimeStamp.value;
        BurningOn();
    }

    public void CheckTime()
    {
        // Exactly zero seconds left counts as over, which agrees with the test in TimeGoOn.
        var remaining = doubleEventEndTime - TimeStamp.value;
        Log.Info($"double essence checkTime {remaining}");
        if (remaining > 0)
            BurningOn();
        else
            BurningOff();
    }

    public void TimeGoOn(long val)
    {
        ShowTimeLeft(val);
        if (val >= doubleEventEndTime)
            BurningOff();
    }

    protected override void Awake() => TimeStamp.timeStampGetEvent += CheckTime;

    private void BurningOn()
    {
        // Has to come first, since ShowBurning removes the tick handler and kills the tweens that
        // the next lines add.
        ShowBurning(true);
        TimeStamp.timeGoOnEvent += TimeGoOn;
        BurningIcon.ScaleTo(1.05f, 0.3f).Linear().Loops(Tween.Forever, yoyo: true);
        // Fills the label at once instead of leaving the old text until the next tick.
        ShowTimeLeft(TimeStamp.value);
    }

    private void BurningOff()
    {
        NowDouble = false;
        ShowBurning(false);
    }

    private void ShowBurning(bool on)
    {
        // Removed in both directions: switching on again cannot leave two handlers, and switching
        // off ends the countdown. The scale is reset below because the endless pulse may be
        // stopped halfway.
        TimeStamp.timeGoOnEvent -= TimeGoOn;
        BurningIcon.KillTweens();
        (BurningIcon.Scale, Sign.Active) = (1, on);
        DungeonControl.current.BossDungeonChanceLabel.Set(on ? defaults.epicChanceDoubleBurning : defaults.epicChanceDouble);
    }

    private void ShowTimeLeft(long now) =>
        BurningTimeLabel.text = NumberFormat.getSecStringTimerType(Math.Max(doubleEventEndTime - now, 0));
}
