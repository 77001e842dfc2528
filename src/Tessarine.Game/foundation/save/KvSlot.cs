namespace Tessarine.Game.Foundation;

/// <summary>
/// The place in the save store that a persisted value is bound to. The values are structs that cache what they read when bound:
/// keep them in fields that are not readonly, and mind that a copy has a cache of its own.
/// </summary>
internal readonly struct KvSlot(string category, ReadOnlySpan<object> keys)
{
    public string Category { get; } = category;

    public string Key { get; } = KvStringBuilder.Apend(keys);

    /// <summary>False for a value that was never constructed, as in an empty record; it stores nothing.</summary>
    public bool IsBound => Category is not null;
}
