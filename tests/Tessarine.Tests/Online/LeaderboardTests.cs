/*
 * Opens the ranking screen on forged replies to check how places are listed and how a refused
 * request leaves the buttons.
 */
using Tessarine.Engine.Widgets;
using Tessarine.Game.Online;
using Tessarine.Game.Shell;

namespace Tessarine.Tests.Online;

public sealed class LeaderboardTests : OnlineTest
{
    [Fact]
    public void ABoardListsItsPlacesWithMedalsForTheFirstThree()
    {
        Play();
        Tap.Forge("pvpViewLeaderboard", """
            {"result":"complete","leaderboard":[
              {"userName":"A","rank":0,"totalDamage":9000000000.7,"pvpPoint":1},
              {"userName":"B","rank":2,"totalDamage":0,"pvpPoint":40},
              {"userName":"C","rank":3}]}
            """);
        Game.OpenMenu(MenuEntry.ranking);
        Game.Click("PVPBtnClicked");
        Game.Run(0.2);
        // A's damage wins over its points and loses its fraction. B's damage is zero, so its 40
        // points count, and C has neither and scores 0.
        Assert.Equal([9_000_000_000, 40, 0], RankingShowControl.current.rankings.Select(entry => entry.score));
        // The slice skips A's name and score. Ranks count from zero, so rank 3 reads "#4", while
        // ranks 0 and 2 get a picture instead.
        Assert.Equal(["B", "40", "#4", "C", "0"], Game.Texts("RankingCell")[2..]);
        Assert.Equal(2, Game.All<Image>("RankingCell").Count());
    }

    [Fact]
    public void AfterARefusalTheButtonsWorkAgainOnlyAtTheNextOpening()
    {
        Play();
        Tap.Forge("pvpViewLeaderboard", """{"result":"maintenance"}""");
        Game.OpenMenu(MenuEntry.ranking);
        Game.Click("PVPBtnClicked");
        Expect(Error("maintenance"));
        Game.Run(1);
        Assert.False(Game.CanClick("RankingDungeonBtnClicked"));

        Game.Escape();
        Game.OpenMenu(MenuEntry.ranking);
        // Only the PVP endpoint is forged, so this request reaches the real server, whose board is
        // empty.
        Game.Click("RankingDungeonBtnClicked");
        Game.Run(0.2);
        Assert.True(Game.Shows("RankingShowControl/EmptyPicture"));
    }
}
