using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Game.Loot;

/// <summary>Chooses a shield for the next enhancement, or sells one when there is none in stock.</summary>
public sealed class EnhancePopUpControl : UIPanelBack
{
    private const float EffectDelay = 0.3f;

    private readonly CurrencyPill balance = new(CurrencyType.fairystone);
    private readonly KvButton useBtn;
    private readonly PriceButton FairystoneObject;

    public EnhancePopUpControl()
    {
        App.Publish(this);
        SetView(new Dialog(defaults.unbrokenTitle, HideUI, width: 600)
        {
            new Image("currency/unbroken_shield", 160),
            KvLabel.Paragraph(defaults.unbrokenExplain),
            new Well { new Row { KvLabel.Quiet(TextUnit.Of("spendBalance"), Theme.BodyText).FillWidth(), balance } },
            (useBtn = KvButton.Main("", OkBtnClicked)),
            (FairystoneObject = new PriceButton(defaults.buy, CurrencyType.fairystone, OkBtnClicked)),
        });
        FairystoneObject.Price = FormulaData.UnbrokenItemPrice;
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
        if (!Wallet.checkFairystone(FormulaData.UnbrokenItemPrice) || !Wallet.UseFairystone(FormulaData.UnbrokenItemPrice))
            return;
        Wallet.itemUnbrokenShield++;
        EnhanceUIControl.current.ShowBalances();
        Show();
    }
}
