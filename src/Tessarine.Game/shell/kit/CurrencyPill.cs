/*
 * Puts a picture before a rolling number with grouped digits; owners update the amount through
 * label.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Shell;

/// <summary>A picture and an amount in a dark capsule.</summary>
public sealed class CurrencyPill : Row
{
    /// <summary>
    /// The currency's enum name is also its picture's name, so essence loads "currency/essence".
    /// </summary>
    public CurrencyPill(CurrencyData.CurrencyType currency, float width = 192) : this($"currency/{currency}", width) { }

    public CurrencyPill(string icon, float width = 192) : base(4)
    {
        (Width, Height, Padding) = (width, 48, (4, 0, 16, 0));
        (Fill, Radius, Border, BorderWidth) = (Theme.Night, 24, Theme.Line, 2);
        Add(image = new Image(icon, 44));
        // Takes the width left beside the picture.
        Add(label = new CountUpLabel { showDot = true, Width = Length.Fill });
    }

    public Image image { get; }

    public CountUpLabel label { get; }
}
