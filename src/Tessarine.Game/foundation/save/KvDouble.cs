/*
 * Caches a double that the constructor loads from the save store, so that reads never go back to
 * the store.
 */
namespace Tessarine.Game.Foundation;

/// <summary>A persisted double, kept to 15 digits.</summary>
public struct KvDouble
{
    private readonly KvSlot slot;
    private double _val;

    public KvDouble(string category, params ReadOnlySpan<object> keys)
    {
        slot = new KvSlot(category, keys);
        _val = SaveData.getDouble(category, slot.Key);
    }

    public double val
    {
        readonly get => _val;
        set
        {
            _val = value;
            // A default struct skips this and still holds the number in memory.
            if (slot.IsBound)
                SaveData.setDouble(value, slot.Category, slot.Key);
        }
    }
}
