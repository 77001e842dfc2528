/*
 * Decides when the flying gift appears and pays what it holds. CheckAdBox subscribes CheckTime to
 * the clock, which shows adObject when the interval is over and the limit allows it. A touch on
 * the gift calls ShowAdBoxReward, whose offer ends in Take or TakeDoubled. MakeData has to run
 * before these, since it sets up the stored count and the time that they share.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Game.Progression;

/// <summary>Sends a flying gift over the field every few minutes, and pays it.</summary>
public sealed class AdBoxControl : Layer
{
    public const string category = "adbox";
    public const int adboxShowInterval = 140;
    public const int adboxMaxCount = 150;
    public const int adboxResetInterval = 86400;

    private const float ChestDelay = 2;

    private KvInt _boxGetTime;
    private KvInt _boxGetCount;
    private long nextAdTime;

    public AdBoxControl()
    {
        App.Publish(this);
        Add(adObject);
    }

    public static AdBoxControl current => App.Find<AdBoxControl>();

    public AdBoxObject adObject { get; } = new();

    public void MakeData()
    {
        _boxGetTime = new KvInt(category, "boxgetTime");
        _boxGetCount = new KvInt(category, "boxgetCount");
    }

    /// <summary>Starts the gifts of this run.</summary>
    public void CheckAdBox()
    {
        if (TimeStamp._error)
            return;

        AddEvent();
        nextAdTime = TimeStamp.value + adboxShowInterval;
        if (GameControl.current.isDevMode)
        {
            Log.Info($"reamin time : {_boxGetTime.val + adboxResetInterval - TimeStamp.value}");
            Log.Info($"checkCount : {_boxGetCount.val}");
        }
    }

    public void AddEvent()
    {
        // Unsubscribing first keeps a single subscription however often this is called.
        RemoveEvent();
        TimeStamp.timeGoOnEvent += CheckTime;
    }

    public void RemoveEvent() => TimeStamp.timeGoOnEvent -= CheckTime;

    public void CheckTime(long timestamp)
    {
        // The time must be passed, not just reached: with nextAdTime at 1140, a tick of 1140
        // returns and 1141 goes on.
        if (nextAdTime >= timestamp)
            return;

        // Set before the checks below, so a tick that shows no gift also waits a full interval for
        // the next try.
        nextAdTime = TimeStamp.value + adboxShowInterval;
        if (TimeStamp._error)
            return;

        // The period runs from the first gift taken: one taken at 500,000 clears the count from
        // 586,400 on. A stored 0 means that no period is open, and resetting it again changes
        // nothing.
        if (_boxGetTime.val + adboxResetInterval <= timestamp)
            _boxGetCount.val = _boxGetTime.val = 0;

        if (_boxGetCount.val < adboxMaxCount)
            Show();
    }

    public void Show() => adObject.Show();

    public void ShowAdBoxReward()
    {
        var currency = AdBoxData.current.getcurrencyAndCount(out var count, out var getRewardBox);
        // The contents are fixed here, so the rise of AdCount in Take affects only the next gift.
        Rewards.Offer(currency, count, "", () => Take(currency, count), () => TakeDoubled(currency, count, getRewardBox));
    }

    public void BoxGet() => CurrencyData.current.AddCurrency(1, CurrencyType.rewardBox);

    private void Take(CurrencyType currency, int count)
    {
        AdBoxData.current.AdCount++;
        Rewards.PayCountingUp(currency, count, FairystoneReason.ad);
        _boxGetCount.val++;
        // Only the first gift of a period sets the time; later ones leave the end of the period
        // where it is.
        if (_boxGetTime.val == 0)
            _boxGetTime.val = (int)TimeStamp.value;
    }

    private void TakeDoubled(CurrencyType currency, int count, bool withChest)
    {
        // Going through Take doubles the payment but counts one gift: 10 fairystones become 20,
        // and each counter rises by 1.
        Take(currency, 2 * count);
        if (withChest)
        {
            ToastMessageObject.current.Show(TextUnit.Get(defaults.addedItemGet));
            Invoke(nameof(BoxGet), BoxGet, ChestDelay);
        }

        AnalyticsControl.AdShow(AnalyticsControl.AdType.flyingBox, currency.ToString());
    }
}
