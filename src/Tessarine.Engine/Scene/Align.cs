using System.Numerics;

namespace Tessarine.Engine;

public enum Align
{
    TopLeft = 1,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,

    /// <summary>Centred, and stretched across a column or a grid cell.</summary>
    Auto = 0,
}

internal static class AlignExtensions
{
    /// <summary>From (0, 0) at the top left to (1, 1) at the bottom right.</summary>
    public static Vector2 Fraction(this Align align) =>
        align == Align.Auto ? new Vector2(0.5f) : new Vector2(((int)align - 1) % 3, ((int)align - 1) / 3) / 2;
}
