/*
 * Checks the rewards a player gets without buying: essence for time away, the daily calendar, and
 * advert gifts with their doubling. The game tests start a fresh game through GameDriver, move its
 * clock with Restart, Reboot, Skip or Run, and then click through the one offer panel that these
 * rewards share. Because the panel is shared, a test waits for an offer or takes it before it
 * looks for the next. Wallet amounts are compared as differences, so the starting balance does not
 * matter. HeldVideo replaces the video player where a test has to choose how the video ends.
 */
using Tessarine.Engine.Net;
using Tessarine.Game.Foundation;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;
using Tessarine.Harness;
using Tessarine.Tests.Online;
using static Tessarine.Tests.Progression.Steps;

namespace Tessarine.Tests.Progression;

public sealed class RewardTests
{
    private const string TakeDoubled = "SpecialItemGetControl/AdShowBtnClicked";
    private const string Take = "SpecialItemGetControl/OkBtnClicked";

    /// <summary>
    /// A full share is 180 seconds and pays 2 essence at difficulty 0, so 3600 seconds make 20
    /// shares, or 40. Ten days would be 4800 shares, but the row expects 5000 essence, which is
    /// 2500 shares. The last row agrees with that cap: 370,000 is 2500 times 148. It also passes
    /// more seconds than an int can hold, and the negative row stands for a clock that went
    /// backwards.
    /// </summary>
    [Theory]
    [InlineData(179, 0, 0)]
    [InlineData(180, 0, 2)]
    [InlineData(-900, 0, 0)]
    [InlineData(3600, 5, 2600)]
    [InlineData(864_000, 0, 5000)]
    [InlineData(4_000_000_000, 7, 370_000)]
    public void RestPaysByFullSharesUpToACap(long secondsAway, int difficulty, int essence) =>
        Assert.Equal(essence, RestTimeRewardControl.EssenceFor(secondsAway, difficulty));

    [Fact]
    public void AnHourAwayIsOfferedOnceAndCanBeDoubled()
    {
        // The wiretap sits under the game's Http, so the test can read what was sent and find
        // exactly one onlineCheck carrying the player's id.
        var wire = new Wiretap();
        using var game = GameDriver.Play(new() { Prepare = app => app.Provide(new Http(wire, blocking: true)) });
        game.Restart(TimeSpan.FromHours(1));
        Assert.Contains("40", game.AwaitOffer());
        var before = Wallet.EssenceCount;

        game.Click(TakeDoubled);
        game.Run(0.5);
        Assert.Equal(80, Wallet.EssenceCount - before);
        Assert.Equal(GameData.userIdentifier, Assert.Single(wire.Sent("onlineCheck"))["userID"]);

        // A restart with no time away must bring no offer, which shows that the paid hour was used
        // up and not merely hidden.
        game.Restart();
        game.Run(1);
        Assert.False(RewardIsOffered);
    }

    [Fact]
    public void ADoubleThatCannotBeHadLeavesTheRewardOnOffer()
    {
        using var game = GameDriver.Play();
        var fairystones = Wallet.fairystone;
        // Two gifts of ten are queued. The first is doubled to 20; the second request follows too
        // closely, is refused, and its gift is then taken singly for 10.
        AdBoxControl.current.ShowAdBoxReward();
        AdBoxControl.current.ShowAdBoxReward();
        game.Click(TakeDoubled);
        game.AwaitOffer();
        game.Click(TakeDoubled);
        game.AwaitOffer();
        game.Click(Take);
        game.RunUntil(() => ToastMessageObject.current.Context == TextUnit.Get("bonusTooSoon"), timeout: 5);
        game.Run(3);
        Assert.Equal(20 + 10, Wallet.fairystone - fairystones);

        game.Restart(TimeSpan.FromHours(1));
        game.AwaitOffer();
        var essence = Wallet.EssenceCount;
        // With the host stopped the doubling ends in a pop-up instead of a toast. The pop-up has
        // to be closed before the same 40 essence is back on offer.
        game.Server.Host.Stop();
        game.Click(TakeDoubled);
        game.RunUntil(() => PopUp.current.NowThisPanelShow);
        game.Click("PopUp/OKBtnClicked");
        Assert.Contains("40", game.AwaitOffer());
        game.Click(Take);
        game.Run(1);
        Assert.Equal(40, Wallet.EssenceCount - essence);
        Assert.Equal(0, ADData.VideoAdShowCount);
        Assert.DoesNotContain(game.LogLines, line => line.Contains(nameof(AnalyticsControl.AdType.doubleItem)));
    }

