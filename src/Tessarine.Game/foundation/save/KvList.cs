/*
 * Keeps a typed list and a stored JSON array of texts in step, so that an index means the same
 * element in both. Reads use the list alone; each change goes to the list first, so a bad index
 * throws before the array is touched.
 */
using Tessarine.Engine;

namespace Tessarine.Game.Foundation;

/// <summary>A persisted list, mirrored into one JSON array of texts.</summary>
public sealed class KvList<T>
{
    private readonly KvSlot slot;
    private readonly List<T> _listData;

    public KvList(int capacity, string category, params ReadOnlySpan<object> keys)
    {
        slot = new KvSlot(category, keys);
        _listData = new List<T>(capacity);
        _listData.AddRange(Stored.Select(element => KvElement.GetObjectFromJson<T>(element.Text)));
    }

    public int Count => _listData.Count;

    private Json Stored => SaveData.getArray(slot.Category, slot.Key);

    public T this[int index]
    {
        get => _listData[index];
        set
        {
            _listData[index] = value;
            // Only assignment refreshes the text; changing an object obtained from the getter does
            // not.
            Stored[index] = KvElement.GetObjectToJson(value);
        }
    }

    public void Add(T val)
    {
        _listData.Add(val);
        Stored.Add(KvElement.GetObjectToJson(val));
    }

    public void RemoveAt(int index)
    {
        _listData.RemoveAt(index);
        Stored.RemoveAt(index);
    }

    public void Remove(T val)
    {
        // Removes the first equal element only; IndexOf gives -1 for none, and nothing happens.
        if (_listData.IndexOf(val) is >= 0 and var index)
            RemoveAt(index);
    }
}
