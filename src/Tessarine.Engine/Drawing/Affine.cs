using System.Numerics;
using SkiaSharp;

namespace Tessarine.Engine;

/// <summary>Matrix arithmetic that stays in managed code; a frame does thousands of these.</summary>
public static class Affine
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
    /// The box round a rectangle that a matrix maps, in the very sums and order of Skia's, without a call into it: the walk
    /// of a frame maps a box for every node that it passes and every part of a figure that it covers.
    /// </summary>
    public static SKRect MapRect(in SKMatrix matrix, SKRect rect)
    {
        if (matrix.Persp0 != 0 || matrix.Persp1 != 0 || matrix.Persp2 != 1)
            return matrix.MapRect(rect);
        float left, top, right, bottom;
        if (matrix.SkewX == 0 && matrix.SkewY == 0)
        {
            (left, right) = (rect.Left * matrix.ScaleX + matrix.TransX, rect.Right * matrix.ScaleX + matrix.TransX);
            (top, bottom) = (rect.Top * matrix.ScaleY + matrix.TransY, rect.Bottom * matrix.ScaleY + matrix.TransY);
            if (right < left)
                (left, right) = (right, left);
            if (bottom < top)
                (top, bottom) = (bottom, top);
        }
        else
        {
            var (x0, y0) = Map(matrix, rect.Left, rect.Top);
            var (x1, y1) = Map(matrix, rect.Right, rect.Top);
            var (x2, y2) = Map(matrix, rect.Right, rect.Bottom);
            var (x3, y3) = Map(matrix, rect.Left, rect.Bottom);
            (left, right) = (Min(Min(x0, x1), Min(x2, x3)), Max(Max(x0, x1), Max(x2, x3)));
            (top, bottom) = (Min(Min(y0, y1), Min(y2, y3)), Max(Max(y0, y1), Max(y2, y3)));
        }

        // Skia has its own answers where a corner runs off to infinity.
        return float.IsFinite(left + top + right + bottom) ? new SKRect(left, top, right, bottom) : matrix.MapRect(rect);
    }

    /// <summary>
    /// The nearest whole pixel. Centred things often lie right between two, so the turning point is set a little aside:
    /// a rounding error must not choose one side on the screen and the other in a cached picture.
    /// </summary>
    public static float Snap(float pixels) => MathF.Floor(pixels + 0.507f);

    private static (float X, float Y) Map(in SKMatrix matrix, float x, float y) =>
        (x * matrix.ScaleX + y * matrix.SkewX + matrix.TransX, y * matrix.ScaleY + x * matrix.SkewY + matrix.TransY);

    private static float Min(float a, float b) => a < b ? a : b;

    private static float Max(float a, float b) => a > b ? a : b;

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
