/*
 * Takes items out of the inventory, with or without payment. The removeItem methods differ only in
 * two flags and meet in Remove, which finds the id in the save, pays if asked, clears the item
 * from both lists and the save, and then refreshes the full state and raises the events.
 * PayExtraction also serves drops that addNewItem extracts on the spot.
 */
using Tessarine.Engine;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Progression;

namespace Tessarine.Game.Loot;

// None of the removals touches the loadout: a caller takes a worn item off itself.
public sealed partial class ItemSavedData
{
    /// <summary>Extracts an item.</summary>
    public void removeItem(SavedItemObject itemObject) => Remove(itemObject, pay: true, announce: true);

    /// <summary>Uses an item up, as a socket does a gem.</summary>
    public void removeItemNoEssence(SavedItemObject itemObject) => Remove(itemObject, pay: false, announce: true);

    /// <summary>Extracts an item without <see cref="itemChangeEvent"/>, so that a bulk run refills the list only once.</summary>
    public void removeItemNoEvent(SavedItemObject itemObject) => Remove(itemObject, pay: true, announce: false);

    public void RemoveCategoryItem(int uicategory, SavedItemObject itemObject) =>
        RemoveFrom(UICategoryDatas[uicategory].savedItemObject, itemObject);

    public void RemoveSavedItemObjects(SavedItemObject itemObject) => RemoveFrom(savedItemObjects, itemObject);

    /// <summary>
    /// Matches by itemId, so an outdated copy still finds its item. An id that is not in the list
    /// is ignored.
    /// </summary>
    private static void RemoveFrom(List<SavedItemObject> items, SavedItemObject item)
    {
        if (IndexOf(items, item.itemId) is >= 0 and var index)
            items.RemoveAt(index);
    }

    private static void PayExtraction(Items.Grade grade, int lv, bool painLoad)
    {
        // A myth item yields the essence of an epic one at the same level; the gem count below
        // still gets the real grade.
        var valuedAs = grade == Items.Grade.myth ? Items.Grade.epic : grade;
        CurrencyData.current.AddEssence(EssenceStaticData.current.itemEssenceValue(lv, valuedAs));
        if (painLoad)
            CurrencyData.current.enhance_gem_infinity += FormulaData.InfinityGemDropCount(true, grade, lv);

        TimeMissionData.current.SetMissionValue(TimeMission.extractItem, 1);
    }

    private void Remove(SavedItemObject item, bool pay, bool announce)
    {
        // An index into the saved ids, not into savedItemObjects, whose positions differ once a
        // record has been skipped on loading.
        var position = SavedIndexOf(item.itemId);
        if (position < 0)
        {
            Log.Warning($"존재하지 않는 아이템 입니다 {item.itemKey}");
            return;
        }

        // Pays while the record still exists, since the level and getPainLoad are read through
        // fields tied to the save.
        if (pay)
        {
            if (item.grade == Items.Grade.legend)
                MissionData.current.SetMissionValue(Mission.legendExtract, 1);

            PayExtraction(item.grade, item.enhancedLv, item.getPainLoad);
        }

        RemoveCategoryItem((int)item.uiCategory, item);
        SavedIds.RemoveAt(position);
        SaveData.RemoveData(item.itemId);
        RemoveSavedItemObjects(item);
        // Has to follow the removal from savedItemObjects, whose length ItemCount uses.
        InventoryFullCheck();
        if (announce)
            Forwarded.itemChangeEvent?.Invoke(item);

        Forwarded.itemCountChangeEvent?.Invoke(ItemCount());
    }
}
