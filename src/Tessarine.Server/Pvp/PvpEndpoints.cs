/*
 * Answers the duel requests, which build on each other through the player's duelist row.
 * EnterLobby stores the hero, Match writes an opponent into the row, and SendResult accepts a
 * result only against that opponent and then clears it, so each counted duel needs a new match.
 * Board only shows the top of the ranking. Standings are read after Seasons.CatchUp, so that an
 * ended season is closed first.
 */
using System.Text;
using Tessarine.Server.Operations;
using Tessarine.Server.Ranking;
using Tessarine.Server.Storage;
using Tessarine.Server.Web;

namespace Tessarine.Server.Pvp;

/// <summary>Duels: the server matches, counts and ranks, and the game fights.</summary>
internal static class PvpEndpoints
{
    private const int PointsForWin = 20;
    private const int PointsForLoss = -10;
    private const int MaxSnapshotLength = 16 * 1024;
    private const int HistoryLength = 10;

    /// <summary>
    /// The game sends these numbers as battleResult, and they are stored in the duel table and
    /// returned in the history, so they must keep their values.
    /// </summary>
    private enum Outcome
    {
        Loss = 0,
        Win = 1,
        Draw = 2,
    }

    public static object EnterLobby(Request request)
    {
        var work = request.Work;
        var userId = request.LogInToCompete().Id;
        if (new Settings(work).Maintenance != Maintenance.Off)
            return new { result = Words.Maintenance };

        // Overdue days are closed before the insert, so a hero who is new today is not among the
        // players paid for them.
        Seasons.CatchUp(work);
        // A later visit replaces only the matching point and the snapshot; points, tickets and a
        // pending opponent stay.
        work.Execute($"""
            INSERT INTO duelist (user_id, matching_point, snapshot)
            VALUES ({userId}, {request.Integer("matchingPoint")}, {request.Required("equip", MaxSnapshotLength)})
            ON CONFLICT DO UPDATE SET matching_point = excluded.matching_point, snapshot = excluded.snapshot
            """);
        var player = Duelist.Find(work, userId)!;
        var (ranking, tier) = player.Standing(work);
        // Tickets are worked out from the time when all will be back: if that is 5400 seconds
        // ahead, two are missing and eight are shown. A time already past is sent as now.
        return new
        {
            result = Words.Complete,
            pvpInfo = new
            {
                win = player.Wins,
                ranking,
                lose = player.Losses,
                draw = player.Draws,
                tier,
                pvpPoint = player.Points,
                ticket = player.TicketsAt(work.Now),
                ticketFullChargeTime = Math.Max(player.TicketsFullAt, work.Now),
            },
            history = History(work, userId),
        };
    }

    public static object Match(Request request)
    {
        var player = Player(request);
        var opponent = Matchmaker.Match(request.Work, player, request.Optional("lang"));
        // Matching again costs no ticket and overwrites the pending opponent. The name is stored
        // too, because a sparring partner has no account to look it up in.
        request.Work.Execute($"""
            UPDATE duelist SET opponent_id = {opponent.UserId}, opponent_name = {opponent.Name} WHERE user_id = {player.UserId}
            """);
        var snapshot = Wire.Envelope(Encoding.UTF8.GetBytes(opponent.Snapshot));
        return new
        {
            result = Words.Complete,
            data = new { tier = opponent.Tier, userID = opponent.UserId, userName = opponent.Name, data = snapshot },
        };
    }

    public static object SendResult(Request request)
    {
        var work = request.Work;
        var player = Player(request);
        var outcome = (Outcome)request.Integer("battleResult", (int)Outcome.Loss, (int)Outcome.Draw);
        // Recording a result sets the stored opponent to null, so the same result sent twice is
        // refused the second time.
        if (request.Required("againstID") != player.OpponentId)
            throw Refusal.OutOfOrder("Not the opponent last matched");

        // Nothing is recorded here and the opponent stays pending, so the result can be sent again
        // when a ticket is back.
        if (player.TicketsAt(work.Now) == 0)
            return new { result = Words.NoTicket };

        var board = Leaderboard.OfDuels(work);
        Record(work, player, outcome);
        board.Following(player.UserId);
        // Read again, because the record in hand still holds the points from before the duel.
        player = Duelist.Find(work, player.UserId)!;
        var (ranking, tier) = player.Standing(work);
        return new { result = Words.Complete, tier, pvpPoint = player.Points, ranking };
    }

    public static object Board(Request request)
    {
        request.LogIn();
        Seasons.CatchUp(request.Work);
        // Select counts from 0, so the first place goes out as rank 0 here, whereas Standing gives
        // it 1.
        var top = Leaderboard.OfDuels(request.Work).Top;
        return new
        {
            result = Words.Complete,
            leaderboard = top.Select((entry, rank) => new { userName = entry.Name, rank, pvpPoint = entry.Score }),
        };
    }

    /// <summary>
    /// The season is closed before the row is read, since closing halves the points and resets the
    /// counts.
    /// </summary>
    private static Duelist Player(Request request)
    {
        var userId = request.LogInToCompete().Id;
        Seasons.CatchUp(request.Work);
        return Duelist.Find(request.Work, userId) ?? throw Refusal.OutOfOrder("No hero has been uploaded");
    }

    private static void Record(Work work, Duelist player, Outcome outcome)
    {
        // A loss takes no more than the player has: 25 points lose 10, but 6 points lose only 6,
        // so a loss never makes the total negative.
        var gained = outcome switch
        {
            Outcome.Win => PointsForWin,
            Outcome.Loss => Math.Max(PointsForLoss, -player.Points),
            _ => 0,
        };
        // A ticket is spent by moving the full time one hour on from now or from its old value,
        // whichever is later. With all ten in hand it becomes now plus 3600, leaving nine; from
        // 5400 seconds ahead it goes to 9000, leaving seven. The new duel is inserted before the
        // trim, so it counts among the ten that are kept.
        work.Execute($"""
            UPDATE duelist
            SET points = points + {gained}, wins = wins + {outcome == Outcome.Win}, losses = losses + {outcome == Outcome.Loss},
              draws = draws + {outcome == Outcome.Draw}, opponent_id = NULL, opponent_name = NULL,
              tickets_full_at = max(tickets_full_at, {work.Now}) + {Duelist.SecondsPerTicket}
            WHERE user_id = {player.UserId};

            INSERT INTO duel (user_id, opponent_id, opponent_name, outcome, points_gained)
            VALUES ({player.UserId}, {player.OpponentId}, {player.OpponentName}, {outcome}, {gained});

            DELETE FROM duel WHERE user_id = {player.UserId}
              AND id NOT IN (SELECT id FROM duel WHERE user_id = {player.UserId} ORDER BY id DESC LIMIT {HistoryLength})
            """);
    }

    /// <summary>
    /// Newest first, and without a limit of its own because Record trims the table. The userName is
    /// the opponent's, as it was when they were matched.
    /// </summary>
    private static List<object> History(Work work, string userId) => work.Rows<object>(
        $"SELECT opponent_id, outcome, points_gained, opponent_name FROM duel WHERE user_id = {userId} ORDER BY id DESC",
        row => new
        {
            userID = userId,
            againstID = row.GetString(0),
            battleResult = row.GetInt32(1),
            pvpPoint = row.GetInt32(2),
            userName = row.GetString(3),
        });
}
