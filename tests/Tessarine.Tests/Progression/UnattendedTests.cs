using Tessarine.Game.Foundation;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;
using Tessarine.Harness;
using static Tessarine.Tests.Progression.Steps;

namespace Tessarine.Tests.Progression;

/// <summary>What the player finds after leaving the game alone.</summary>
public sealed class UnattendedTests
{
    private const double Hour = 3600;

    [Theory]
    [InlineData(true, 8)]
    [InlineData(false, 1.5)]
    public void ANightLeavesTheNewDaysRewardAndAtMostOneError(bool serverAnswers, double hours)
    {
        // From an hour before midnight. The switches keep the bag from filling, but stop the backups that meet the outage.
        using var server = new TestServer(start: TestServer.DefaultStart.AddHours(14));
        var switches = new { isDevMode = serverAnswers, itemAutoExtract = true };
        using var game = GameDriver.Play(new() { Server = server, Developer = switches });
        Fights.Empower();
        game.OpenMissions("missionTabDaily");
        if (!serverAnswers)
        {
            server.Host.Stop();
        }

        game.FrameTime = TimeSpan.FromSeconds(0.25);
        game.Run(hours * Hour);
        game.FrameTime = TimeSpan.FromSeconds(1.0 / 30);

        Assert.Equal(0, DateTimeCheck.DayCount(DailyMissionData.current.BaseTime, TimeStamp.value));
        Assert.Equal(serverAnswers, Daily(DailyMission.enemyKill).currentValue > 0);
        Assert.Equal(serverAnswers ? 0 : 1, DismissMessages(game));
        Assert.Equal(["Day 1 reward"], TakeOffers(game));
        Assert.Null(UIPanelControl.current.Top);
        game.RunUntil(() => !ToastMessageObject.current.nowShow, timeout: 5);
    }

    [Fact]
    public void NapsAddUpInOneOfferEvenBehindAnotherReward()
    {
        using var game = GameDriver.Play();
        Fights.FellHero();
        AdBoxControl.current.ShowAdBoxReward();
        Nap(game, times: 2);
        game.Click("SpecialItemGetControl/OkBtnClicked");
        Assert.Contains("80", game.AwaitOffer());
        Nap(game, times: 3);
        Assert.Contains("200", game.AwaitOffer());

        var before = Wallet.EssenceCount;
        Assert.Single(TakeOffers(game));
        Assert.Equal(200, Wallet.EssenceCount - before);

        Nap(game, times: 1);
        Assert.Contains("40", game.AwaitOffer());
    }

    [Fact]
    public void WakingAgainAndAgainWithoutTheServerLeavesEachMessageOnce()
    {
        using var game = GameDriver.Play();
        game.Server.Host.Stop();
        Nap(game, times: 5);
        Assert.Equal(2, DismissMessages(game));
    }

    private static void Nap(GameDriver game, int times)
    {
        for (var nap = 0; nap < times; nap++)
        {
            game.Sleep(TimeSpan.FromSeconds(Hour));
            game.Run(0.2);
        }
    }

    private static int DismissMessages(GameDriver game)
    {
        var count = 0;
        for (; PopUp.current.IsBusy && count < 10; count++)
        {
            // The clock's message would close the game.
            PopUp.current.BackActionClear();
            PopUp.current.OKBtnClicked();
            game.Run(0.4);
        }

        return count;
    }

    /// <returns>The titles of the offers.</returns>
    private static List<string> TakeOffers(GameDriver game)
    {
        List<string> titles = [];
        while (SpecialItemGetControl.current.nowShow)
        {
            titles.Add(game.AwaitOffer()[0]);
            game.Click("SpecialItemGetControl/OkBtnClicked");
            game.RunUntil(() => RewardIsOffered || !SpecialItemGetControl.current.nowShow);
        }

        return titles;
    }
}
