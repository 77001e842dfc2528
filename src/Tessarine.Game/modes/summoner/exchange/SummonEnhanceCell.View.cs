/*
 * Lays out one line of the exchange: picture, name, unit size and price, then minus, count and
 * plus. BuildView wires the press and release of the two buttons, which start and stop the
 * repeating step.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

public sealed partial class SummonEnhanceCell
{
    /// <summary>
    /// Has no sprite until SetBtn names the goods.
    /// </summary>
    private readonly Image EnhanceStoneImage = new(null as Sprite, 80);
    private readonly KvLabel TitleLabel = KvLabel.Strong("", Theme.LargeText);
    private readonly KvLabel EssenceCountLabel = KvLabel.Quiet("", Theme.BodyText);
    private readonly KvLabel PurchaseCountLabel = KvLabel.Outlined("0", Theme.TitleText);
    /// <summary>
    /// Gets no click action, because the steps come from Pressed. A click action besides that could
    /// count one tap twice.
    /// </summary>
    private readonly KvButton minusButton = KvButton.Icon("ui/minus", null, "Minus");
    private readonly KvButton plusButton = KvButton.Icon("ui/plus", null, "Plus");

    private void BuildView()
    {
        Height = Length.Fill;
        minusButton.Pressed += MinusBtnPress;
        minusButton.Released += MinusBtnUp;
        plusButton.Pressed += PlusBtnPress;
        plusButton.Released += PlusBtnUp;
        this.Holding(
            EnhanceStoneImage,
            new Column(0)
            {
                new Row { TitleLabel, EssenceCountLabel },
                new Row(4) { new Image("currency/summonCurrency", 32), new KvLabel($"{SummonEnhanceUIControl.UnitPrice}") },
            }.FillWidth(),
            new Row(0) { minusButton, PurchaseCountLabel.Sized(104), plusButton });
    }
}
