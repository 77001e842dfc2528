using Microsoft.Data.Sqlite;
using Tessarine.Server.Storage;

namespace Tessarine.Server.Ranking;

/// <summary>
/// The order of one board, kept in memory between requests so that a place costs a search rather than a read of every entry.
/// It is read again whole when the board's stamp in the file is not the one it was built or last moved under.
/// </summary>
internal sealed class Standings
{
    private readonly List<Place> order = [];
    private readonly Dictionary<string, Place> byUser = [];
    private long? stamp;
    private bool built;

    public int Count => order.Count;

    /// <summary>Best first.</summary>
    public IEnumerable<Place> Best(int count) => order.Take(count);

    /// <summary>0 for the first place, -1 for an account that is not on the board.</summary>
    public int PlaceOf(string userId) => byUser.TryGetValue(userId, out var place) ? order.BinarySearch(place) : -1;

    /// <summary>Makes sure that the order is the file's, reading it all again when it is not.</summary>
    public void Refresh(Work work, Board board)
    {
        var stamp = board.Stamp(work);
        if (built && stamp == this.stamp)
            return;

        order.Clear();
        byUser.Clear();
        foreach (var place in board.Everyone(work))
        {
            byUser[place.UserId] = place;
            order.Add(place);
        }

        order.Sort();
        (this.stamp, built) = (stamp, true);
    }

    /// <summary>
    /// Follows a change of one account's entry, made by this transaction after <see cref="Refresh"/> and before this call.
    /// </summary>
    public void Follow(Work work, Board board, string userId)
    {
        if (byUser.Remove(userId, out var old))
            order.RemoveAt(order.BinarySearch(old));

        if (board.One(work, userId) is { } place)
        {
            byUser[userId] = place;
            var at = order.BinarySearch(place);
            order.Insert(~at, place);
        }

        stamp = board.Stamp(work);
    }

    /// <summary>Higher scores first; of equals, the earlier entrant.</summary>
    internal readonly record struct Place(long Score, long Row, string UserId) : IComparable<Place>
    {
        public int CompareTo(Place other) =>
            Score != other.Score ? other.Score.CompareTo(Score) : Row.CompareTo(other.Row);

        public static Place Read(SqliteDataReader row) => new(row.GetInt64(1), row.GetInt64(2), row.GetString(0));
    }
}
