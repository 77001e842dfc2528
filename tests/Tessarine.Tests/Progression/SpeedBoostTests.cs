/*
 * Checks the speed boost: how tickets fill a bank of seconds, how levels lengthen each use, and
 * how timed or permanent products act on top of it. Time.Scale shows whether a boost is running
 * and how strong it is, while LeftSec holds the banked seconds. Some tests click the panel; others
 * set the state of SpeedUpAd or pass a chosen time to its timer, to reach a limit without playing
 * up to it.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Progression;
using Tessarine.Harness;
using static Tessarine.Tests.Progression.Steps;

namespace Tessarine.Tests.Progression;

public sealed class SpeedBoostTests
{
    private const string SpeedButton = "SpeedUpButton/speed";
    private const string Panel = nameof(SpeedUpUIControl);

    private static SpeedUpAd Boost => SpeedUpAd.current;

    private static bool GoalReached => Reached(FirstMission.speedUp);

    [Fact]
    public void ATicketBoostsFiveRealMinutesAcrossARestart()
    {
        using var game = GameDriver.Play();
        Wallet.AdSkipTicket = 5;
        game.Click(SpeedButton);
        game.Click($"{Panel}/TicketBtnClicked");
        Assert.Contains("+4", game.Texts(Panel));
        Assert.Contains("(1 / 10)", game.Texts(Panel));
        Assert.Equal((1.5f, true), (Time.Scale, GoalReached));

        // A first use lasts 300 seconds. With 100 spent before the restart about 200 must remain,
        // so the bank has to survive it and must not drain faster at 1.5 speed.
        game.Run(100);
        game.Restart();
        Assert.InRange(game.RunUntil(() => Time.Scale == 1, timeout: 210), 197, 201);
    }

    [Fact]
    public void TheUseThatRaisesTheLevelIsAlreadyLongerAndTheBankRefusesOnlyAboveItsLimit()
    {
        using var game = GameDriver.Play();
        Wallet.AdSkipTicket = 5;
        (Boost.SpeedUpCount, Boost.LeftSec) = (9, Boost.GetMaxTime());
        SpeedUpUIControl.current.TicketBtnClicked();
        Assert.Equal((1, 0, 4500 + 330 - 1), (Boost.SpeedUpLv, Boost.SpeedUpCount, Boost.LeftSec));

        // Of these two tickets only the first is accepted, as it lifts the bank over its limit.
        // Two tickets are therefore spent in all, and 3 of the 5 remain.
        SpeedUpUIControl.current.TicketBtnClicked();
        SpeedUpUIControl.current.TicketBtnClicked();
        Assert.Equal(3, Wallet.AdSkipTicket);

        // A level above the top is brought back to 10, where a use lasts 600 seconds: 300 plus 30
        // for each level.
        Boost.SpeedUpLv = 11;
        Boost.TicketUseBtnClicked();
        Assert.Equal((10, 100, 600), (Boost.SpeedUpLv, Boost.SpeedUpCount, Boost.GetSpeedUpSec()));
    }

    [Fact]
    public void TheFreeBoostWaitsThreeMinutes()
    {
        using var game = GameDriver.Play();
        game.Click(SpeedButton);
        game.Click($"{Panel}/AdShowBtnClicked");
        game.RunUntil(() => Time.Scale > 1, timeout: 2);
        // The panel is opened again because its button is what the next checks look at; it unlocks
        // at exactly 180 seconds.
        game.Click(SpeedButton);
        game.Run(0.5);

        SpeedUpUIControl.current.setAdShowTimeLabel(Boost.AdShowTime + 179);
        Assert.False(game.CanClick($"{Panel}/AdShowBtnClicked"));
        SpeedUpUIControl.current.setAdShowTimeLabel(Boost.AdShowTime + 180);
        Assert.True(game.CanClick($"{Panel}/AdShowBtnClicked"));
    }

    [Fact]
    public void ATenDayBoostHoldsTheBankAndHandsBackToIt()
    {
        using var game = GameDriver.Play();
        // Starting the bank takes one second at once, 6 to 5, and the ten seconds under the bought
        // boost must leave those 5 alone.
        Boost.LeftSec = 6;
        Boost.CheckAndStartSpeedUp();
        Grant(ProductNames.TenDaySpeedUp);
        game.Run(10);
        Assert.Equal((5, 1.5f), (Boost.LeftSec, Time.Scale));

        // 86,399 seconds are 1439 minutes and 59 seconds, so under a day the label counts in
        // minutes. At the end time itself the bank takes over and runs its last 5 seconds.
        Boost.TimerCheck(Boost.TempSpeedUpEndTime - 86399);
        Assert.Contains("1439:59", game.Texts("SpeedUpButton"));
        Boost.TimerCheck(Boost.TempSpeedUpEndTime);
        Assert.InRange(game.RunUntil(() => Time.Scale == 1, timeout: 10), 4.9, 5.1);
    }

    [Fact]
    public void ASecondTenDayBoostAddsItsDaysToThoseLeft()
    {
        using var game = GameDriver.Play();
        game.ReceiveByMail(ProductNames.TenDaySpeedUp);
        var begun = Boost.TempSpeedUpPurchaseTime;
        game.Skip(TimeMissionData.aDay);
        game.ReceiveByMail(ProductNames.TenDaySpeedUp);
        Assert.Equal(begun + (20 * TimeMissionData.aDay), Boost.TempSpeedUpEndTime);

        // This is day 16 since the first boost began. Had the second grant merely restarted the
        // ten days, the boost would have ended on day 11.
        game.Skip(15 * TimeMissionData.aDay);
        Assert.Equal((true, 1.5f), (Boost.TempSpeedUp, Time.Scale));
        Assert.Contains(NumberFormat.secToStringShort(Boost.TempSpeedUpEndTime - TimeStamp.value), game.Texts("SpeedUpButton"));
    }

    [Fact]
    public void DoubleSpeedAloneOnlyRaisesTheNextBoost()
    {
        using var game = GameDriver.Play();
        Grant(ProductNames.TenDayDoubleSpeed);
        Assert.Equal(1, Time.Scale);

        game.Click(SpeedButton);
        Assert.Contains(game.Texts(Panel), text => text.Contains("100 %"));
        // A ticket now gives a scale of 2 where it would otherwise give 1.5.
        Boost.TicketUseBtnClicked();
        Assert.Equal(2, Time.Scale);
    }

    [Fact]
    public void TheEndlessBoostReachesTheGoalThatItsClosedPanelNoLongerCan()
    {
        using var game = GameDriver.Play();
        Grant(ProductNames.PermanentSpeedPack);
        // With the permanent pack owned, Show must leave the panel closed, so the goal cannot
        // depend on a click inside it.
        SpeedUpUIControl.current.Show();
        Assert.Equal((true, false, 1.5f), (GoalReached, SpeedUpUIControl.current.NowThisPanelShow, Time.Scale));
    }
}
