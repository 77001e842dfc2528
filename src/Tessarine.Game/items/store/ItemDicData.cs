/*
 * Keeps a find count and a highest level for each legend, set and epic key, in memory and in the
 * save. MakeData loads the three lists. After that, RecordFind and RecordLevel choose a list by
 * the item's grade, look up its key and pass the index to AddItem or MaxLvUp, which the public
 * methods that take an index also use. A first find updates the fill-rate mission as well.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Progression;

namespace Tessarine.Game.Loot;

/// <summary>The codex: which named items were ever found. Each list is indexed by its keys' enumeration.</summary>
public sealed class ItemDicData : DataBase
{
    public const string category = "itemDicData";
    private const string _getCount = "getCount";
    private const string _maxLv = "maxLv";

    public ItemDicData() => App.Publish(this);

    public static ItemDicData current => App.Find<ItemDicData>();

    public List<ItemDic> legendData { get; private set; } = [];

    public List<ItemDic> setData { get; private set; } = [];

    public List<ItemDic> epicData { get; private set; } = [];

    public int legendItemCount => legendData.Count;

    public int currentLegendCount => Found(legendData);

    public int setItemCount => setData.Count;

    public int currentSetCount => Found(setData);

    public int epicItemCount => epicData.Count;

    public int currentEpicCount => Found(epicData);

    public void MakeData()
    {
        (legendData, setData, epicData) = (Load<Items.Legend>(), Load<Items.Set>(), Load<Items.Epic>());
        CheckFillRate();
    }

    public void CheckFillRate()
    {
        // A float, so that the division below keeps its fraction. The cast then cuts the
        // percentage down: 1 of 3 entries reports 33, not 34.
        float found = currentLegendCount + currentSetCount + currentEpicCount;
        var share = found / (legendItemCount + setItemCount + epicItemCount);
        MissionData.current.SetMissionValue(Mission.dictionaryFill, (int)(share * 100));
    }

    public void AddLegendItem(int key, int maxLv) => AddItem(legendData, key, maxLv);

    public void AddSetItem(int key, int maxLv) => AddItem(setData, key, maxLv);

    public void AddEpicItem(int key, int maxLv) => AddItem(epicData, key, maxLv);

    public void LegendMaxLvUp(int key, int maxLv) => MaxLvUp(legendData, key, maxLv);

    public void SetMaxLvUp(int key, int maxLv) => MaxLvUp(setData, key, maxLv);

    public void EpicMaxLvUp(int key, int maxLv) => MaxLvUp(epicData, key, maxLv);

    /// <summary>Counts an item that entered the bag, if its grade has entries.</summary>
    public void RecordFind(SavedItemObject item) => Record(item, AddItem);

    /// <summary>Notes the level of an item that was enhanced, if its grade has entries.</summary>
    public void RecordLevel(SavedItemObject item) => Record(item, MaxLvUp);

    private static int Found(List<ItemDic> entries) => entries.Count(entry => entry.getCount > 0);

    /// <summary>
    /// The entries follow the order of Enum.GetNames, which sorts by value. An index equals its
    /// enum value only while the values run from 0 without gaps.
    /// </summary>
    private static List<ItemDic> Load<TKey>()
        where TKey : struct, Enum =>
        [.. Enum.GetNames<TKey>().Select(key => new ItemDic(key, Saved(key, _getCount), false, Saved(key, _maxLv)))];

    private static int Saved(string itemKey, string part) => SaveData.getInt(category, itemKey, part);

    /// <summary>
    /// Writes only when the level is a new high: with 7 stored, 5 or 7 changes nothing and 8 is
    /// saved.
    /// </summary>
    private static void MaxLvUp(List<ItemDic> entries, int key, int maxLv)
    {
        if (entries[key].maxLv < maxLv)
        {
            entries[key] = entries[key] with { maxLv = maxLv };
            SaveData.setInt(maxLv, category, entries[key].itemKey, _maxLv);
        }
    }

    private void Record(SavedItemObject item, Action<List<ItemDic>, int, int> change)
    {
        var entries = item.grade switch
        {
            Items.Grade.legend => legendData,
            Items.Grade.set => setData,
            Items.Grade.epic => epicData,
            _ => null,
        };
        // The pattern fails both for a grade without a list, where the result is null, and for an
        // unknown key, where it is -1. A myth item therefore leaves the codex as it is.
        if (entries?.FindIndex(entry => entry.itemKey == item.itemKey) is >= 0 and var key)
            change(entries, key, item.enhancedLv);
    }

    private void AddItem(List<ItemDic> entries, int key, int maxLv)
    {
        MaxLvUp(entries, key, maxLv);
        // Read after MaxLvUp, which may have replaced the entry; an earlier copy would write the
        // old level back below.
        var entry = entries[key];
        // Taken from the count before it is raised. Later finds add no new entry, so they can skip
        // the fill rate.
        var isFirst = entry.getCount == 0;
        entries[key] = entry with { getCount = entry.getCount + 1, isNew = entry.isNew || isFirst };
        SaveData.setInt(entries[key].getCount, category, entry.itemKey, _getCount);
        if (isFirst)
            CheckFillRate();

        // Called on repeat finds too, not just on the first.
        ItemDicUIControl.current.checkBadge();
    }
}
