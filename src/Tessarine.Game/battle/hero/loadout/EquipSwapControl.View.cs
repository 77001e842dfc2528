/*
 * Builds the row of set buttons and the panel that offers a set for sale. The constructor leaves
 * the panel hidden and wires its buttons to BuyBtnClicked and CloseOffer; ShowOffer fills it for
 * one set and brings it up.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Battle;

public sealed partial class EquipSwapControl
{
    /// <summary>
    /// Numbered from 1, so the button at index 0 stands for set 1 and the number 0 matches none.
    /// </summary>
    private readonly EquipSwapToggleBtn[] btns =
        [.. Enumerable.Range(1, HeroEquipData.SetCount).Select(num => new EquipSwapToggleBtn(num))];
    private readonly KvLabel offerLabel = KvLabel.Strong(size: Theme.LargeText).FillWidth();
    private readonly PriceButton buyButton;
    private readonly Column BuyObject;

    /// <summary>Fills the equipment half: the buttons lie along its foot, and the offer opens above them.</summary>
    public EquipSwapControl()
    {
        App.Publish(this);
        Width = Height = Length.Fill;
        buyButton = new PriceButton(defaults.buy, CurrencyData.CurrencyType.fairystone, BuyBtnClicked);
        var close = KvButton.Close(CloseOffer).At(Align.Auto, new Insets(Right: -12)).Named(nameof(CloseOffer));
        BuyObject = new Column(12) { Fill = Theme.Raised, Border = Theme.Gold, Radius = Theme.Radius, BlocksInput = true }
            .Padded((16, 8, 16, 16))
            .Holding(
                new Row { offerLabel, close },
                KvLabel.Paragraph(TextUnit.Of("equipSetExplain"), Align.Left).With(label => label.Color = Theme.Quiet),
                buyButton);
        Add(new Column(8) { BuyObject.Hidden(), new Row(4).Holding(btns) }.FillWidth().At(Align.Bottom));
    }

    /// <summary>
    /// Number and price are set before the panel becomes active, so it never opens with those of an
    /// earlier offer.
    /// </summary>
    private void ShowOffer(int num, int price)
    {
        offerLabel.Set(TextUnit.Of("equipSetNumber", num));
        buyButton.Price = price;
        BuyObject.SetActive(true);
        // Starts slightly small, so that the tween to full size reads as a pop; OutBack overshoots
        // 1 briefly before settling.
        BuyObject.Scale = 0.9f;
        BuyObject.ScaleTo(1, 0.18f).SetEase(Ease.OutBack).Realtime();
    }
}
