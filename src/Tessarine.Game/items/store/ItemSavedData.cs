using System.Runtime.InteropServices;
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Modes;

namespace Tessarine.Game.Loot;

/// <summary>The inventory: every owned item, once in the order of finding and once under its tab.</summary>
public sealed partial class ItemSavedData : DataBase
{
    public const string category = "itemSavedData";
    public const string savedItemsIds = "savedItemIds";

    /// <summary>Records that this version cannot read. They stay in the save for one that can.</summary>
    private readonly HashSet<string> unreadableIds = [];

    public ItemSavedData() => App.Publish(this);

    public static ItemSavedData current => App.Find<ItemSavedData>();

    public List<SavedItemObject> savedItemObjects { get; } = [];

    /// <summary>Indexed by <see cref="Items.UICategory"/>.</summary>
    public List<ItemDataUICategory> UICategoryDatas { get; } =
        [.. Enum.GetValues<Items.UICategory>().Select(tab => new ItemDataUICategory(tab, []))];

    /// <summary>While it is set, no next enemy comes.</summary>
    public bool InventoryFull
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                InventoryFullAlert.current.Show();
                DungeonControl.current.AutoBossBattleOff();
            }
            else
            {
                InventoryFullAlert.current.Hide();
            }
        }
    }

    private static Json SavedIds => SaveData.getArray(category, savedItemsIds);

    public List<SavedItemObject> ItemsOf(Items.UICategory tab) => UICategoryDatas[(int)tab].savedItemObject;

    public void makeSavedItems()
    {
        savedItemObjects.Clear();
        UICategoryDatas.ForEach(tab => tab.savedItemObject.Clear());
        foreach (var id in SavedIds)
            Load(id.Text);

        checkNewItem();
    }

    /// <returns>A copy of the record. For an unknown id it is empty, and the save forgets the id.</returns>
    public SavedItemObject getItem(string? itemId)
    {
        if (string.IsNullOrEmpty(itemId))
            return default;

        if (IndexOf(savedItemObjects, itemId) is >= 0 and var index)
            return savedItemObjects[index];

        if (!unreadableIds.Contains(itemId))
            SavedIds.RemoveAt(SavedIndexOf(itemId));

        return default;
    }

    /// <summary>Takes a changed copy back.</summary>
    /// <param name="itemObject">The copy.</param>
    /// <param name="log">Lets a caller say why; it has no effect.</param>
    public bool ItemDataChange(SavedItemObject itemObject, string log = "")
    {
        if (!Replace(savedItemObjects, itemObject))
        {
            Log.Warning($"아이템이 존재 하지 않습니다 {itemObject.itemId}");
            return false;
        }

        if (!Replace(ItemsOf(itemObject.uiCategory), itemObject))
        {
            Log.Error($"아이템이 categoryData {itemObject.category} 안에 존재 하지 않습니다 {itemObject.itemId}");
            return false;
        }

        Forwarded.itemChangeEvent?.Invoke(itemObject);
        return true;
    }

    /// <summary>The slots in use. Equipped items take none.</summary>
    public int ItemCount() => savedItemObjects.Count - HeroEquipData.current.EquipedItemCount;

    public void InventoryFullCheck() => InventoryFull = ItemCount() >= InventoryData.current.getInventorySize();

    public void InventoryUpgrade() => RefreshCount();

    /// <summary>Follows anything that changes the free room, such as putting an item on or taking it off.</summary>
    public void RefreshCount()
    {
        InventoryFullCheck();
        Forwarded.itemCountChangeEvent?.Invoke(ItemCount());
    }

    private static int IndexOf(List<SavedItemObject> items, string itemId)
    {
        // A record is large, so the search must not copy each one.
        var span = CollectionsMarshal.AsSpan(items);
        for (var i = 0; i < span.Length; i++)
        {
            if (span[i].itemId == itemId)
                return i;
        }

        return -1;
    }

    private static int SavedIndexOf(string itemId) => SavedIds.ToList().FindIndex(id => id.Text == itemId);

    private static bool Replace(List<SavedItemObject> items, SavedItemObject item)
    {
        var index = IndexOf(items, item.itemId);
        if (index >= 0)
            items[index] = item;

        return index >= 0;
    }

    private void Load(string id)
    {
        var item = default(SavedItemObject);
        try
        {
            item.makeDatas(id);
        }
        catch (ArgumentException error)
        {
            unreadableIds.Add(id);
            Log.Warning($"The item {id} cannot be read and is skipped: {error.Message}");
            return;
        }

        if (!item.IsEmpty)
            Append(item);
    }

    private void Append(SavedItemObject item)
    {
        savedItemObjects.Add(item);
        ItemsOf(item.uiCategory).Add(item);
    }
}
