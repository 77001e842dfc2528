using Tessarine.Server.Ranking;
using Tessarine.Server.Storage;

namespace Tessarine.Server.Pvp;

/// <summary>An account's hero and record in this season's duels. The opponent is the one matched and not yet fought.</summary>
internal sealed record Duelist(
    string UserId, long MatchingPoint, int Points, int Wins, int Losses, int Draws, long TicketsFullAt,
    string? OpponentId, string? OpponentName, string Snapshot)
{
    public const int SecondsPerTicket = 3600;

    private const int MaxTickets = 10;

    public static Duelist? Find(Work work, string? userId) => work.Row(
        $"""
        SELECT user_id, matching_point, points, wins, losses, draws, tickets_full_at, opponent_id, opponent_name, snapshot
        FROM duelist WHERE user_id = {userId}
        """,
        row => new Duelist(
            row.GetString(0), row.GetInt64(1), row.GetInt32(2), row.GetInt32(3), row.GetInt32(4), row.GetInt32(5),
            row.GetInt64(6), row[7] as string, row[8] as string, row.GetString(9)));

    public int TicketsAt(long now)
    {
        var missing = (TicketsFullAt - now + SecondsPerTicket - 1) / SecondsPerTicket;
        return MaxTickets - (int)Math.Clamp(missing, 0, MaxTickets);
    }

    /// <summary>The rank is 1 for the first place, and 0 before the season's first duel.</summary>
    public (int Rank, int Tier) Standing(Work work)
    {
        var rank = Leaderboard.OfDuels(work).PlaceOf(UserId) + 1;
        return (rank, Tier.Of(Points, rank).Number);
    }
}
