/*
 * Extends the caption button with a currency picture and an amount, which the constructor appends
 * to the button's content in that order. Setting the currency only builds a sprite path and passes
 * it to CurrencyIcon, so whichever of the two is set last decides the picture. Draw then keeps
 * both additions in step with the button's state.
 */
using System.Runtime.CompilerServices;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Shell;

/// <summary>A button that shows what it costs: an optional caption, the currency's picture and the amount.</summary>
[Engine.Drawing.PaintsInBox]
public sealed class PriceButton : KvButton
{
    private readonly Image currencyImage = new(null as Sprite, 36);

    public PriceButton(
        LabelText text,
        CurrencyData.CurrencyType currency,
        Action? onClick,
        ButtonStyle? style = null,
        [CallerArgumentExpression(nameof(onClick))] string name = "")
        : base(style ?? ButtonStyles.Main, text, onClick, name)
    {
        Currency = currency;
        // A price alone is allowed: without a caption the label is hidden, yet it still exists for
        // Draw to read.
        label.SetActive(text != default);
        Content.Add(currencyImage);
        Content.Add(PriceLabel);
    }

    public KvLabel PriceLabel { get; } = KvLabel.Strong("", 26);

    public CurrencyData.CurrencyType Currency
    {
        set => CurrencyIcon = $"currency/{value}";
    }

    /// <summary>For a price in something that the wallet does not hold.</summary>
    public string CurrencyIcon
    {
        set => currencyImage.Sprite = Sprite.Load(value);
    }

    public long Price
    {
        set => PriceLabel.text = NumberFormat.Dotted(value);
    }

    protected override void Draw(Engine.Drawing.Painter painter)
    {
        base.Draw(painter);
        // Copied at each draw, so a colour set on PriceLabel from outside does not last.
        PriceLabel.Color = label.Color;
        currencyImage.Alpha = PictureAlpha(LooksOff);
    }
}
