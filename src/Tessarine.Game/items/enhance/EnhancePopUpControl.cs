/*
 * Offers to use a shield or to buy one, depending on the stock. Show sets up the balance and the
 * buttons; OkBtnClicked then either marks a shield as chosen on the anvil or opens a purchase
 * prompt with Buy as its callback. Choosing takes nothing from the stock, as Enhancement.Attempt
 * removes the shield when a roll fails.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Game.Loot;

/// <summary>Chooses a shield for the next enhancement, or sells one when there is none in stock.</summary>
public sealed partial class EnhancePopUpControl : UIPanelBack
{
    private const float EffectDelay = 0.3f;

    public EnhancePopUpControl()
    {
        App.Publish(this);
        SetView(BuildView());
    }

    public static EnhancePopUpControl current => App.Find<EnhancePopUpControl>();

    private static CurrencyData Wallet => CurrencyData.current;

    public void Show()
    {
        ShowUIDrillDown();
        balance.label.SetValue(Wallet.fairystone);
        useBtn.label.textUnit = TextUnit.Of(defaults.useAndCount, Wallet.itemUnbrokenShield);
        useBtn.SetActive(Wallet.itemUnbrokenShield > 0);
        FairystoneObject.SetActive(!useBtn.Active);
    }

    public void OkBtnClicked()
    {
        if (Wallet.itemUnbrokenShield > 0)
        {
            EnhanceUIControl.current.UnbrokenItem = true;
            HideUI();
            // The effect plays on the anvil's panel, so it starts 0.3 seconds after this dialog is
            // told to hide.
            Invoke(nameof(EffetOn), EffetOn, EffectDelay);
            return;
        }
        UseCurrencyPopUp.current.Show(
            TextUnit.Get(defaults.unbrokenTitle),
            TextUnit.Get(defaults.unbrokenExplain),
            ItemImageContainer.current.unbrokenItem,
            CurrencyType.fairystone,
            FormulaData.UnbrokenItemPrice,
            Buy);
    }

    public void EffetOn() => EnhanceUIControl.current.UnbrokenEffenctOn();

    private void Buy()
    {
        // Either refusal ends the purchase before a shield is added.
        if (!Wallet.checkFairystone(FormulaData.UnbrokenItemPrice) || !Wallet.UseFairystone(FormulaData.UnbrokenItemPrice))
            return;
        Wallet.itemUnbrokenShield++;
        EnhanceUIControl.current.ShowBalances();
        // Sets the dialog up again, now with the use button in place of the buy button.
        Show();
    }
}
