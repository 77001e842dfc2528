using Tessarine.Engine;
using Tessarine.Game.Battle;

namespace Tessarine.Game.Loot;

/// <summary>
/// Lists the unequipped items of one category. It lives apart from its page, so that it works on while that is hidden.
/// </summary>
public sealed partial class InventoryControl : Node
{
    private const float GemToggleSeconds = 0.8f;

    private bool eventAdded;
    private bool gemBtnClickChk;

    public InventoryControl()
    {
        App.Publish(this);
        Page = BuildPage();
    }

    public static InventoryControl current => App.Find<InventoryControl>();

    public Node Page { get; }

    public Items.UICategory currentCategory { get; private set; }

    /// <summary>The listed records, in the order of the grid.</summary>
    public List<SavedItemObject> currentSelectItemList { get; private set; } = [];

    public bool nowShow { get; private set; } = true;

    /// <summary>Gems carry their first option on their cells.</summary>
    public bool GemInfoShow { get; private set; }

    /// <summary>Canvas units under each cell for a gem's value.</summary>
    public float GemValueRoom { get; private set; }

    /// <summary>The cells made so far. Scrolling hands them on from item to item, so they are in no order.</summary>
    public IEnumerable<InventoryCell> cells => scrollView.Children.OfType<InventoryCell>();

    /// <summary>Null while nothing is listed or the page is hidden.</summary>
    public InventoryCell? FirstCell => CellAt(0);

    /// <summary>Scrolls a listed item into view.</summary>
    public InventoryCell? CellAt(int index) => index < currentSelectItemList.Count ? scrollView.CellAt(index) : null;

    public void PrepareData() => InventoryShow(true);

    public void InventoryShow(bool On)
    {
        nowShow = On;
        if (On)
        {
            addEvent();
            ItemSavedData.current.checkNewItem();
            SetCell(currentCategory, false, false);
        }
        else
        {
            removeEvent();
            scrollView.Count = 0;
        }
    }

    public void addEvent()
    {
        if (eventAdded)
            return;
        eventAdded = true;
        ItemSavedData.itemChangeEvent += changeItem;
        ItemSavedData.itemCountChangeEvent += SetIventoryGage;
        SetIventoryGage(ItemSavedData.current.ItemCount());
    }

    public void removeEvent()
    {
        eventAdded = false;
        ItemSavedData.itemChangeEvent -= changeItem;
        ItemSavedData.itemCountChangeEvent -= SetIventoryGage;
    }

    public void SetCell(Items.UICategory category, bool selectedOff, bool scrollToTop)
    {
        if (selectedOff)
            SelectedOff();
        currentCategory = category;
        var inBag = ItemSavedData.current.ItemsOf(category).Where(item => item.equiped == 0);
        currentSelectItemList = category == Items.UICategory.gem
            ? [.. inBag.OrderBy(item => item.gem)]
            : [.. inBag.OrderByDescending(item => (item.grade, item.enhancedLv))];
        ShowList();
        if (scrollToTop)
            scrollView.ScrollToTop();
    }

    public void changeItem(SavedItemObject sio)
    {
        if (sio.uiCategory == currentCategory)
            ReloadCell();
    }

    public void ReloadCell() => SetCell(currentCategory, true, false);

    public void SetIventoryGage(int currentAmount)
    {
        var size = InventoryData.current.getInventorySize();
        InventoryGage.Value = (float)currentAmount / size;
        InventoryGage.Bar = GaugeColor(InventoryGage.Value);
        InventoryGageLabel.text = $"{currentAmount} / {size}";
    }

    /// <summary>Opens the first listed item that could be extracted next.</summary>
    public bool SelectNextItem(SavedItemObject thrown) => currentSelectItemList
        .Select(listed => listed.itemId)
        .Where(id => id != thrown.itemId)
        .Select(ItemSavedData.current.getItem)
        .FirstOrDefault(item => item is { IsEmpty: false, equiped: 0, isLock: false }) is { IsEmpty: false } next
        && Open(next.itemId, "inventoryControl, SelectNextItem");

    public void SelectedOff()
    {
        foreach (var cell in cells)
            cell.selected = false;
    }

    public void GemInfoBtnClicked()
    {
        if (gemBtnClickChk)
            return;
        gemBtnClickChk = true;
        GemInfoShow = !GemInfoShow;
        GemInfoBtn.image.Color = GemInfoShow ? Color.White : Color.Gray;
        scrollView.CaptionHeight = GemValueRoom = GemValueHeight();
        scrollView.Refresh();
        Invoke(nameof(gemBtnClickChk), () => gemBtnClickChk = false, GemToggleSeconds);
    }

    /// <summary>Opens the sheet of an item as the store holds it now; a cell's copy may be out of date.</summary>
    /// <returns>False when the item is gone.</returns>
    internal bool Open(string itemId, string log)
    {
        var item = ItemSavedData.current.getItem(itemId);
        if (item.IsEmpty)
            return false;
        item.isNew = false;
        ItemSavedData.current.ItemDataChange(item, log);
        ItemSavedData.current.checkNewItem();
        if (item.category == Items.Category.gem)
        {
            GemInfoControl.current.Show(item);
        }
        else
        {
            ItemInfoControl.current.Show(item);
            HeroStatusCompare.current.isSkinComparing = HeroStatusCompare.current.isPetComparing = false;
            HeroStatusCompare.current.StatCompare(item);
        }
        scrollView.Refresh();
        return true;
    }

    protected override void Awake() => InventoryUpgradeControl.current.inventoryUpgradeBtn = upgradeBtn;

    protected override void OnDestroy() => removeEvent();
}
