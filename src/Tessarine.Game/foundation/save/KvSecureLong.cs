namespace Tessarine.Game.Foundation;

/// <summary>A balance or a level; it is stored like a <see cref="KvLong"/>.</summary>
public struct KvSecureLong(string category, params ReadOnlySpan<object> keys)
{
    private KvLong stored = new(category, keys);

    public long val
    {
        readonly get => stored.val;
        set => stored.val = value;
    }
}
