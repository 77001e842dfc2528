using System.Text.Json.Nodes;
using Tessarine.Tools.Bench;

namespace Tessarine.Tests.Server;

public class RankingTests : ServerTest
{
    [Fact]
    public async Task TheBestOfThreeAttemptsADayAddsToTheTotal()
    {
        var (ada, bob) = (await SignUp("Ada"), await SignUp("Bob"));
        AssertFields(
            new { myRanking = -1, remainCount = 3, todayDamage = "", dayCount = 1, isPlayableTime = 1 }, await Info(ada));
        AssertFields(new { rank = 0 }, await Score(bob, 100));
        AssertFields(new { rank = 1 }, await Score(ada, 35));
        AssertFields(new { rank = 0 }, await Score(ada, 120));
        await Score(ada, 0);
        Assert.Equal("fail", await Result(Score(ada, 999)));
        AssertFields(
            new { remainCount = 0, todayDamage = "35;120;0;", totalDamage = 120, yesterdayTotalDamage = 0 }, await Info(ada));

        Clock.Advance(TimeSpan.FromDays(2));
        await Score(bob, 50);
        AssertFields(
            new { myRanking = 1, remainCount = 3, todayDamage = "", yesterdayTotalDamage = 120, dayCount = 3 }, await Info(ada));
        var board = new[]
        {
            new { userName = "Bob", rank = 0, totalDamage = 150 },
            new { userName = "Ada", rank = 1, totalDamage = 120 },
        };
        AssertFields(new { leaderboard = board }, await ada.PostAsync("rankingBattleViewLeaderboard"));

        Host.Operator.Ban("Bob");
        AssertFields(new { myRanking = 0 }, await Info(ada));
    }

    [Fact]
    public async Task EveryoneMeetsTheSameBossAndTotalsNeverOverflow()
    {
        var (ada, bob) = (await SignUp(), await SignUp());
        var bosses = new HashSet<string>();
        for (var day = 0; day < 20; day++, Clock.Advance(TimeSpan.FromDays(1)))
        {
            var info = await Info(ada);
            AssertFields(
                new { boss = info["boss"], element = info["element"], state1 = info["state1"], state2 = info["state2"] },
                await Info(bob));
            Assert.Equal(3, new[] { "normal", (string?)info["state1"], (string?)info["state2"] }.Distinct().Count());
            Assert.True((long)info["totalDamage"]! >= 0);
            bosses.Add((string)info["boss"]!);
            await Score(ada, long.MaxValue);
        }

        Assert.Equal(["accuracy", "mage", "smash", "weakPoint"], bosses.Order());
    }

    private static Task<JsonNode> Info(SimulatedPlayer player) => player.PostAsync("getRankingBattleInfo");

    private static Task<JsonNode> Score(SimulatedPlayer player, long damage) =>
        player.PostAsync("rankingBattleScoreUpdate", ("damage", $"{damage}"));
}
