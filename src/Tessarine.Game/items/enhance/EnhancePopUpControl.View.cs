/*
 * Lays out the shield dialog, with the balance, a button to use a shield and one to buy it.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Game.Loot;

public sealed partial class EnhancePopUpControl
{
    private readonly CurrencyPill balance = new(CurrencyType.fairystone);
    private KvButton useBtn = null!;
    private PriceButton FairystoneObject = null!;

    /// <summary>
    /// Has to run before Show, which writes to both buttons; the constructor sees to that. Both
    /// lead to OkBtnClicked, which tells using from buying by the stock.
    /// </summary>
    private Dialog BuildView() => new(defaults.unbrokenTitle, HideUI, width: 600)
    {
        new Image("currency/unbroken_shield", 160),
        KvLabel.Paragraph(defaults.unbrokenExplain),
        new Well { new Row { KvLabel.Quiet(TextUnit.Of("spendBalance"), Theme.BodyText).FillWidth(), balance } },
        (useBtn = KvButton.Main("", OkBtnClicked)),
        (FairystoneObject = new PriceButton(defaults.buy, CurrencyType.fairystone, OkBtnClicked) { Price = FormulaData.UnbrokenItemPrice }),
    };
}
