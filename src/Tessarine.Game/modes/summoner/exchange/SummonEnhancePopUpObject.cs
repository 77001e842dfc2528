/*
 * Shows one currency's picture, its name and the amount to be gained as a single row. SetData
 * overwrites the same three widgets at each call, so a row can serve one currency after another.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using CurrencyType = Tessarine.Game.Foundation.CurrencyData.CurrencyType;

namespace Tessarine.Game.Modes;

/// <summary>One line of the exchange's confirmation; hidden when none of its goods were chosen.</summary>
public sealed class SummonEnhancePopUpObject : Card
{
    private readonly Image EnhanceGemImg = new(null as Sprite, 56);
    private readonly KvLabel nameLabel = new();
    private readonly KvLabel CountLabel = KvLabel.Strong("", Theme.LargeText).With(label => label.Color = Theme.Health);

    public SummonEnhancePopUpObject() => this.Holding(EnhanceGemImg, nameLabel.FillWidth(), CountLabel).Padded((16, 8));

    public void SetData(CurrencyType _type, long count)
    {
        // A count of zero hides the row; the widgets below are filled all the same.
        SetActive(count > 0);
        EnhanceGemImg.Sprite = CurrencyData.current.getCurrencyImg(_type);
        nameLabel.textUnit = TextUnit.Of($"{_type}");
        CountLabel.text = $"+{NumberFormat.Dotted(count)}";
    }
}
