/*
 * Plays the duel cycle through the server's endpoints: enter the lobby with a hero, ask for an
 * opponent, report the outcome. The helpers follow that order, and Fight joins the last two steps
 * because a result is accepted only against the opponent just matched. Tickets, daily rewards and
 * seasons depend on the fake clock, which stands still until a test moves it.
 */
using System.Net;
using System.Text.Json.Nodes;
using Tessarine.Server.Pvp;
using Tessarine.Tools.Bench;

namespace Tessarine.Tests.Server;

public class PvpTests : ServerTest
{
    private const string Loss = "0";
    private const string Win = "1";
    private const string Draw = "2";

    /// <summary>
    /// Base64 of JSON, the form in which equipment is uploaded and in which an opponent's data
    /// comes back.
    /// </summary>
    private static readonly string Hero =
        Wrap(new { atp = 10_000, hp = 50_000, avoid = 12.5, skin = "Anubis", attackType = "sword" });

    [Fact]
    public async Task ALonePlayerSpendsTenTicketsOnSparringPartners()
    {
        var ada = await SignUp("Ada");
        AssertFields(new { ticket = 10, ranking = 0, tier = 0 }, (await Lobby(ada))["pvpInfo"]);
        var attacks = new HashSet<long>();
        for (var fight = 0; fight < 10; fight++)
        {
            var partner = await Match(ada);
            var stats = JsonNode.Parse(Convert.FromBase64String(Open(partner["data"])))!;
            AssertFields(new { userName = "Sparring Partner" }, partner);
            AssertFields(new { avoid = 12.5, attackType = "sword" }, stats);
            Assert.NotEqual("Anubis", (string?)stats["skin"]);
            attacks.Add((long)stats["atp"]!);
            Assert.Equal("complete", await Result(Report(ada, (string)partner["userID"]!, Win)));
        }

        // The partner's attack is drawn around Ada's 10,000, from 85% to 110% of it. Ten fights
        // must give values on both sides of her own.
        Assert.True(attacks.Min() is >= 8_500 and < 10_000 && attacks.Max() is > 10_000 and <= 11_000);
        // Matching still names an opponent here, since Fight reads its id. It is the report that
        // answers "noTicket".
        Assert.Equal("noTicket", await Result(Fight(ada, Win)));
        // One ticket returns each hour, so ten take 36,000 seconds. At 3,599 seconds there is
        // still none, at 3,600 there is one, and the time of the full charge doesn't move.
        var fullAt = Now + 36_000;
        Clock.Advance(TimeSpan.FromSeconds(3599));
        AssertFields(new { ticket = 0, win = 10, ticketFullChargeTime = fullAt }, (await Lobby(ada))["pvpInfo"]);
        Clock.Advance(TimeSpan.FromSeconds(1));
        AssertFields(new { ticket = 1, ticketFullChargeTime = fullAt }, (await Lobby(ada))["pvpInfo"]);
        Assert.Single((await ada.PostAsync("pvpViewLeaderboard"))["leaderboard"]!.AsArray());
    }

    [Fact]
    public async Task TheNearestHeroIsMatchedAndFoughtOnce()
    {
        var (ada, near, nearer, far) = (await SignUp("Ada"), await SignUp("Near"), await SignUp("Nearer"), await SignUp("Far"));
        await Lobby(ada);
        await Lobby(far, 5000);
        // Far is 4,000 points from Ada's 1,000, too distant to be matched, so a sparring partner
        // steps in. Near is then 200 away and Nearer 100.
        AssertFields(new { userID = Matchmaker.SparringId }, await Match(ada));
        await Lobby(near, 800);
        await Lobby(nearer, 1100);

        var opponent = await Match(ada);

        AssertFields(new { userID = nearer.Id, userName = "Nearer", tier = 0 }, opponent);
        Assert.Equal(Hero, Open(opponent["data"]));
        // Near is a real player but was not the one matched, so the report is a conflict. The
        // repeated report below is one as well, because the first used up the match.
        await AssertRefused(HttpStatusCode.Conflict, Report(ada, near.Id, Win));
        AssertFields(new { result = "complete", tier = 1, pvpPoint = 20, ranking = 1 }, await Report(ada, nearer.Id, Win));
        await AssertRefused(HttpStatusCode.Conflict, Report(ada, nearer.Id, Win));
    }

