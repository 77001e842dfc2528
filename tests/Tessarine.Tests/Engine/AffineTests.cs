/*
 * Maps random rectangles through random matrices with both Affine.MapRect and Skia's own MapRect,
 * and fails on the first pair of results that differs in any bit. Matrix and Rect draw in turn
 * from one seeded Random, so the order of their calls decides the cases and a failing seed brings
 * the same ones again.
 */
using SkiaSharp;
using Tessarine.Engine;

namespace Tessarine.Tests.EngineCore;

public sealed class AffineTests
{
    // Boxes mapped in managed code decide clips and damage, so they must be Skia's to the bit: moves alone, scales that
    // mirror or shrink to nothing, turns and skews, with fractional and far-off rectangles, and empty or inverted ones.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void MappedBoxesAreSkiasToTheBit(int seed)
    {
        var random = new Random(seed);
        for (var i = 0; i < 20_000; i++)
        {
            var matrix = Matrix(random);
            var rect = Rect(random);
            var (ours, skias) = (Affine.MapRect(matrix, rect), matrix.MapRect(rect));
            Assert.True(
                Bits(ours) == Bits(skias),
                $"{rect} through {string.Join(' ', matrix.Values)}: {ours} rather than {skias}");
        }
    }

    private static SKMatrix Matrix(Random random)
    {
        // Gives a value from -range up to just under range: a draw of 0 gives -range, and 0.75
        // gives half of range.
        float Any(float range) => (random.NextSingle() - 0.5f) * 2 * range;
        var move = SKMatrix.CreateTranslation(Any(2000), Any(2000));
        return random.Next(5) switch
        {
            0 => move,
            1 => SKMatrix.CreateScaleTranslation(Any(3), Any(3), Any(2000), Any(2000)),
            2 => SKMatrix.CreateScaleTranslation(random.Next(2) == 0 ? 0 : 1e-6f, Any(3), Any(900), Any(900)),
            3 => Affine.Then(move, Affine.About(new(Any(50), Any(50)), new(Any(50), Any(50)), Any(360), new(Any(2), Any(2)))),
            _ => new SKMatrix(Any(2), Any(2), Any(900), Any(2), Any(2), Any(900), 0, 0, 1),
        };
    }

    private static SKRect Rect(Random random)
    {
        float Any(float range) => (random.NextSingle() - 0.5f) * 2 * range;
        var (left, top) = (Any(1500), Any(1500));
        // The first case has no width and may be inverted in height. In the second each side may
        // be inverted, since Any has either sign. The third lies on whole numbers and is empty
        // when a size comes out 0.
        return random.Next(4) switch
        {
            0 => new SKRect(left, top, left, top + Any(100)),
            1 => new SKRect(left, top, left - Any(100), top - Any(100)),
            2 => new SKRect(MathF.Round(left), MathF.Round(top), MathF.Round(left) + random.Next(800), MathF.Round(top) + random.Next(800)),
            _ => new SKRect(left, top, left + random.NextSingle() * 700, top + random.NextSingle() * 700),
        };
    }

    /// <summary>
    /// Comparing floats with == would take 0 and -0 for equal and NaN for unequal to itself;
    /// comparing their bits tells the first two apart and lets equal NaNs match.
    /// </summary>
    private static (int, int, int, int) Bits(SKRect rect) => (BitConverter.SingleToInt32Bits(rect.Left),
        BitConverter.SingleToInt32Bits(rect.Top), BitConverter.SingleToInt32Bits(rect.Right), BitConverter.SingleToInt32Bits(rect.Bottom));
}
