/*
 * Walks through whole arena visits against the game's server: the lobby, the wait for a match, the
 * fight, its result and the way back to the field. The usual path is a click on the arena card and
 * on start, a wait until the own hero attacks, and then Fell on one side to decide the fight.
 * Other tests hand LobbyCallback a ready-made answer or pass a later time to TimeCheck, to check
 * counts and countdowns without a fight.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Modes;
using Tessarine.Game.Shell;
using Tessarine.Harness;
using Tessarine.Tools.Bench;

namespace Tessarine.Tests.Modes;

public sealed class DuelVisitTests : ModeTest
{
    public DuelVisitTests() => (BasicData.currentDificulty, BasicData.UserPosition) = (1, 1);

    private static PvPUIControl Duel => PvPUIControl.current;

    private static PvPData Standing => PvPData.current;

    [Fact]
    public async Task AWinOverAStoredHeroPromotesAndLeadsBackToTheField()
    {
        // Four wins at 20 points each make 80, so the fifth reaches 100 and brings the promotion.
        // These duels also fill Duel.heroS, from which the rival is made below.
        for (var i = 0; i < 4; i++)
            Game.Duel(won: true);
        await StoreRival(Duel.heroS with { hp = 10, atp = 1, skin = "anubis" });

        // Four tickets are missing and each takes 30 minutes to return, so four hours are enough
        // to fill them up.
        Game.Sleep(TimeSpan.FromHours(4));
        Game.TakeRewards();
        Game.Click("pvpCard/Enter");
        Game.Run(0.5);
        Assert.Superset(new HashSet<string> { "Bronze 5", "10 / 10", "MAX" }, Game.Texts("PvPUIControl").ToHashSet());
        Game.Click("PvPStartBtnClciked");
        Game.RunUntil(() => Duel.Player.nowAttakCoroutine);
        Assert.Equal(["Bronze 5", "Brock"], Game.Texts("DuelHud").Intersect(["Bronze 5", "Brock"]));
        Game.RunUntil(() => PVPResultControl.current.NowThisPanelShow);
        Assert.Equal("Points\n100<color=#006DFF>(+20)</color>", PVPResultControl.current.ScoreLabel.text);
        Assert.Equal("Rank\n1<color=#FF0003>(+0)</color>", PVPResultControl.current.RankLabel.text);
        Game.Escape();
        Assert.Contains("Silver 1", Game.Texts("PVPRankUpControl"));
        Game.Escape();
        AssertBackOnField();

        Game.Click("pvpCard/Enter");
        Game.Run(0.5);
        Assert.Contains("9 / 10", Game.Texts("PvPUIControl"));
        Assert.Equal(("Brock", 1), (Standing.pvpHistories[0].userName, Standing.pvpHistories[0].battleResult));
    }

    [Fact]
    public void ALonePlayerCanSpendAllTenTickets()
    {
        // The duels numbered 0, 3, 6 and 9 are won, which gives four wins, six losses and 40
        // percent. The start click that follows has no ticket left and must not begin a fight.
        for (var i = 0; i < 10; i++)
            Game.Duel(won: i % 3 == 0);

        Game.Click("pvpCard/Enter");
        Game.Click("PvPStartBtnClciked");
        Assert.Equal((4, 6, 0), (Standing.WinCount, Standing.LoseCount, Standing.TicketCount));
        Assert.Contains("40.00%", Game.Texts("PvPUIControl"));
        AssertBackOnField();
    }

    [Fact]
    public void SuddenDeathRunsWithoutTheLobbyAndStartsAfreshInEachFight()
    {
        Battlefield.Overpower(attack: 1e9);
        Game.EnterDuel();
        Game.Escape();
        Game.Run(18.5);
        // Of the 20 seconds 18.5 are gone, and the remaining 1.5 shows as 2. Opening the lobby
        // again below must not reset this clock.
        Assert.Equal((0, "2"), (Duel.SuddenDeath, Duel.Arena.TimerLabel.text));
        Game.Click("pvpCard/Enter");
        Game.Run(2);
        // At 20.5 seconds the first stage turns 1000 into 2500; at 74.5 seconds the fifth makes it
        // 11,000.
        Assert.Equal((1, 2500), (Duel.SuddenDeath, Duel.SuddenDeathDamage(1000)));
        Game.Run(54);
        Assert.Equal((5, 11_000, ""), (Duel.SuddenDeath, Duel.SuddenDeathDamage(1000), Duel.Arena.TimerLabel.text));

        // With the server stopped the result cannot be delivered, so the visit has to end through
        // the message and still leave nothing of its sudden death for the next fight.
        Game.Server.Host.Stop();
        Duel.Player.Fell();
        Game.RunUntil(() => PopUp.current.NowThisPanelShow);
        Game.Click("PopUp/OKBtnClicked");
        AssertBackOnField();

        Game.Server.Host.Restart();
        Game.Click("PvPStartBtnClciked");
        Game.RunUntil(() => Duel.Player.nowAttakCoroutine);
        Assert.Equal((0, "20"), (Duel.SuddenDeath, Duel.Arena.TimerLabel.text));
    }

    [Fact]
    public void DuellistsWhoCannotHurtEachOtherDrawAfterTwoMinutes()
    {
        Battlefield.Overpower(attack: 1e6);
        Game.EnterDuel();
        Assert.InRange(Game.RunUntil(() => Game.Shows("DuelHud/TimeOutBanner"), timeout: 130), 119, 121);
        // Health is taken at the banner and compared once the result shows, so no blow may land in
        // between.
        var health = (Duel.Player.heroStatus.currentHp, Duel.EnemyPlayer.heroStatus.currentHp);
        Game.RunUntil(() => PVPResultControl.current.NowThisPanelShow, timeout: 2);
        Assert.Equal(PVPResultControl.Result.draw, Duel.battleResult);
        Assert.Equal(health, (Duel.Player.heroStatus.currentHp, Duel.EnemyPlayer.heroStatus.currentHp));
        Game.Escape();
        AssertBackOnField();

        Game.EnterDuel();
        Assert.Equal((1, 9), (Standing.DrawCount, Standing.TicketCount));
        Duel.EnemyPlayer.Fell();
        // The run goes beyond two minutes to show that the clock of the ended duel does not go on
        // in the field.
        Game.Run(125);
        Assert.Equal((0, false), (Duel.SuddenDeath, Game.Shows("DuelHud/TimeOutBanner")));
    }

    [Fact]
    public void TwoDeathsInOneSecondAreADrawWhoseResultWaitsForTheQuitPrompt()
    {
        Game.EnterDuel();
        Game.Escape();
        Game.Escape();
        // Both heroes fall with no frame in between, while the quit prompt from the second Escape
        // is open.
        Duel.EnemyPlayer.Fell();
        Duel.Player.Fell();
        HoldQuitPromptUntil(() => Duel.battleResult == PVPResultControl.Result.draw);
        Game.Click("PVPResultControl/Close");
        AssertBackOnField();

        Game.Click("pvpCard/Enter");
        Game.RunUntil(() => Duel.NowThisPanelShow);
        Assert.Equal((1, 9), (Standing.DrawCount, Standing.TicketCount));
    }

    [Fact]
    public async Task AnUnreadableOpponentEndsTheVisit()
    {
        // No duel has been fought yet, so heroS has to be filled before the rival is derived from
        // it.
        Duel.makePvpStat();
        await StoreRival(Duel.heroS with { skin = "nobody" });
        Game.Click("pvpCard/Enter");
        Game.Click("PvPStartBtnClciked");
        Game.RunUntil(() => PopUp.current.Context == TextUnit.Get(defaults.getEnemyDataFail));
        Game.Escape();
        AssertBackOnField();
        Assert.True(Game.CanClick("PvPStartBtnClciked"));
    }

    [Fact]
    public async Task TicketsSpentOnAnotherDeviceEndTheVisitWithoutAResult()
    {
        Game.Click("pvpCard/Enter");
        Game.RunUntil(() => Duel.NowThisPanelShow);
        using var http = SimulatedPlayer.Connect(Game.Server.Host.Address);
        // The twin uses the same identifier and login key, so it spends this player's tickets. The
        // lobby was opened before that, so the game still lets the duel start and learns of the
        // empty count only with the result.
        var twin = new SimulatedPlayer(http, GameData.userIdentifier, GameData.loginKey);
        for (var i = 0; i < 10; i++)
        {
            var match = await twin.PostAsync("pvpMatching");
            await twin.PostAsync("pvpResult", ("againstID", (string)match["data"]!["userID"]!), ("battleResult", "0"));
        }

        Game.Click("PvPStartBtnClciked");
        Game.RunUntil(() => Duel.Player.nowAttakCoroutine);
        Duel.EnemyPlayer.Fell();
        Game.RunUntil(() => PopUp.current.Context == TextUnit.Get(defaults.noPVPTicket));
        Game.Click("PopUp/OKBtnClicked");
        AssertBackOnField();
        Assert.Equal(0, Standing.Score);
    }

    [Fact]
    public void AHeroWhoFallsWhileWaitingFightsTheDuelAndKeepsItsFloor()
    {
        Game.Click("pvpCard/Enter");
        Game.Click("PvPStartBtnClciked");
        Game.KillHero();
        Game.RunUntil(() => PVPResultControl.current.NowThisPanelShow);
        Game.Click("PVPResultControl/HideUI");
        AssertBackOnField();
        Assert.Equal(25, BasicData.currentStage);
    }

    [Fact]
    public void AnotherModeTakesTheMaskOffTheLobby()
    {
        Game.Click("pvpCard/Enter");
        Game.Click("PvPStartBtnClciked");
        Assert.True(Game.Shows("PvPUIControl/Mask"));
        Modes.SandBagDungeonEnterBtnClicked();
        Game.Run(0.3);
        Assert.False(Game.Shows("PvPUIControl/Mask"));
    }

    [Fact]
    public void TheRewardListRunsFromTheTopTierDownAndMarksWhatATierDoesNotAsk()
    {
        Game.Click("pvpCard/Enter");
        Game.Click("RewardBtnClicked");
        // Reads the screen anew on each call, which the check after scrolling needs; the first two
        // texts come before the rows.
        string[] Rows() => [.. Game.Texts(nameof(PVPRewardControl)).Skip(2)];

        Assert.Equal(["Grandmaster 5", "Points 2700", "Rank 1", "Daily reward", "5", "160", "Season reward", "2600"], Rows()[..8]);
        Game.All<ScrollView>(nameof(PVPRewardControl)).Single().ScrollToEnd();
        Assert.Equal(["Bronze 1", "---", "---", "Daily reward", "10", "Season reward", "100"], Rows()[^7..]);
    }

    /// <summary>
    /// The tickets still missing are the seconds until full divided by 1800, rounded up: 7300 gives
    /// five missing and 100 seconds to the next, 7200 gives four and 0:00. A full time already
    /// reached, or a stored count of ten, shows MAX.
    /// </summary>
    [Theory]
    [InlineData(5, 7300, "5 / 10", "1:40")]
    [InlineData(5, 7200, "6 / 10", "0:00")]
    [InlineData(9, 0, "10 / 10", "MAX")]
    [InlineData(10, 50, "10 / 10", "MAX")]
    public void TheLobbyCountsDownToTheNextTicket(int tickets, int fullIn, string count, string countdown)
    {
        var info = Json.NewObject(("ticket", tickets), ("ticketFullChargeTime", TimeStamp.value + fullIn), ("tier", 99));
        Duel.LobbyCallback(Json.NewObject(("result", "complete"), ("pvpInfo", info)));
        Assert.Superset(new HashSet<string> { count, countdown, "0%" }, Game.Texts("PvPUIControl").ToHashSet());
    }

    [Fact]
    public void TheLobbyStaysShutForANewPlayerAndDuringMaintenance()
    {
        Duel.LobbyCallback(Json.NewObject(("result", "maintenance")));
        Assert.Equal((TextUnit.Get(defaults.nowMaintenance), false), (PopUp.current.Context, Duel.NowThisPanelShow));

        // The second game becomes the current one, so Duel and PopUp below belong to the new
        // player.
        using var novice = GameDriver.Play();
        Duel.Show();
        Assert.Equal(TextUnit.Get(defaults.pvpLimitAlert), PopUp.current.Context);
    }

    [Fact]
    public void TheWalletsOwnTicketsComeBackWithTimeUpToTen()
    {
        Wallet.SetPvpTicket(8);
        Standing.UsePvpTicket();
        // One ticket returns every 360 seconds: none at 359, two at 720. After 7200 seconds twenty
        // would be due, but the count stops at ten.
        Standing.TimeCheck(TimeStamp.value + 359);
        Assert.Equal(7, Wallet.PvpTicket);
        Standing.TimeCheck(TimeStamp.value + 720);
        Assert.Equal(9, Wallet.PvpTicket);
        Standing.TimeCheck(TimeStamp.value + 7200);
        Assert.Equal(10, Wallet.PvpTicket);
    }

    private async Task StoreRival(HeroStat stat)
    {
        // The rival is stored with the own hero's matching point, so that the server can pair the
        // two.
        var matchingPoint = Hero.heroStatus.GetMatchingPoint();
        using var http = SimulatedPlayer.Connect(Game.Server.Host.Address);
        var rival = await SimulatedPlayer.SignUpAsync(http, "Brock");
        await rival.PostAsync("saveUsersEquips", ("equip", SnapshotWire.Wrap(stat)), ("matchingPoint", $"{matchingPoint}"));
        // The tests go on through static current members, so the game is put in use again after
        // the awaits.
        Game.Use();
    }
}
