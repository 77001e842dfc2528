/*
 * Caches a text from the save store and writes each assignment back to it when bound.
 */
namespace Tessarine.Game.Foundation;

/// <summary>A persisted text.</summary>
public struct KvString
{
    private readonly KvSlot slot;
    private string? _val;

    public KvString(string category, params ReadOnlySpan<object> keys)
    {
        slot = new KvSlot(category, keys);
        _val = SaveData.getString(category, slot.Key);
    }

    public string val
    {
        // The field is null in a default struct, so this keeps callers from seeing null.
        readonly get => _val ?? "";
        set
        {
            _val = value;
            if (slot.IsBound)
                SaveData.setString(value, slot.Category, slot.Key);
        }
    }
}
