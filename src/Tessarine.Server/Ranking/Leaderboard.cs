using Microsoft.Data.Sqlite;
using Tessarine.Server.Accounts;
using Tessarine.Server.Storage;

namespace Tessarine.Server.Ranking;

/// <summary>The accounts of one competition, best first, without the banned. Of equals, the earlier entrant leads.</summary>
internal sealed class Leaderboard(List<Leaderboard.Entry> entries)
{
    private const int PlacesShown = 100;

    public IReadOnlyList<Entry> Entries => entries;

    public IEnumerable<Entry> Top => entries.Take(PlacesShown);

    public static Leaderboard OfBoss(Work work) => new(work.Rows(
        $"""
        SELECT id, name, total FROM boss_score JOIN account ON id = user_id
        WHERE NOT banned ORDER BY total DESC, boss_score.rowid
        """,
        Read));

    /// <summary>Only those who have fought in this season.</summary>
    public static Leaderboard OfDuels(Work work) => new(work.Rows(
        $"""
        SELECT id, name, points FROM duelist JOIN account ON id = user_id
        WHERE NOT banned AND wins + losses + draws > 0 ORDER BY points DESC, duelist.rowid
        """,
        Read));

    /// <summary>0 for the first place, -1 for an account that is not listed.</summary>
    public int PlaceOf(string userId) => entries.FindIndex(entry => entry.UserId == userId);

    private static Entry Read(SqliteDataReader row) =>
        new(row.GetString(0), Account.NameToShow(row.GetString(0), row[1] as string), row.GetInt64(2));

    internal sealed record Entry(string UserId, string Name, long Score);
}
