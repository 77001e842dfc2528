/*
 * Leaves the game running or asleep for hours and checks which offers and messages await the
 * player. A Wiretap between the game and its server makes chosen endpoints fail, so the tests can
 * show that repeated failures do not pile up messages. Nap passes the time asleep, while
 * DismissMessages and TakeOffers clear the screen as a player would and report what they found.
 * Both change the game's state, so a second call sees only what is new.
 */
using Tessarine.Engine.Net;
using Tessarine.Game.Foundation;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;
using Tessarine.Harness;
using Tessarine.Tests.Online;
using static Tessarine.Tests.Progression.Steps;

namespace Tessarine.Tests.Progression;

/// <summary>What the player finds after leaving the game alone.</summary>
public sealed class UnattendedTests
{
    private const double Hour = 3600;

    private readonly Wiretap wire = new();

    /// <summary>
    /// Sends the game's requests through `wire`, so that `wire.Fail` can make a named endpoint
    /// fail. Each read builds fresh options around the same wire.
    /// </summary>
    private GameOptions Tapped => new() { Prepare = app => app.Provide(new Http(wire, blocking: true)) };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANightLeavesTheNewDaysRewardAndAtMostOneError(bool backupsFail)
    {
        // The developer's switches keep the bag from filling, so that the hero fights on; but they also stop the backups.
        var switches = new { isDevMode = !backupsFail, itemAutoExtract = true };
        using var server = new TestServer(start: TestServer.DefaultStart.AddHours(13));
        using var game = GameDriver.Play(Tapped with { Server = server, Developer = switches });
        Battlefield.Overpower();
        game.OpenMissions("missionTabDaily");
        wire.Fail("saveBackup");

        // Coarse frames make the night affordable: 8 hours are 28,800 seconds, thus 115,200 frames
        // at 0.25 seconds instead of 864,000 at 1/30. The fine step returns before the screens are
        // handled.
        game.FrameTime = TimeSpan.FromSeconds(0.25);
        game.Run((backupsFail ? 3 : 8) * Hour);
        game.FrameTime = TimeSpan.FromSeconds(1.0 / 30);

        Assert.Equal(0, DateTimeCheck.DayCount(DailyMissionData.current.BaseTime, TimeStamp.value));
        // Kills are asked for only when the switches are on. With failing backups developer mode
        // is off, and a full bag may stop the hero.
        Assert.True(backupsFail || Daily(DailyMission.enemyKill).currentValue > 0);
        Assert.Equal(backupsFail ? 1 : 0, DismissMessages(game));
        Assert.Equal(["Day 1 reward"], TakeOffers(game));
        Assert.Null(UIPanelControl.current.Top);
        game.RunUntil(() => !ToastMessageObject.current.nowShow, timeout: 5);
    }

    [Fact]
    public void NapsAddUpInOneOfferEvenBehindAnotherReward()
    {
        using var game = GameDriver.Play();
        AdBoxControl.current.ShowAdBoxReward();
        Nap(game, times: 2);
        game.Click("SpecialItemGetControl/OkBtnClicked");
        // An hour's nap earns 40 essence, so two give 80. They were earned while the ad box reward
        // was still on screen, and show up once it is taken.
        Assert.Contains("80", game.AwaitOffer());
        Nap(game, times: 3);
        // The offer of 80 was not taken, so three more naps raise it to 5 × 40 = 200 instead of
        // adding a second offer. Once it is taken, the sum starts again from 40.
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
        using var game = GameDriver.Play(Tapped);
        wire.Fail("timestamp");
        Nap(game, times: 5);
        // Five naps without the clock leave two messages in all, not two for each nap.
        Assert.Equal(2, DismissMessages(game));
    }

    private static void Nap(GameDriver game, int times)
    {
        for (var nap = 0; nap < times; nap++)
        {
            // The short run after the sleep gives the game frames in which to notice that it has
            // woken.
            game.Sleep(TimeSpan.FromSeconds(Hour));
            game.Run(0.2);
        }
    }

    private static int DismissMessages(GameDriver game)
    {
        var count = 0;
        // The limit ends the loop if messages keep coming back; the count is then 10 and the
        // caller's comparison fails.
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
            // Waits until the next offer can be read or none is left, so that the loop does not
            // look in the gap between two offers.
            game.RunUntil(() => RewardIsOffered || !SpecialItemGetControl.current.nowShow);
        }

        return titles;
    }
}
