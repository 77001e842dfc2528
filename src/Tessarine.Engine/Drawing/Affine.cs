using System.Numerics;
using SkiaSharp;

namespace Tessarine.Engine;

/// <summary>Matrix arithmetic that stays in managed code; a frame does thousands of these.</summary>
internal static class Affine
{
    /// <summary>The matrix that applies <paramref name="inner"/> within <paramref name="outer"/>.</summary>
    public static SKMatrix Then(in SKMatrix outer, in SKMatrix inner) => new(
        outer.ScaleX * inner.ScaleX + outer.SkewX * inner.SkewY,
        outer.ScaleX * inner.SkewX + outer.SkewX * inner.ScaleY,
        outer.ScaleX * inner.TransX + outer.SkewX * inner.TransY + outer.TransX,
        outer.SkewY * inner.ScaleX + outer.ScaleY * inner.SkewY,
        outer.SkewY * inner.SkewX + outer.ScaleY * inner.ScaleY,
        outer.SkewY * inner.TransX + outer.ScaleY * inner.TransY + outer.TransY,
        0, 0, 1);

    /// <summary>
    /// The nearest whole pixel. Centred things often lie right between two, so the turning point is set a little aside:
    /// a rounding error must not choose one side on the screen and the other in a cached picture.
    /// </summary>
    public static float Snap(float pixels) => MathF.Floor(pixels + 0.507f);

    /// <summary>Scales and turns (degrees, clockwise) about a pivot, then moves.</summary>
    public static SKMatrix About(Vector2 pivot, Vector2 move, float degrees, Vector2 scale)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var (a, b, c, d) = (cos * scale.X, -sin * scale.Y, sin * scale.X, cos * scale.Y);
        return new SKMatrix(
            a, b, pivot.X + move.X - a * pivot.X - b * pivot.Y,
            c, d, pivot.Y + move.Y - c * pivot.X - d * pivot.Y,
            0, 0, 1);
    }
}
