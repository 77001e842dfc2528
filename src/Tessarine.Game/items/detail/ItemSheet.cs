using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>
/// What the sheets of an item and of a gem share. They leave the bag in reach, so that one can go from cell to cell.
/// </summary>
public abstract partial class ItemSheet : UIPanelBack
{
    private const float FlipScale = 0.3f;
    private const float FlipSeconds = 0.15f;

    private SavedItemObject shown;

    /// <summary>The sheet's own copy of the record.</summary>
    public ref SavedItemObject itemObject => ref shown;

    /// <summary>The sheet that is open on an item, if any.</summary>
    public static ItemSheet? Showing(string itemId) =>
        ItemInfoControl.current.Shows(itemId) ? ItemInfoControl.current
        : GemInfoControl.current.Shows(itemId) ? GemInfoControl.current
        : null;

    /// <summary>Opens the sheet on a record, or lifts it over the other panels when it is open already.</summary>
    protected void Open(SavedItemObject item, Action backAction)
    {
        itemObject = item;
        if (NowThisPanelShow)
            Lift();
        else
            ShowUIDrillDown(backAction);
    }

    protected void Lift()
    {
        UIPanelControl.current.AddNewBackBtnDrillDown(this);
        BringToFront();
    }

    protected void FlipLock(string log)
    {
        itemObject.isLock = !itemObject.isLock;
        ItemSavedData.current.ItemDataChange(itemObject, log);
    }

    protected void ShowLock()
    {
        LockBtn.image.Sprite = Sprite.Load(itemObject.isLock ? "ui/lock" : "ui/unlock");
        LockBtn.label.textUnit = TextUnit.Of(itemObject.isLock ? "unlockItem" : "lockItem");
    }

    /// <summary>Extracts the shown item, and goes on to the next in the bag. That one may open on the other sheet.</summary>
    protected void Throw()
    {
        var thrown = itemObject;
        ItemSavedData.current.removeItem(thrown);
        InventoryControl.current.SelectNextItem(thrown);
        if (Shows(thrown.itemId))
            CloseAndEndComparison();
        else
            Window.Bounce(FlipScale, FlipSeconds).SetEase(Ease.OutCirc);
    }

    protected void CloseAndEndComparison()
    {
        HideUI();
        StatusEquipUIControl.current.nowCompareShow = false;
    }

    private bool Shows(string itemId) => NowThisPanelShow && itemObject.itemId == itemId;
}