    [Fact]
    public void TheCalendarKeepsAnUntakenDayAndSkipsNoEntry()
    {
        using var game = GameDriver.Play();
        // Three days pass, but the first entry was never taken, so the calendar must still stand
        // at day 1.
        game.Reboot(TimeSpan.FromDays(3));
        game.Run(1);
        game.Restart();
        Assert.Contains("Day 1 reward", game.AwaitOffer());
        // Checking again while the offer is open must not queue the reward twice; the wallet may
        // grow by one entry's count.
        DailyRewardControl.current.CheckDailyReward();
        var before = Wallet.EssenceCount;
        game.TakeRewards();
        Assert.Equal(DailyRewardControl.current.rewardDatas[0].count, Wallet.EssenceCount - before);

        game.Restart();
        game.Run(1);
        Assert.False(RewardIsOffered);

        // Two days go by after day 1 was taken, yet the entry paid is index 1, not index 2: the
        // calendar advances by rewards taken, not by days passed.
        game.Restart(TimeSpan.FromDays(2));
        before = Wallet.fairystone;
        game.Run(1);
        game.TakeRewards();
        Assert.Equal(DailyRewardControl.current.rewardDatas[1].count, Wallet.fairystone - before);
    }

    [Fact]
    public void TakingYesterdaysRewardAfterMidnightLeavesTodays()
    {
        using var game = GameDriver.Play();
        game.Restart(TimeSpan.FromDays(1));
        game.AwaitOffer();
        // Skip ends by taking what is on offer, so the reward offered the day before is taken only
        // after the date has changed. That late take must not use up the new day.
        game.Skip(TimeMissionData.aDay);

        DailyRewardControl.current.CheckDailyReward();
        Assert.Contains("Day 2 reward", game.AwaitOffer());
    }

    [Fact]
    public void TheCalendarStartsOverAfterItsLastDay()
    {
        using var game = GameDriver.Play();
        // Saving the last index places the calendar on its final entry without playing through the
        // days before it. The restart then offers that entry, and the next day has to wrap to day
        // 1 with the later cells cleared.
        SaveData.setInt(DailyRewardControl.current.rewardDatas.Count - 1, DailyRewardControl.category, "currentRewardNum");
        game.Restart(TimeSpan.FromDays(1));
        game.Run(1);
        game.TakeRewards();
        game.Skip(TimeMissionData.aDay);

        DailyRewardControl.current.CheckDailyReward();
        Assert.Contains("Day 1 reward", game.AwaitOffer());
        Assert.All(
            DailyRewardControl.current.rewardDatas.Skip(1),
            day => Assert.Equal(DailyRewardCell.RewardStatus.notReceive, day.status));
    }

    /// <summary>
    /// The list records callbacks in the order they run. The refusal answers at once and so comes
    /// before the first request's payment, and the 10.5 seconds let the wait between adverts run
    /// out. With the permanent boost set, two requests in a row are both paid. Waiting for five
    /// answers proves that no request was left without one.
    /// </summary>
    [Fact]
    public void EachAdvertRequestGetsItsOwnAnswer()
    {
        using var game = GameDriver.Play();
        var answers = new List<string>();
        void Request(string who) =>
            ADControl.current.ShowRewardedAd(() => answers.Add($"{who} paid"), () => answers.Add($"{who} failed"));

        Request("first");
        Request("too soon");
        Assert.Equal(TextUnit.Get("bonusTooSoon"), ToastMessageObject.current.Context);
        game.Run(10.5);
        SpeedUpAd.current.PermernentSpeedUp = true;
        Request("owner");
        Request("owner");
        SpeedUpAd.current.PermernentSpeedUp = false;
        game.Server.Host.Stop();
        Request("offline");
        game.RunUntil(() => answers.Count == 5);

        Assert.Equal(["too soon failed", "first paid", "owner paid", "owner paid", "offline failed"], answers);
        Assert.Equal(0, ADData.VideoAdShowCount);
    }

