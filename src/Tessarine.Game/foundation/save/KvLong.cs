/*
 * Pairs a cached 64-bit number with its place in the save store, which is read on construction and
 * written on assignment.
 */
namespace Tessarine.Game.Foundation;

/// <summary>A persisted 64-bit integer.</summary>
public struct KvLong
{
    private readonly KvSlot slot;
    private long _val;

    public KvLong(string category, params ReadOnlySpan<object> keys)
    {
        slot = new KvSlot(category, keys);
        _val = SaveData.getLong(category, slot.Key);
    }

    public long val
    {
        readonly get => _val;
        set
        {
            _val = value;
            // Guards the default struct, which has neither category nor key.
            if (slot.IsBound)
                SaveData.setLong(value, slot.Category, slot.Key);
        }
    }
}