    [Fact]
    public async Task TheRecordCountsEveryOutcomeAndPointsStopAtZero()
    {
        var ada = await SignUp();
        await Lobby(ada);
        foreach (var outcome in new[] { Loss, Win, Draw, Loss })
            await Fight(ada, outcome);

        var lobby = await Lobby(ada);

        // The first loss costs nothing at 0 points, the win adds 20, the draw 0 and the last loss
        // takes 10, which leaves 10. Four fights use four of the ten tickets.
        AssertFields(new { win = 1, lose = 2, draw = 1, pvpPoint = 10, ticket = 6 }, lobby["pvpInfo"]);
        // Newest first. The oldest entry reads "0 0" because history keeps the change actually
        // made, not the nominal loss of 10.
        Assert.Equal(
            ["0 -10", "2 0", "1 20", "0 0"],
            lobby["history"]!.AsArray().Select(duel => $"{duel!["battleResult"]} {duel["pvpPoint"]}"));
    }

    [Fact]
    public void TheHighTiersAlsoAskForARank()
    {
        var top = Tier.All[^1];

        Assert.Equal(Enumerable.Range(0, 35), Tier.All.Select(tier => tier.Number));
        Assert.All(Tier.All, tier => Assert.Equal(tier, Tier.Of(tier.WinPoint, rank: 1)));
        // With points enough for the top tier, number 34, the rank decides: second place gives 33,
        // place 101 gives 24. Rank 0 means no place, so it counts like a poor rank and not like
        // the best one.
        Assert.Equal([33, 24, 24], new[] { 2, 101, 0 }.Select(rank => Tier.Of(top.WinPoint, rank).Number));
    }

    [Fact]
    public async Task RewardsArriveOnceForEachDayAndSeasonFoughtIn()
    {
        // One hour before midnight UTC, so that a single hour's advance ends the day.
        Clock.SetUtcNow(new DateTimeOffset(2020, 3, 29, 23, 0, 0, TimeSpan.Zero));
        var (ada, onlooker) = (await SignUp(), await SignUp());
        await Lobby(onlooker);
        await Lobby(ada);
        for (var fight = 0; fight < 5; fight++)
            await Fight(ada, Win);

        var (daily, season) = ($"{Tier.All[5].DailyFairystone} fairystone", $"{Tier.All[5].SeasonFairystone} fairystone");
        Assert.Empty(await MailOf(ada));
        Clock.Advance(TimeSpan.FromHours(1));
        Assert.Empty(await MailOf(onlooker));
        Assert.Equal([daily], await MailOf(ada));

        Clock.Advance(TimeSpan.FromDays(5));
        // Five wins made 100 points, and the new season starts with 50 of them, no wins and no
        // place.
        AssertFields(new { pvpPoint = 50, win = 0, ranking = 0 }, (await Lobby(ada))["pvpInfo"]);
        // Five more days bring only two more daily rewards, because they stop with the season in
        // which Ada fought.
        Assert.Equal([daily, daily, daily, season], await MailOf(ada));
    }

    /// <summary>
    /// Besides returning the lobby, this call stores the hero and matching point that other players
    /// are matched against.
    /// </summary>
    private static Task<JsonNode> Lobby(SimulatedPlayer player, int matchingPoint = 1000) =>
        player.PostAsync("saveUsersEquips", ("equip", Hero), ("matchingPoint", $"{matchingPoint}"));

    private static async Task<JsonNode> Match(SimulatedPlayer player) => (await player.PostAsync("pvpMatching"))["data"]!;

    private static Task<JsonNode> Report(SimulatedPlayer player, string againstId, string outcome) =>
        player.PostAsync("pvpResult", ("againstID", againstId), ("battleResult", outcome));

    private static async Task<JsonNode> Fight(SimulatedPlayer player, string outcome) =>
        await Report(player, (string)(await Match(player))["userID"]!, outcome);
}
