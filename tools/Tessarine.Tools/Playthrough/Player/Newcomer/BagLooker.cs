using Tessarine.Game.Battle;
using Tessarine.Game.Loot;
using Tessarine.Game.Shell;
using UICategory = Tessarine.Game.Loot.Items.UICategory;

namespace Tessarine.Tools.Playthrough;

/// <summary>Looks at each item marked new with the status sheet open, wears it when the sheet shows more green than red,
/// and makes room when the bag says that it is full.</summary>
internal sealed class BagLooker(Hands hands) : IChore
{
    private static readonly UICategory[] Categories = Enum.GetValues<UICategory>();

    private static InventoryControl Bag => InventoryControl.current;

    public void Do()
    {
        Hands.OpenTab(TopToggleControl.sort.inventory);
        if (Categories.Any(ItemSavedData.current.checkNewBadge))
            LookAtNews();
        if (InventoryFullAlert.current.Active)
            ExtractAll();
    }

    private static void LookAtNews()
    {
        StatusEquipUIControl.current.Show();
        foreach (var category in Categories.Where(ItemSavedData.current.checkNewBadge))
        {
            ItemSelectToggleControl.current.changeCategory(category);
            var news = Bag.currentSelectItemList.Where(item => item.isNew).Select(item => item.itemId).ToArray();
            foreach (var id in news)
                LookAt(id, category == UICategory.gem);
        }

        StatusEquipUIControl.current.HideUI();
    }

    private static void LookAt(string itemId, bool isGem)
    {
        var index = Bag.currentSelectItemList.FindIndex(item => item.itemId == itemId);
        if (index < 0 || Bag.CellAt(index) is not { } cell)
            return;
        cell.CellClicked();
        if (isGem)
        {
            GemInfoControl.current.HideUI();
            return;
        }

        if (Comparison.LooksBetter())
            ItemInfoControl.current.EquipBtnClicked();
        ItemInfoControl.current.HideUI();
    }

    /// <summary>Extracts all that is neither worn nor locked, as the bag's button for it does.</summary>
    private void ExtractAll()
    {
        var doomed = Wardrobe.Bag.Where(item => !item.isLock).Select(item => item.itemId).ToHashSet();
        Bag.AllUseBtnClicked();
        InventoryAllItemExtractControl.current.AllCategoryBtnClicked();
        hands.WaitUntil(() => !Wardrobe.Bag.Any(item => doomed.Contains(item.itemId)), timeout: 60);
    }
}
