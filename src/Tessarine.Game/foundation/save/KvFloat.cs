/*
 * Loads a float from the save store when constructed, then serves reads from the cache and sends
 * each assignment to both.
 */
namespace Tessarine.Game.Foundation;

/// <summary>A persisted float, kept to 7 digits.</summary>
public struct KvFloat
{
    private readonly KvSlot slot;
    private float _val;

    public KvFloat(string category, params ReadOnlySpan<object> keys)
    {
        slot = new KvSlot(category, keys);
        _val = SaveData.getFloat(category, slot.Key);
    }

    public float val
    {
        readonly get => _val;
        set
        {
            _val = value;
            // Without a constructor call there is no key, so nothing is stored.
            if (slot.IsBound)
                SaveData.setFloat(value, slot.Category, slot.Key);
        }
    }
}
