using System.Text.Json;
using Tessarine.Server.Accounts;
using Tessarine.Server.Storage;

namespace Tessarine.Server.Ranking;

/// <summary>The accounts of one competition, best first, without the banned. Of equals, the earlier entrant leads.</summary>
internal sealed class Leaderboard
{
    private const int PlacesShown = 100;

    private readonly Work work;
    private readonly Board board;
    private readonly Standings standings;

    private Leaderboard(Work work, Board board, Standings standings)
    {
        (this.work, this.board, this.standings) = (work, board, standings);
        standings.Refresh(work, board);
    }

    /// <summary>Every entry, best first.</summary>
    public IEnumerable<Entry> Entries => Named(standings.Best(standings.Count));

    public IEnumerable<Entry> Top => Named(standings.Best(PlacesShown));

    public static Leaderboard OfBoss(Work work) => new(work, Board.Boss, work.Kept<Boards>().Boss);

    public static Leaderboard OfDuels(Work work) => new(work, Board.Duels, work.Kept<Boards>().Duels);

    /// <summary>0 for the first place, -1 for an account that is not listed.</summary>
    public int PlaceOf(string userId) => standings.PlaceOf(userId);

    /// <summary>Takes in a change of the account's entry that this transaction has made since the board was read.</summary>
    public Leaderboard Following(string userId)
    {
        standings.Follow(work, board, userId);
        return this;
    }

    private List<Entry> Named(IEnumerable<Standings.Place> places)
    {
        var chosen = places.ToList();
        var ids = JsonSerializer.Serialize(chosen.Select(place => place.UserId));
        var names = work.Rows(
                $"SELECT id, name FROM account WHERE id IN (SELECT value FROM json_each({ids}))",
                row => (Id: row.GetString(0), Name: row[1] as string))
            .ToDictionary(account => account.Id, account => account.Name);
        return [.. chosen.Select(place =>
            new Entry(place.UserId, Account.NameToShow(place.UserId, names.GetValueOrDefault(place.UserId)), place.Score))];
    }

    internal sealed record Entry(string UserId, string Name, long Score);

    /// <summary>The boards of one connection.</summary>
    private sealed class Boards
    {
        public Standings Boss { get; } = new();

        public Standings Duels { get; } = new();
    }
}
