/*
 * Extracts many items one by one in a routine. AllUseBtnClicked hands both possible extractions to
 * the confirming panel; StartExtraction then fixes the ids, and Extraction works through them.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

public sealed partial class InventoryControl
{
    /// <summary>
    /// The pause follows skipped items too: 100 ids wait 5 seconds in all.
    /// </summary>
    private const double SecondsPerItem = 0.05;

    /// <summary>
    /// Extractions can overlap. When the first of two ends, the count falls to 1 and the loading
    /// sign stays on; the last one turns it off.
    /// </summary>
    private int runningExtractions;

    public void AllUseBtnClicked() => InventoryAllItemExtractControl.current.Show(
        () => StartExtraction(currentSelectItemList),
        deleteAllCategory,
        TextUnit.GetText(StringFileName.itemCategoryName, currentCategory));

    public void deleteAllCategory() => StartExtraction(ItemSavedData.current.savedItemObjects.Where(item => item.equiped == 0));

    /// <summary>Reads a mastery book before it is extracted; any other item does nothing.</summary>
    public void useItems(SavedItemObject item) => ItemSavedData.ReadBook(item.category);

    private void StartExtraction(IEnumerable<SavedItemObject> items)
    {
        // Copied at once, because the query from deleteAllCategory is lazy and would otherwise be
        // read while the extraction removes items.
        string[] ids = [.. items.Select(item => item.itemId)];
        ItemInfoControl.current.HideUI();
        AudioSourcePool.AudioPlay(SfxEffect.itemExtract);
        StartRoutine(Extraction(ids));
    }

    /// <summary>The game goes on meanwhile, so each item is judged as it is when its turn comes.</summary>
    private IEnumerator<Wait> Extraction(string[] ids)
    {
        runningExtractions++;
        BottomLoading.Loading(true);
        foreach (var id in ids)
        {
            if (ItemSavedData.current.getItem(id) is { IsEmpty: false, isLock: false, equiped: 0 } item)
                Extract(item);
            yield return Wait.Seconds(SecondsPerItem);
        }
        BottomLoading.Loading(--runningExtractions > 0);
        // Lists the category chosen now, which may differ from the one at the start.
        SetCell(currentCategory, true, true);
        ItemSavedData.current.checkNewItem();
    }

    private void Extract(SavedItemObject item)
    {
        useItems(item);
        ItemSavedData.current.removeItemNoEvent(item);
        // Sheets and panels still showing this item are closed, since its record is gone.
        ItemSheet.Showing(item.itemId)?.HideUI();
        EnhanceUIControl.current.CloseIfShowing(item.itemId);
        MythItemOptionChangeControl.current.CloseIfShowing(item.itemId);
    }
}
