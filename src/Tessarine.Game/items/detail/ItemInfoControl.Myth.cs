/*
 * Lets the player change a myth item's options and evolve an epic item into a myth one. Evolution
 * runs from the button through a confirming popup to Evolve, which pays, changes and saves the
 * record, then refreshes the sheet, the bag and, for a worn item, the hero.
 */
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

public sealed partial class ItemInfoControl
{
    public void MythOptionChangeBtnClicked() =>
        MythItemOptionChangeControl.current.Show(
            itemObject, Description.Header.ItemNameLabel.text, Description.Header.Icon.Picture);

    public void MythEvolutionBtnClicked()
    {
        if (!itemObject.CanEvolve)
        {
            ToastMessageObject.current.Show(TextUnit.Get(defaults.needMythLv, FormulaData.mythItemOptionLv[0]));
            return;
        }
        UseCurrencyPopUp.current.Show(
            TextUnit.Get(defaults.evolution),
            TextUnit.Get(defaults.evolutionMythExplain, FormulaData.mythUpgradeNeed),
            Description.Header.Icon.Picture,
            CurrencyData.CurrencyType.gem_enhance_infinity,
            FormulaData.mythUpgradeNeed,
            Evolve);
    }

    /// <summary>
    /// Runs when the popup is confirmed, by which time the sheet may have closed or the gems been
    /// spent, so both are checked again. A balance equal to the price passes and leaves zero.
    /// </summary>
    private void Evolve()
    {
        if (!NowThisPanelShow)
            return;
        if (CurrencyData.current.enhance_gem_infinity < FormulaData.mythUpgradeNeed)
        {
            ToastMessageObject.current.Show(TextUnit.Get(defaults.notEnoughInfinityGem));
            return;
        }
        CurrencyData.current.enhance_gem_infinity -= FormulaData.mythUpgradeNeed;
        var header = Description.Header;
        // Kept before Show rewrites the header, since the effect needs both the old and the new
        // look.
        var (epicName, epicPicture) = (header.ItemNameLabel.text, header.Icon.Picture);
        itemObject.MythItemEvolution();
        ItemSavedData.current.ItemDataChange(itemObject);
        Show(itemObject);
        InventoryControl.current.ReloadCell();
        if (itemObject.equiped != 0)
        {
            if (Items.getCategoryType(itemObject.category) == Items.Type.weapon)
                HeroControl.current.SetWeapon(itemObject);
            // The bonus lines read heroStatus, so the sheet is filled once more after
            // EquipmentSetting.
            HeroControl.current.heroStatus.EquipmentSetting();
            SetData();
        }
        MythItemEvolveEffectControl.current.Show(epicName, epicPicture, header.ItemNameLabel.text, header.Icon.Picture);
    }
}
