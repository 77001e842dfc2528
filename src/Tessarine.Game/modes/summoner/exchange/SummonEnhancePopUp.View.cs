/*
 * Builds the exchange's confirmation dialog: a line for each kind of goods, the total cost, and
 * buttons to cancel or confirm.
 */
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using CurrencyType = Tessarine.Game.Foundation.CurrencyData.CurrencyType;

namespace Tessarine.Game.Modes;

public sealed partial class SummonEnhancePopUp
{
    /// <summary>
    /// Made from Goods, so the lines share its order. Show pairs lines, goods and amounts by
    /// position.
    /// </summary>
    private readonly SummonEnhancePopUpObject[] popUpObjects =
        [.. SummonEnhanceUIControl.Goods.Select(_ => new SummonEnhancePopUpObject())];

    private readonly CurrencyPill cost = new(CurrencyType.summonCurrency);

    private Dialog BuildView() => new(TextUnit.Of("modeExchange"), HideUI, 600)
    {
        new Column(8).Holding(popUpObjects),
        new Well { new Row { KvLabel.Quiet(TextUnit.Of("modeExchangeCost"), Theme.BodyText).FillWidth(), cost } },
        KvButton.Bar(KvButton.Plain(defaults.cancel, HideUI), KvButton.Main(defaults.decision, PurchaseBtnClicked)),
    };
}
