using System.Numerics;
using SkiaSharp;

namespace Tessarine.Engine;

/// <summary>The fixed drawing area, which the window scales and letterboxes.</summary>
public static class Canvas
{
    public const float Width = 800;
    public const float Height = 1422;
}

/// <summary>A width or height: a number of units, that of the content (the default), or a share of the room.</summary>
public readonly record struct Length
{
    private float Units { get; init; }

    public static Length Auto => default;

    public static Length Fill => Share(1);

    public bool IsFixed { get; private init; }

    public float Weight { get; private init; }

    public bool IsAuto => !IsFixed && Weight == 0;

    public static implicit operator Length(float units) => new() { Units = units, IsFixed = true };

    public static Length Share(float weight) => new() { Weight = weight };

    internal float FixedOr(float room) => IsFixed ? Units : room;

    internal float Resolve(float content, float room) => IsAuto || float.IsInfinity(room) ? content : room;
}

/// <summary>Room on four sides. Converts from one number, from (horizontal, vertical) and from all four.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float X, float Y) sides) => new(sides.X, sides.Y, sides.X, sides.Y);

    public static implicit operator Insets((float Left, float Top, float Right, float Bottom) sides) =>
        new(sides.Left, sides.Top, sides.Right, sides.Bottom);

    public SKRect Shrink(SKRect rect) => new(rect.Left + Left, rect.Top + Top, rect.Right - Right, rect.Bottom - Bottom);
}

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
