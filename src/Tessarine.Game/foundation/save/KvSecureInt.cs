namespace Tessarine.Game.Foundation;

/// <summary>A balance or a level; it is stored like a <see cref="KvInt"/>.</summary>
public struct KvSecureInt(string category, params ReadOnlySpan<object> keys)
{
    private KvInt stored = new(category, keys);

    public int val
    {
        readonly get => stored.val;
        set => stored.val = value;
    }
}
