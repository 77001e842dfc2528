using Microsoft.Data.Sqlite;
using Tessarine.Server.Storage;

namespace Tessarine.Server.Ranking;

/// <summary>
/// The order of one board, kept in memory between requests so that a place costs a search rather than a read of every entry.
/// It is read again whole when the board's stamp in the file is not the one it was built or last moved under.
/// </summary>
internal sealed class Standings
{
    private readonly List<Place> _order = [];
    private readonly Dictionary<string, Place> _byUser = [];
    private long? _stamp;
    private bool _built;

    public int Count => _order.Count;

    /// <summary>Best first.</summary>
    public IEnumerable<Place> Best(int count) => _order.Take(count);

    /// <summary>0 for the first place, -1 for an account that is not on the board.</summary>
    public int PlaceOf(string userId) => _byUser.TryGetValue(userId, out var place) ? _order.BinarySearch(place) : -1;

    /// <summary>Makes sure that the order is the file's, reading it all again when it is not.</summary>
    public void Refresh(Work work, Board board)
    {
        var stamp = board.Stamp(work);
        if (_built && stamp == _stamp)
        {
            return;
        }

        _order.Clear();
        _byUser.Clear();
        foreach (var place in board.Everyone(work))
        {
            _byUser[place.UserId] = place;
            _order.Add(place);
        }

        _order.Sort();
        (_stamp, _built) = (stamp, true);
    }

    /// <summary>
    /// Follows a change of one account's entry, made by this transaction after <see cref="Refresh"/> and before this call.
    /// </summary>
    public void Follow(Work work, Board board, string userId)
    {
        if (_byUser.Remove(userId, out var old))
        {
            _order.RemoveAt(_order.BinarySearch(old));
        }

        if (board.One(work, userId) is { } place)
        {
            _byUser[userId] = place;
            var at = _order.BinarySearch(place);
            _order.Insert(~at, place);
        }

        _stamp = board.Stamp(work);
    }

    /// <summary>Higher scores first; of equals, the earlier entrant.</summary>
    internal readonly record struct Place(long Score, long Row, string UserId) : IComparable<Place>
    {
        public int CompareTo(Place other) =>
            Score != other.Score ? other.Score.CompareTo(Score) : Row.CompareTo(other.Row);

        public static Place Read(SqliteDataReader row) => new(row.GetInt64(1), row.GetInt64(2), row.GetString(0));
    }
}