    [Theory]
    [InlineData(ShowResult.Finished, 20)]
    [InlineData(ShowResult.Skipped, 0)]
    [InlineData(ShowResult.Failed, 0)]
    public void HoweverAVideoEndsTheNextRewardIsOffered(ShowResult result, int paid)
    {
        var video = new HeldVideo();
        using var game = GameDriver.Play(new() { Prepare = app => app.Provide<IRewardedVideo>(video) });
        var before = Wallet.fairystone;
        AdBoxControl.current.ShowAdBoxReward();
        game.Click(TakeDoubled);
        // HeldVideo keeps the callback, so the mask stays up until the test closes the video with
        // the chosen result.
        Assert.True(ADControl.current.ADMask.Active);

        video.Close!(result);
        Assert.Equal((paid, false), (Wallet.fairystone - before, ADControl.current.ADMask.Active));
        AdBoxControl.current.ShowAdBoxReward();
        game.TakeRewards();

        // A paid gift moves the draw on to pet stones; an unpaid one is offered again, before a second gift of ten.
        Assert.Equal(20, Wallet.fairystone - before);
    }

    [Fact]
    public void TheFlyingGiftComesOnTimeAndItsFirstDoubledTakeAddsAChest()
    {
        using var game = GameDriver.Play();
        var gift = AdBoxControl.current.adObject;
        // The first range is the wait before the gift appears, the second how long it stays when
        // nobody clicks it.
        Assert.InRange(game.RunUntil(() => gift.nowShow, timeout: 150), 138, 143);
        Assert.InRange(game.RunUntil(() => !gift.nowShow, timeout: 30), 19.9, 20.1);
        var before = Wallet.fairystone;

        AdBoxControl.current.Show();
        game.Click(gift);
        game.Click(TakeDoubled);
        game.Run(0.5);
        Assert.Equal(20, Wallet.fairystone - before);
        Assert.True(AdBoxControl.current.IsInvoking(nameof(AdBoxControl.BoxGet)));
        // The draw has already moved on to pet stones, and that next gift carries no chest; the
        // chest belongs to the first doubled take, whose BoxGet is still pending.
        Assert.Equal(CurrencyData.CurrencyType.petStone, AdBoxData.current.getcurrencyAndCount(out _, out var withChest));
        Assert.False(withChest);
    }

    [Fact]
    public void NoGiftComesAfterADaysShareUntilThatDayIsOver()
    {
        using var game = GameDriver.Play();
        var start = TimeStamp.value;
        SaveData.setLong(start, AdBoxControl.category, "boxgetTime");
        SaveData.setInt(AdBoxControl.adboxMaxCount, AdBoxControl.category, "boxgetCount");
        // MakeData comes after the two writes so that the control works from the saved time and
        // count. One second before the interval ends the gift must stay away; at the exact end it
        // must come.
        AdBoxControl.current.MakeData();

        AdBoxControl.current.CheckTime(start + AdBoxControl.adboxResetInterval - 1);
        Assert.False(AdBoxControl.current.adObject.nowShow);
        AdBoxControl.current.CheckTime(start + AdBoxControl.adboxResetInterval);
        Assert.True(AdBoxControl.current.adObject.nowShow);
    }

    private sealed class HeldVideo : IRewardedVideo
    {
        /// <summary>
        /// Null until Show has run, so a test has to start a video before it invokes this.
        /// </summary>
        public Action<ShowResult>? Close { get; private set; }

        public bool IsReady(string placement) => true;

        public void Show(string placement, Action<ShowResult> done) => Close = done;
    }
}
