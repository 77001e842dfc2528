using System.Numerics;

namespace Tessarine.Game.Battle;

/// <summary>One number over a cell of the interface.</summary>
public sealed class DamageUIText : FloatingText
{
    private const float SideStep = 30;

    /// <param name="dam">The amount.</param>
    /// <param name="type">A critical looks like a plain hit here.</param>
    /// <param name="startPos">A canvas position, as a node's <c>CanvasPosition</c> gives it.</param>
    public void DamageShow(long dam, DamageType type, Vector2 startPos)
    {
        Text = DamageText.Write(dam, type);
        if (DamageText.StyleOf(type == DamageType.critical ? DamageType.nomal : type) is { } style)
        {
            (Color, FontSize) = (style.Color, style.Size);
        }

        var side = type switch
        {
            DamageType.element => SideStep,
            DamageType.heroElement => -SideStep,
            _ => 0,
        };
        Launch(Vector2.Zero, rise: 30, seconds: 1, ease: null);
        CanvasPosition = startPos + new Vector2(side, 0);
    }
}
