/*
 * Describes padding as four distances, sums them per axis for sizing and takes them off a
 * rectangle.
 */
using System.Numerics;
using SkiaSharp;

namespace Tessarine.Engine;

/// <summary>Room on four sides. Converts from one number, from (horizontal, vertical) and from all four.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float X, float Y) sides) => new(sides.X, sides.Y, sides.X, sides.Y);

    public static implicit operator Insets((float Left, float Top, float Right, float Bottom) sides) =>
        new(sides.Left, sides.Top, sides.Right, sides.Bottom);

    /// <summary>
    /// Nothing stops at zero: insets of 30 turn a span from 0 to 50 into one from 30 to 20, with
    /// its edges crossed.
    /// </summary>
    public SKRect Shrink(SKRect rect) => new(rect.Left + Left, rect.Top + Top, rect.Right - Right, rect.Bottom - Bottom);
}
