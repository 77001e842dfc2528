/*
 * Caches a flag that is read from the save store once, on construction, and written back on each
 * assignment.
 */
namespace Tessarine.Game.Foundation;

/// <summary>A persisted flag.</summary>
public struct KvBool
{
    private readonly KvSlot slot;
    private bool _val;

    public KvBool(string category, params ReadOnlySpan<object> keys)
    {
        slot = new KvSlot(category, keys);
        _val = SaveData.getBool(category, slot.Key);
    }

    public bool val
    {
        readonly get => _val;
        set
        {
            _val = value;
            // An unbound value has no category to store under, so only its cache changes.
            if (slot.IsBound)
                SaveData.setBool(value, slot.Category, slot.Key);
        }
    }
}
