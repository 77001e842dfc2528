/*
 * Covers the ranking boss from lobby to result: a full attempt, a lost connection, odd server
 * replies and the time allowed for starting. StartAttempt goes through the real buttons and
 * server, while Answer hands a made-up reply straight to the lobby, so reply handling can be
 * tested without a request. Both end in shared state on the lobby, the result panel and
 * RankingData, which the tests read.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Modes;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;
using Tessarine.Harness;
using Tessarine.Tools.Bench;
using static Tessarine.Game.Foundation.TextUnit;

namespace Tessarine.Tests.Modes;

public sealed class RankingBossTests : ModeTest
{
    public RankingBossTests() => GameData.UserName = "Wren";

    private static RankingUIControl Lobby => RankingUIControl.current;

    private static RankingResultUIControl Result => RankingResultUIControl.current;

    [Fact]
    public async Task AnAttemptLastsUntilTheHeroFallsAndIsRanked()
    {
        StartAttempt();
        Game.RunUntil(() => Result.NowThisPanelShow && Lobby.NowThisPanelShow, timeout: 300);
        var score = RankingData.current.currentScore;
        Assert.True(score > 0);
        Assert.Equal($"Score: {NumberFormat.Dotted(score)}", Result.CurrentScoreLabel.text);
        Assert.Equal("Rank 1", Result.CurrentRankLabel.text);
        Assert.Equal([score], RankingData.current.TodayScores);
        Assert.Contains("Attempts left: 2", Game.Texts("RankingUIControl"));

        // Pressing start while the result is still up must not begin a second attempt. The checks
        // below prove it: no mode is active and the daily count stays at 1.
        Game.Click("RankingUIControl/BattleStartBtnClicked");
        Game.Click("RankingUIControl/Close");
        Game.Click("RankingResultUIControl/Close");
        AssertBackOnField();
        Assert.Equal((25, 1, 1), (BasicData.currentStage, Hero.smallStage, DailyCount(DailyMission.rankingDungeon)));

        using var http = SimulatedPlayer.Connect(Game.Server.Host.Address);
        var backup = await new SimulatedPlayer(http, GameData.userIdentifier, GameData.loginKey).PostAsync("saveRestore");
        Assert.Equal("complete", (string?)backup["result"]);
    }

    [Fact]
    public void TheHeroReturnsWhenTheScoreCannotBeSent()
    {
        StartAttempt();
        // The server stops only after the attempt has begun, so the start succeeds and just the
        // sending of the score fails. The player must then get a notice first and still be able to
        // close the result.
        Game.Server.Host.Stop();
        Game.KillHero();
        Game.RunUntil(() => PopUp.current.NowThisPanelShow);
        Game.Click("PopUp/OKBtnClicked");
        Game.Click("RankingResultUIControl/Close");
        AssertBackOnField();
    }

    [Fact]
    public void TheResultWaitsForTheQuitPrompt()
    {
        StartAttempt();
        Game.KillHero();
        // The attempt ends behind the prompt, so the result must be kept back and shown once the
        // prompt is answered, not dropped.
        HoldQuitPromptUntil(() => !Modes.RankingBattleStart);
        Game.RunUntil(() => Result.NowThisPanelShow);
    }

    [Fact]
    public void TheLobbyCopesWithOddDataAndMarksTheFirstBestScore()
    {
        // Of the two scores of 120 only the first is marked best. Both 0 and the unreadable x
        // count as none, and the closing semicolon adds no sixth cell.
        Assert.Equal("record best none none record", Cells("35;120;0;x;120;"));
        // An empty list still fills three cells, and the ranking of -1 sent with it leaves the
        // label blank.
        Assert.Equal("none none none", Cells(""));
        Assert.Equal("", Lobby.CurrentRankingLabel.text);

        string Cells(string todayDamage)
        {
            Answer(("todayDamage", todayDamage), ("state1", "normal"), ("boss", "nobody"), ("myRanking", -1));
            return string.Join(' ', Game.All<RankingTodayRecordCell>().Select(cell => cell.Status));
        }
    }

    [Theory]
    [InlineData("version", 99, defaults.needUpdate)]
    [InlineData("isPlayableTime", 0, defaults.nowRankingRestTime)]
    public void TheServerCanKeepTheLobbyShut(string field, int value, defaults notice)
    {
        Answer((field, value));
        Assert.Equal((Get(notice), false), (PopUp.current.Context, Lobby.NowThisPanelShow));
    }

    [Fact]
    public void EachFetchOpensAFreshStartWindow()
    {
        // Long frames keep the number of steps down: 601 seconds take 2404 frames.
        Game.FrameTime = TimeSpan.FromSeconds(0.25);
        Answer();
        Game.Run(601);
        Lobby.BattleStartBtnClicked();
        Assert.Equal(Get(defaults.waitTimeOver), PopUp.current.Context);

        // The start comes 700 seconds after this fetch but only 200 after the next one. It is
        // accepted, so the window must count from the latest fetch; 601 seconds were too many
        // above.
        Answer();
        Game.Run(500);
        Answer();
        Game.Run(200);
        Lobby.BattleStartBtnClicked();
        Assert.Equal(DungeonControl.Dungeon.ranking, Modes.currentDungeon);
    }

    [Fact]
    public void TheLobbyClosesWhenTheGameIsPaused()
    {
        Answer();
        Game.Sleep(TimeSpan.FromSeconds(5));
        Assert.False(Lobby.NowThisPanelShow);
    }

    private static void Answer(params (string Key, Json Value)[] fields)
    {
        // The defaults describe an open lobby with three attempts. Given fields are written over
        // them, so a test names only what differs.
        var reply = Json.NewObject(("result", "complete"), ("isPlayableTime", 1), ("remainCount", 3));
        foreach (var (key, value) in fields)
            reply[key] = value;
        Lobby.GetRankingData(new WebResult(reply.ToString(), WebStatus.success));
    }

    private void StartAttempt()
    {
        Game.Click("rankingCard/Enter");
        Game.Click("RankingUIControl/BattleStartBtnClicked");
        Game.RunUntil(() => Modes.RankingBattleStart);
    }
}
