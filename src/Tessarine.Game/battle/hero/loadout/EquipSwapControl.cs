/*
 * Switches the worn equipment set and sells further ones. initBtns gives each button its state,
 * ShowNewSlotBuy opens an offer and remembers its number for BuyBtnClicked, and both a switch and
 * a purchase end in CloseOffer, which has HeroEquipData set up its control again.
 */
using Tessarine.Engine;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Battle;

/// <summary>The buttons that switch between the equipment sets and sell the next one.</summary>
public sealed partial class EquipSwapControl : Node
{
    private int currentBuySlotNum;

    public static EquipSwapControl current => App.Find<EquipSwapControl>();

    private static HeroEquipData heroEuipData => HeroEquipData.current;

    /// <param name="currentSelectedNum">The set to light up; 0 for none.</param>
    /// <param name="swapSetNum">The usable sets besides the first. The next is on sale, and later ones are hidden.</param>
    public void initBtns(int currentSelectedNum, int swapSetNum)
    {
        // With swapSetNum 1, sets 1 and 2 are usable, 3 is on sale and 4 onwards are hidden. Once
        // all are owned this passes SetCount and no button is on sale.
        var onSale = swapSetNum + 2;
        foreach (var button in btns)
        {
            button.SetActive(button.SwapNum <= onSale);
            button.SetStatus(
                button.SwapNum >= onSale ? EquipSwapStatus.notAvailible
                : button.SwapNum == currentSelectedNum ? EquipSwapStatus.nowSelected
                : EquipSwapStatus.noneSelected);
        }
    }

    public void SwapNumSelected(int num)
    {
        // The number has to change first, as the steps after it work on the current set.
        heroEuipData.currentEquipNum = num;
        heroEuipData.EquipSlotChange();
        HeroControl.current.heroStatus.EquipmentSetting();
        CloseOffer();
        ItemInfoControl.current.HideUI();
        SkinExplainControl.current.HideUI();
        PetExplainControl.current.HideUI();
        AudioSourcePool.AudioPlay(SfxEffect.heroWeaponSwap);
    }

    public void ShowNewSlotBuy(int num)
    {
        currentBuySlotNum = num;
        ShowOffer(num, FormulaData.SlotBuyFairystone(num));
        // No button has number 0, so none is lit while the offer is open.
        initBtns(0, heroEuipData.currentAvailiableEquipSwapSet);
    }

    public void BuyBtnClicked()
    {
        var price = FormulaData.SlotBuyFairystone(currentBuySlotNum);
        var wallet = CurrencyData.current;
        // The order matters: UseFairystone spends, so it comes last, after the set limit and the
        // balance have passed.
        if (currentBuySlotNum > HeroEquipData.SetCount || !wallet.checkFairystone(price) || !wallet.UseFairystone(price))
            return;
        // Raised before CloseOffer, so that initEquipControl already finds the new count.
        heroEuipData.currentAvailiableEquipSwapSet++;
        CloseOffer();
    }

    public void CloseOffer()
    {
        BuyObject.SetActive(false);
        heroEuipData.initEquipControl();
    }
}
