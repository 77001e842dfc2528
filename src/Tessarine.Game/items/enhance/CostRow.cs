/*
 * Shows one price and whether the player can pay it. The constructor lays out the widgets once,
 * and Show refills them from EnhanceGems; it reads the balance at that moment, so call it again
 * after the balance changes.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>A price in enhance gems, beside the balance that has to cover it.</summary>
public sealed class CostRow : Row
{
    private readonly Image picture = new(null as Sprite, 48);
    private readonly KvLabel name = new();
    private readonly KvLabel cost = KvLabel.Strong("", Theme.LargeText);
    private readonly KvLabel owned = KvLabel.Quiet("", Theme.BodyText);

    public CostRow() => this.Holding(picture, name, cost.FillWidth(), owned);

    /// <summary>
    /// A balance equal to the price is enough: with 5 owned, a price of 5 keeps the normal colours
    /// and 6 turns both numbers to the harm colour.
    /// </summary>
    public void Show(CurrencyData.CurrencyType kind, int count)
    {
        var balance = EnhanceGems.Balance(kind);
        (picture.Sprite, name.textUnit) = (EnhanceGems.Picture(kind), EnhanceGems.Name(kind));
        cost.text = $" x {count}";
        owned.textUnit = TextUnit.Of("gemsOwned", balance);
        (cost.Color, owned.Color) = balance < count ? (Theme.Harm, Theme.Harm) : (Theme.Text, Theme.Quiet);
    }
}
