/*
 * Runs the re-roll of one myth option, from choosing a cell to paying, storing and backing up.
 * Show takes the item and fills the dialog; OptionChangeBtnClicked asks the player, and Change
 * does the work after the confirmation and the internet check. SavedItemObject is a struct, so
 * itemObject is a copy: Change and ResetChangeCount fetch the item afresh from ItemSavedData, and
 * Store hands the result back.
 */
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Online;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>Re-rolls one myth option of an item for infinity gems, at a price that grows each time.</summary>
public sealed partial class MythItemOptionChangeControl : UIPanelBack
{
    private const float BackupDelay = 0.3f;

    private SavedItemObject itemObject;

    public MythItemOptionChangeControl()
    {
        App.Publish(this);
        SetView(BuildView());
    }

    public static MythItemOptionChangeControl current => App.Find<MythItemOptionChangeControl>();

    /// <summary>Kept from one showing to the next.</summary>
    public int selectedIndex { get; private set; }

    private int Price => FormulaData.mythItemOpChangeAmount(itemObject.mythItemChangeCount);

    private bool CanPay => CurrencyData.current.enhance_gem_infinity >= Price;

    public void Show(SavedItemObject _itemObject, string itemName, Sprite? itemIcon)
    {
        if (_itemObject.grade != Items.Grade.myth)
            return;
        itemObject = _itemObject;
        ShopUIControl.current.itemResetCount = true;
        ShowUIDrillDown();
        header.Show(itemObject.grade, itemIcon, itemName, itemObject.category);
        RandOptionBaseSetting();
        // Has to come before SetSelected, because filling a cell sets the index that SetSelected
        // compares and clears the mark.
        SetCell();
        // A choice kept from an item with more options falls back to the first: index 2 on an item
        // with two options becomes 0.
        SetSelected(selectedIndex < itemObject.MythItemOptions.Count ? selectedIndex : 0);
        SetAmountLabel();
    }

    public void RandOptionBaseSetting() => RandOptionBaseStrings.Show(
        from row in MythItemData.current.PoolOf(itemObject.category)
        let range = new ValueRange(AtItemLevel(row.option, row.min), AtItemLevel(row.option, row.max), "-")
        select ItemTexts.Value(row.option, range).Text);

    public void SetCell()
    {
        foreach (var (index, cell) in RandOpCells.Index())
        {
            // Cells past the item's last option are hidden and filled with a default line, so they
            // keep nothing of an earlier item.
            cell.SetActive(index < itemObject.MythItemOptions.Count);
            var line = itemObject.MythItemOptions.ElementAtOrDefault(index);
            cell.SetDataItem(new OptionValue(line._option, line.optionVal, index), index);
        }
    }

    public void SetSelected(int _index)
    {
        selectedIndex = _index;
        Array.ForEach(RandOpCells, cell => cell.SelectedObject.SetActive(cell.index == _index));
    }

    public void OptionChangeBtnClicked()
    {
        var (index, row) = (selectedIndex, RandOpCells[selectedIndex].optionValue);
        var stored = itemObject.MythItemOptions.ElementAtOrDefault(index);
        // Goes on only while the cell shows the stored option and value, so the question names
        // what is really there.
        if (stored._option != row.option || stored.optionVal != row.value || !CanPay)
            return;
        // Copied now, because itemObject can change while the question is open; Change compares
        // against these values.
        var (itemId, changes) = (itemObject.itemId, itemObject.mythItemChangeCount);
        PopUp.Ask(
            TextUnit.Of(defaults.RandOptionChageItemWarn, ItemTexts.Value(row.option, row.value), Price),
            () => CheckInternetAccess.AccessCheck(() => Change(itemId, changes, index)));
    }

    /// <summary>Brings the price of the item shown last back to the start.</summary>
    public void ResetChangeCount()
    {
        itemObject = ItemSavedData.current.getItem(itemObject.itemId);
        if (itemObject.IsEmpty)
            return;
        itemObject.mythItemChangeCount = 0;
        Store();
        BackUp();
    }

    public void dataReset()
    {
        AudioSourcePool.AudioPlay(SfxEffect.button);
        SetCell();
        SetSelected(selectedIndex);
    }

    public void BackUp() => BackupRestoreControl.current.backupData(null, false, true);

    internal void CloseIfShowing(string itemId)
    {
        if (itemObject.itemId == itemId)
            HideUI();
    }

    /// <summary>
    /// Myth stats are scaled to the item's enhancement level and rounded up, so 10.2 shows as 11;
    /// other options keep the given value.
    /// </summary>
    private double AtItemLevel(Items.Option option, int value) => Items.IsMythStat(option)
        ? Math.Ceiling(FormulaData.EnhanceItemOptionVal(value, itemObject.enhancedLv, option, itemObject.category))
        : value;

    /// <summary>Goes ahead only with the item, and at the price, that the player agreed to.</summary>
    private void Change(string itemId, int changes, int index)
    {
        if (itemObject.itemId != itemId)
            return;
        itemObject = ItemSavedData.current.getItem(itemId);
        // The price follows from the change count, so an equal count means the agreed price. Gems
        // may have been spent meanwhile, hence the second CanPay.
        if (itemObject.IsEmpty || itemObject.mythItemChangeCount != changes || !CanPay)
            return;
        // Paid before MythOptionChange, while Price still rests on the agreed count.
        CurrencyData.current.enhance_gem_infinity -= Price;
        itemObject.MythOptionChange(index);
        Store();
        dataReset();
        RandOpCells[index].Bounce(1.06f);
        if (itemObject.equiped > 0)
            HeroControl.current.heroStatus.EquipmentSetting();
        Invoke(nameof(BackUp), BackUp, BackupDelay);
    }

    private void Store()
    {
        ItemSavedData.current.ItemDataChange(itemObject);
        SetAmountLabel();
        // An open sheet holds its own copy of the struct and would otherwise go on showing the old
        // state.
        if (ItemSheet.Showing(itemObject.itemId) is ItemInfoControl sheet)
        {
            sheet.itemObject = itemObject;
            sheet.SetData();
        }
    }
}
