/*
 * Holds an integer in memory and in the save store: construction reads the store, and assignment
 * updates both.
 */
namespace Tessarine.Game.Foundation;

/// <summary>A persisted 32-bit integer.</summary>
public struct KvInt
{
    private readonly KvSlot slot;
    private int _val;

    public KvInt(string category, params ReadOnlySpan<object> keys)
    {
        slot = new KvSlot(category, keys);
        _val = SaveData.getInt(category, slot.Key);
    }

    public int val
    {
        readonly get => _val;
        set
        {
            _val = value;
            // False for a default struct, whose value then lives in this copy alone.
            if (slot.IsBound)
                SaveData.setInt(value, slot.Category, slot.Key);
        }
    }
}
