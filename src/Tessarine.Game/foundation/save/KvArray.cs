/*
 * Keeps a typed cache beside the stored JSON array: the constructor fills the cache from the
 * texts, reads use it alone, and the indexer's setter writes to both.
 */
using Tessarine.Engine;

namespace Tessarine.Game.Foundation;

/// <summary>A persisted array of fixed length, mirrored into one JSON array of texts.</summary>
public sealed class KvArray<T>
{
    private const string strNull = "null";

    private readonly KvSlot slot;
    private readonly T?[] _listData;

    public KvArray(int length, string category, params ReadOnlySpan<object> keys)
    {
        slot = new KvSlot(category, keys);
        _listData = new T?[length];
        var stored = Stored;
        for (var i = 0; i < length; i++)
        {
            // Pads a short array so that the setter can assign by index: with length 3 and one
            // stored text, two "null" markers are added. Marked elements keep the default of T.
            if (stored.Count <= i)
                stored.Add(strNull);

            if (stored[i].Text != strNull)
                _listData[i] = KvElement.GetObjectFromJson<T>(stored[i].Text);
        }
    }

    public int Length => _listData.Length;

    private Json Stored => SaveData.getArray(slot.Category, slot.Key);

    public T? this[int index]
    {
        get => _listData[index];
        set
        {
            _listData[index] = value;
            Stored[index] = KvElement.GetObjectToJson(value);
        }
    }
}
