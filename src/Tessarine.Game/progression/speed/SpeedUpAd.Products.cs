/*
 * Keeps the product boosts of two kinds, plain and double, each either permanent or lasting ten
 * days. Setting one stores it and then calls CheckAndStartSpeedUp, which brings the time scale and
 * the button into line. Ten-day boosts are stored as a running flag and a start time, and
 * TimerCheck, called by the game's clock event, switches them off at their end.
 */
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Progression;

// The boosts that arrive as products: for good, or for ten days.
public sealed partial class SpeedUpAd
{
    private const int TenDays = 10 * TimeMissionData.aDay;

    private KvBool permanentSpeedUp;
    private KvBool permanentDoubleSpeed;
    private KvSecureInt tempSpeedUp;
    private KvSecureInt tempDoubleSpeed;
    private KvInt tempSpeedUpTime;
    private KvInt tempDoubleTime;

    public bool PermernentSpeedUp { get => permanentSpeedUp.val; set => SetPermanent(ref permanentSpeedUp, value); }

    public bool PermernentDoubleSpeed { get => permanentDoubleSpeed.val; set => SetPermanent(ref permanentDoubleSpeed, value); }

    public bool TempSpeedUp { get => tempSpeedUp.val == 1; set => SetTemporary(ref tempSpeedUp, ref tempSpeedUpTime, value); }

    public bool TempDoubleSpeed
    {
        get => tempDoubleSpeed.val == 1;
        set => SetTemporary(ref tempDoubleSpeed, ref tempDoubleTime, value);
    }

    /// <summary>
    /// The start from which the ten days are counted, which an extension can push into the future.
    /// Turning TempSpeedUp on overwrites it, so a start of the caller's own must be set afterwards.
    /// </summary>
    public int TempSpeedUpPurchaseTime { get => tempSpeedUpTime.val; set => tempSpeedUpTime.val = value; }

    public int TempDoubleSpeedPurchaseTime { get => tempDoubleTime.val; set => tempDoubleTime.val = value; }

    public int TempSpeedUpEndTime => TempSpeedUpPurchaseTime + TenDays;

    public int TempDoubleSpeedEndTime => TempDoubleSpeedPurchaseTime + TenDays;

    /// <summary>The game runs boosted without spending banked seconds.</summary>
    public bool IsAlwaysOn => PermernentSpeedUp || TempSpeedUp;

    public bool IsDoubled => PermernentDoubleSpeed || TempDoubleSpeed;

    public void TimerCheck(long now)
    {
        // The end itself no longer counts as boosted. The setter also reapplies the speed, so
        // banked time takes over or the game returns to normal.
        if (TempSpeedUp && now >= TempSpeedUpEndTime)
            TempSpeedUp = false;

        if (TempDoubleSpeed && now >= TempDoubleSpeedEndTime)
            TempDoubleSpeed = false;

        // Read after the checks above, so a boost that has just ended passes 0 and its label
        // disappears.
        Button.ShowTenDayTimes(TempSpeedUp ? TempSpeedUpEndTime - now : 0, TempDoubleSpeed ? TempDoubleSpeedEndTime - now : 0);
    }

    private void MakeProductData()
    {
        permanentSpeedUp = new KvBool(category, "permernentSpeedUp");
        permanentDoubleSpeed = new KvBool(category, "permernentDoubleSpeed");
        tempSpeedUp = new KvSecureInt(category, "tempSpeedUp");
        tempSpeedUpTime = new KvInt(category, "tempSpeedUpTime");
        tempDoubleSpeed = new KvSecureInt(category, "tempDoubleSpeed");
        tempDoubleTime = new KvInt(category, "tempDoubleTime");
        // Covers a boost that was already owned when the data is loaded, since no setter runs for
        // it.
        CompleteGoalIfOwned();
        // Unsubscribing first keeps a single subscription if this runs again.
        TimeStamp.timeGoOnEvent -= TimerCheck;
        TimeStamp.timeGoOnEvent += TimerCheck;
    }

    /// <summary>
    /// The value must be stored before the two calls, as both read it back through the properties.
    /// </summary>
    private void SetPermanent(ref KvBool owned, bool value)
    {
        owned.val = value;
        CheckAndStartSpeedUp();
        CompleteGoalIfOwned();
    }

    private void SetTemporary(ref KvSecureInt running, ref KvInt start, bool value)
    {
        // Extending moves the start, not the length: a boost begun on day 0 and granted again on
        // day 4 gets day 10 as its start, so it ends on day 20 with 16 days left.
        var now = (int)TimeStamp.value;
        if (value)
        {
            // A second grant while the first runs adds its ten days to those left.
            start.val = running.val == 1 && now < start.val + TenDays ? start.val + TenDays : now;
        }

        // Set after the start is worked out, because that step needs the old flag to tell an
        // extension from a fresh grant.
        running.val = value ? 1 : 0;

        CheckAndStartSpeedUp();
    }

    private void CompleteGoalIfOwned()
    {
        if (PermernentSpeedUp || PermernentDoubleSpeed)
            FirstMissionData.current.complete(FirstMission.speedUp);
    }
}
