/*
 * Checks the boss ranking from three sides: replies to players, changes written to the database by
 * someone else, and the Leaderboard class used directly. Scores go in through Score and places are
 * read back through Info, both over HTTP. Places count from 0, and -1 means no score yet. The
 * clock stays on one day unless a test advances it, so repeated scores compete for the same daily
 * best.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Tessarine.Server;
using Tessarine.Server.Accounts;
using Tessarine.Server.Ranking;
using Tessarine.Server.Storage;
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
        // The zero was the third attempt and counted as one, so this fourth is refused and leaves
        // the figures below untouched.
        Assert.Equal("fail", await Result(Score(ada, 999)));
        // Only the day's best, 120, enters the total, not the sum of 155, while todayDamage keeps
        // every attempt in the order made.
        AssertFields(
            new { remainCount = 0, todayDamage = "35;120;0;", totalDamage = 120, yesterdayTotalDamage = 0 }, await Info(ada));

        Clock.Advance(TimeSpan.FromDays(2));
        await Score(bob, 50);
        // Two days on, Ada's own 120 stands as the total before today and her attempts are back to
        // three. Bob's 50 was added to his 100, so his 150 overtakes her.
        AssertFields(
            new { myRanking = 1, remainCount = 3, todayDamage = "", yesterdayTotalDamage = 120, dayCount = 3 }, await Info(ada));
        var board = new[]
        {
            new { userName = "Bob", rank = 0, totalDamage = 150 },
            new { userName = "Ada", rank = 1, totalDamage = 120 },
        };
        AssertFields(new { leaderboard = board }, await ada.PostAsync("rankingBattleViewLeaderboard"));

        Host.Operator.Ban("Bob");
        // A banned player gives up the place, so Ada moves from 1 to 0 without a new score.
        AssertFields(new { myRanking = 0 }, await Info(ada));
    }

    [Fact]
    public async Task EveryoneMeetsTheSameBossAndTotalsNeverOverflow()
    {
        var (ada, bob) = (await SignUp(), await SignUp());
        var bosses = new HashSet<string>();
        // The loop's step also moves the clock on a day, so each pass meets a new day and has
        // fresh attempts.
        for (var day = 0; day < 20; day++, Clock.Advance(TimeSpan.FromDays(1)))
        {
            var info = await Info(ada);
            AssertFields(
                new { boss = info["boss"], element = info["element"], state1 = info["state1"], state2 = info["state2"] },
                await Info(bob));
            // Three distinct values mean that the two states differ from each other and that
            // neither is "normal".
            Assert.Equal(3, new[] { "normal", (string?)info["state1"], (string?)info["state2"] }.Distinct().Count());
            // Adding long.MaxValue on a second day would wrap round to -2 in plain arithmetic, so
            // the total has to stop at a limit.
            Assert.True((long)info["totalDamage"]! >= 0);
            bosses.Add((string)info["boss"]!);
            await Score(ada, long.MaxValue);
        }

        Assert.Equal(["accuracy", "mage", "smash", "weakPoint"], bosses.Order());
    }

    [Fact]
    public async Task PlacesFollowEveryScoreBanAndChangeMadeByAnotherProcess()
    {
        var players = new List<SimulatedPlayer>();
        for (var n = 0; n < 12; n++)
            players.Add(await SignUp($"P{n}"));

        // A fixed seed repeats the same shuffles and scores on each run, so a failure can be
        // reproduced.
        var chance = new Random(7);
        var totals = new Dictionary<string, long>();
        var entered = new List<string>();
        for (var attempt = 0; attempt < 3; attempt++)
        {
            foreach (var player in players.OrderBy(_ => chance.Next()))
            {
                // Few distinct scores, so that ties are ordered by who entered first.
                var damage = chance.Next(4) * 10;
                // A model of the server's rule: all attempts fall on one day, so a player's total
                // is the best so far. The order of entry is set by the first score, even if that
                // is 0, and later improvements don't change it.
                totals[player.Id] = Math.Max(totals.GetValueOrDefault(player.Id), damage);
                if (!entered.Contains(player.Id))
                    entered.Add(player.Id);

                AssertFields(new { rank = Expected(player.Id) }, await Score(player, damage));
            }
        }

        Host.Operator.Ban(players[0].Id);
        var ranks = await Task.WhenAll(players.Skip(1).Select(async player => (int)(await Info(player))["myRanking"]!));
        // The requests run at once, yet the eleven players left must hold places 0 to 10 with no
        // gap and no duplicate.
        Assert.Equal(Enumerable.Range(0, players.Count - 1), ranks.Order());

        // The operator's commands write from a process of their own.
        using (var other = new SqliteConnection($"Data Source={Path.Combine(DataDir, "server.db")};Pooling=false"))
        {
            other.Open();
            using var raise = other.CreateCommand();
            // Totals so far are at most 30, so this puts the last player first. The write bypasses
            // the server's own code, and the next request must still see it.
            raise.CommandText = $"UPDATE boss_score SET total = 1000000 WHERE user_id = '{players[^1].Id}'";
            raise.ExecuteNonQuery();
        }

        AssertFields(new { myRanking = 0 }, await Info(players[^1]));
        var top = (await players[1].PostAsync("rankingBattleViewLeaderboard"))["leaderboard"]!.AsArray();
        Assert.Equal(($"P{players.Count - 1}", players.Count - 1), ((string?)top[0]!["userName"], top.Count));
        Assert.DoesNotContain("P0", top.Select(entry => (string?)entry!["userName"]));

        // A place is the number of players ahead: those with a higher total, and those with an
        // equal one who entered earlier. With totals 20, 20 and 10 in order of entry, the places
        // are 0, 1 and 2.
        int Expected(string id) => totals.Count(entry =>
            entry.Value > totals[id] || (entry.Value == totals[id] && entered.IndexOf(entry.Key) < entered.IndexOf(id)));
    }

    [Fact]
    public void APlaceMovedByWorkThatFailsIsReadAgainFromTheFile()
    {
        // This database has its own folder, apart from the one Host is using.
        using var database = new Database(new ServerOptions { DataDir = Path.Combine(DataDir, "alone"), Seed = 1 });
        var (ada, bob) = database.Run(work => (new AccountBook(work).Create().Id, new AccountBook(work).Create().Id));
        database.Run(work => Score(work, (ada, 10), (bob, 5)));

        Assert.Throws<InvalidOperationException>(() => database.Run(work =>
        {
            // Inside the failing work Bob's 99 beats Ada's 10, so he holds place 0 before the
            // exception undoes it.
            Assert.Equal(0, Score(work, (bob, 99)).PlaceOf(bob));
            throw new InvalidOperationException("Rolled back");
        }));

        // The rollback restores 10 against 5. A board that kept Bob's move in memory would still
        // put him first.
        Assert.Equal((0, 1), database.Run(work => (Leaderboard.OfBoss(work).PlaceOf(ada), Leaderboard.OfBoss(work).PlaceOf(bob))));

        static Leaderboard Score(Work work, params (string Id, long Damage)[] scores)
        {
            // The board is fetched before the scores are stored, so Following, called after each
            // Store, has to bring this same board up to date.
            var board = Leaderboard.OfBoss(work);
            foreach (var (id, damage) in scores)
            {
                BossScores.Of(work, id).With(damage).Store(work, id);
                board.Following(id);
            }

            return board;
        }
    }

    private static Task<JsonNode> Info(SimulatedPlayer player) => player.PostAsync("getRankingBattleInfo");

    private static Task<JsonNode> Score(SimulatedPlayer player, long damage) =>
        player.PostAsync("rankingBattleScoreUpdate", ("damage", $"{damage}"));
}
