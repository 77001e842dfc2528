/*
 * Shows one gem currency with its picture, name, balance and exchange rate, and opens the matching
 * exchange panel on a click. The constructor leaves the balance empty, so the owner has to call
 * SetGemCount first and again after a change.
 */
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Game.Loot;

/// <summary>One kind of enhance gem with its balance and its rate; a click opens its exchange.</summary>
public sealed class EnhanceExchangeCell : Control
{
    private readonly CurrencyType GemType;
    private readonly KvLabel GemAmountLabel = KvLabel.Title();

    public EnhanceExchangeCell(CurrencyType kind)
    {
        (GemType, Name) = (kind, kind.ToString());
        (Height, Padding, Fill, Radius) = (214, 16, Theme.Raised, Theme.Radius);
        // Infinity gems have an exchange panel and a rate of their own; OpenExchange makes the
        // same distinction.
        var rate = kind == CurrencyType.gem_enhance_infinity ? ExchangeInfinityGemControl.Rate : EnhanceExchangeGemControl.Rate;
        Add(new Column(16)
        {
            new Row(16)
            {
                // The enum member's name is part of the picture's path, so renaming a member also
                // means renaming its image.
                new Image($"currency/{kind}", 104),
                new Column(0) { KvLabel.Strong(EnhanceGems.Name(kind)), GemAmountLabel }.FillWidth(),
            },
            new Row { Fill = Theme.Well, Radius = Theme.Radius, Height = Theme.SmallControlHeight, Justify = Justify.Center }
                .Holding(new Image("ui/swap", 32), KvLabel.Quiet(TextUnit.Of("gemExchangeRate", rate))),
        }.FillWidth());
        Clicked += OpenExchange;
    }

    public void SetGemCount() => GemAmountLabel.text = NumberFormat.Dotted(EnhanceGems.Balance(GemType));

    private void OpenExchange()
    {
        if (GemType == CurrencyType.gem_enhance_infinity)
            ExchangeInfinityGemControl.current.Show();
        else
            EnhanceExchangeGemControl.current.Show(GemType);
    }
}
