using System.Numerics;
using Tessarine.Engine;

namespace Tessarine.Game.Battle;

/// <summary>One number over a cell of the interface.</summary>
public sealed class DamageUIText : FloatingText
{
    private const float SideStep = 30;

    // A card is far smaller than a fighter's stretch of the field, and longer numbers are set smaller still.
    private const float CardScale = 0.7f;
    private const int FullSizeLength = 7;

    /// <param name="dam">The amount.</param>
    /// <param name="type">A critical looks like a plain hit here.</param>
    /// <param name="startPos">A canvas position, as a node's <c>CanvasPosition</c> gives it.</param>
    public void DamageShow(long dam, DamageType type, Vector2 startPos)
    {
        Text = DamageText.Write(dam, type);
        if (DamageText.StyleOf(type == DamageType.critical ? DamageType.nomal : type) is { } style)
        {
            var shrink = Math.Min(1, (float)FullSizeLength / Text.Length);
            (Color, FontSize) = (style.Color, MathF.Round(style.Size * CardScale * shrink));
        }

        var side = type switch
        {
            DamageType.element => SideStep,
            DamageType.heroElement => -SideStep,
            _ => 0,
        };
        Launch(Vector2.Zero, rise: 16, seconds: 0.8f, Ease.InQuart);
        CanvasPosition = startPos + new Vector2(side, 0);
    }
}
