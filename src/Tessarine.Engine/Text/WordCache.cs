namespace Tessarine.Engine.Text;

/// <summary>
/// What is worked out for each word, kept in two generations of a bounded size. Once the newer is full, the older is let
/// go and the newer takes its place; a word found in the older moves to the newer. So the words in use stay, while the
/// numbers of a night's counters and blows, each one new, take no more room than the two hold.
/// </summary>
public sealed class WordCache<T>(int generation)
    where T : class
{
    private Dictionary<string, T> newer = [];
    private Dictionary<string, T> older = [];

    /// <summary>How many words are kept: at most two generations' worth.</summary>
    public int Count => newer.Count + older.Count;

    public bool TryGet(ReadOnlySpan<char> word, out T value)
    {
        if (newer.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(word, out value!))
            return true;
        if (!older.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(word, out var key, out value!))
            return false;
        Add(key, value);
        return true;
    }

    public T Add(string word, T value)
    {
        if (newer.Count >= generation)
        {
            (older, newer) = (newer, older);
            newer.Clear();
        }
        return newer[word] = value;
    }
}
