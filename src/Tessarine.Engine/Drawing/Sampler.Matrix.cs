using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Tessarine.Engine.Drawing;

public static unsafe partial class Sampler
{
    /// <summary>
    /// A colour matrix of four rows of five, red, green, blue and alpha, with the last column in units of the whole
    /// channel, as Skia's matrix filter takes it; kept in the order of a target's channels in memory.
    /// </summary>
    public sealed class ColourMatrix
    {
        private readonly float[] weights = new float[20];

        public ColourMatrix(ReadOnlySpan<float> rgba, SKColorType order)
        {
            ArgumentOutOfRangeException.ThrowIfNotEqual(rgba.Length, 20);
            Order = order;

            // The colour channel that each channel in memory holds.
            ReadOnlySpan<int> colour = order == SKColorType.Bgra8888 ? [2, 1, 0, 3] : [0, 1, 2, 3];
            for (var channel = 0; channel < 4; channel++)
            {
                var row = colour[channel] * 5;
                for (var k = 0; k < 4; k++)
                    weights[(channel * 5) + k] = rgba[row + colour[k]];
                weights[(channel * 5) + 4] = rgba[row + 4];
            }
        }

        public SKColorType Order { get; }

        public ReadOnlySpan<float> Weights => weights;
    }

    // Four channels of eight pixels, in the order of memory.
    private struct Channels8
    {
        public Vector256<float> C0;
        public Vector256<float> C1;
        public Vector256<float> C2;
        public Vector256<float> C3;

        // In 255ths, as they lie in memory.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static Channels8 Of(Vector256<int> pixels)
        {
            var low = Vector256.Create(0xFF);
            return new Channels8
            {
                C0 = Avx.ConvertToVector256Single(Avx2.And(pixels, low)),
                C1 = Avx.ConvertToVector256Single(Avx2.And(Avx2.ShiftRightLogical(pixels, 8), low)),
                C2 = Avx.ConvertToVector256Single(Avx2.And(Avx2.ShiftRightLogical(pixels, 16), low)),
                C3 = Avx.ConvertToVector256Single(Avx2.ShiftRightLogical(pixels, 24)),
            };
        }

        // As fractions of the unit.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static Channels8 Of(Vector256<int> pixels, Vector256<float> unit)
        {
            var channels = Of(pixels);
            return new Channels8
            {
                C0 = Avx.Multiply(channels.C0, unit),
                C1 = Avx.Multiply(channels.C1, unit),
                C2 = Avx.Multiply(channels.C2, unit),
                C3 = Avx.Multiply(channels.C3, unit),
            };
        }
    }

    // A row's pixels eight at a time as Skia's pipeline in floats draws art through a colour matrix: the four pixels
    // round each point, each channel taken to a fraction of the unit and weighed by its share of the pixel; the paint's
    // fade; the colour matrix over the unpremultiplied colour, clamped to the unit and premultiplied again; then laid
    // over the pixels below in units of a 255th, and rounded to the nearest, the even one at a half. The sums are kept
    // in Skia's order, with no multiply and add fused.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void SampleThroughMatrix8(
        uint* row, int from, int to, float rowU, float rowV, in Pixels image, in Mapping m, Paint paint)
    {
        var w = paint.Matrix!.Weights;
        var (half, one, full) = (Vector256.Create(0.5f), Vector256.Create(1f), Vector256.Create(255f));
        var byteUnit = Vector256.Create(1 / 255f);

        // Points are kept within the picture, above its first pixel and below the end of its last.
        var least = Vector256.Create(BitConverter.Int32BitsToSingle(0x0080_0000));
        var lastX = Vector256.Create(BitConverter.Int32BitsToSingle(BitConverter.SingleToInt32Bits(image.Width) - 1));
        var lastY = Vector256.Create(BitConverter.Int32BitsToSingle(BitConverter.SingleToInt32Bits(image.Height) - 1));
        var stride = Vector256.Create(image.RowBytes / 4);
        var pixels = (int*)image.Address;
        var fade = paint.Alpha < byte.MaxValue ? Vector256.Create(paint.Alpha * (1 / 255f)) : one;
        var offsets = Avx.Add(Avx.ConvertToVector256Single(Lanes), half);
        for (var x = from; x < to; x += 8)
        {
            var centres = Avx.Add(Avx.ConvertToVector256Single(Vector256.Create(x)), offsets);
            var u = Avx.Add(Avx.Multiply(centres, Vector256.Create(m.ScaleX)), Vector256.Create(rowU));
            var v = Avx.Add(Avx.Multiply(centres, Vector256.Create(m.SkewY)), Vector256.Create(rowV));
            var (fx, fy) = (Fraction(Avx.Add(u, half)), Fraction(Avx.Add(v, half)));
            var (x0, x1) = (Column(Avx.Subtract(u, half), least, lastX), Column(Avx.Add(u, half), least, lastX));
            var y0 = Avx2.MultiplyLow(Column(Avx.Subtract(v, half), least, lastY), stride);
            var y1 = Avx2.MultiplyLow(Column(Avx.Add(v, half), least, lastY), stride);
            var p00 = Channels8.Of(Avx2.GatherVector256(pixels, Avx2.Add(y0, x0), 4), byteUnit);
            var p01 = Channels8.Of(Avx2.GatherVector256(pixels, Avx2.Add(y0, x1), 4), byteUnit);
            var p10 = Channels8.Of(Avx2.GatherVector256(pixels, Avx2.Add(y1, x0), 4), byteUnit);
            var p11 = Channels8.Of(Avx2.GatherVector256(pixels, Avx2.Add(y1, x1), 4), byteUnit);
            var (gx, gy) = (Avx.Subtract(one, fx), Avx.Subtract(one, fy));
            var (w00, w01, w10, w11) = (Avx.Multiply(gx, gy), Avx.Multiply(fx, gy), Avx.Multiply(gx, fy), Avx.Multiply(fx, fy));
            var c0 = Avx.Multiply(Mix(p00.C0, p01.C0, p10.C0, p11.C0, w00, w01, w10, w11), fade);
            var c1 = Avx.Multiply(Mix(p00.C1, p01.C1, p10.C1, p11.C1, w00, w01, w10, w11), fade);
            var c2 = Avx.Multiply(Mix(p00.C2, p01.C2, p10.C2, p11.C2, w00, w01, w10, w11), fade);
            var a = Avx.Multiply(Mix(p00.C3, p01.C3, p10.C3, p11.C3, w00, w01, w10, w11), fade);

            // Unpremultiplied; a transparent pixel has no colour.
            var inverse = Avx.Divide(one, a);
            var scale = Avx.And(inverse, Avx.CompareLessThan(inverse, Vector256.Create(float.PositiveInfinity)));
            (c0, c1, c2) = (Avx.Multiply(c0, scale), Avx.Multiply(c1, scale), Avx.Multiply(c2, scale));
            var alpha = Row(w[15..], c0, c1, c2, a, one);
            var (r0, r1, r2) = (Row(w, c0, c1, c2, a, one), Row(w[5..], c0, c1, c2, a, one), Row(w[10..], c0, c1, c2, a, one));
            (r0, r1, r2) = (Avx.Multiply(r0, alpha), Avx.Multiply(r1, alpha), Avx.Multiply(r2, alpha));

            var count = Math.Min(8, to - x);
            var mask = count == 8 ? Vector256<int>.AllBitsSet : Vector256.LessThan(Lanes, Vector256.Create(count));
            var below = Channels8.Of(Avx2.MaskLoad((int*)(row + x), mask));
            var keep = Avx.Subtract(one, alpha);
            var low = Avx2.Or(Over(below.C0, r0, keep, full), Avx2.ShiftLeftLogical(Over(below.C1, r1, keep, full), 8));
            var high = Avx2.Or(
                Avx2.ShiftLeftLogical(Over(below.C2, r2, keep, full), 16), Avx2.ShiftLeftLogical(Over(below.C3, alpha, keep, full), 24));
            var result = Avx2.Or(low, high);
            Avx2.MaskStore((int*)(row + x), mask, result);
        }
    }

    // The four pixels' share of a channel, summed in the order of the rows and then of the columns.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<float> Mix(
        Vector256<float> c00, Vector256<float> c01, Vector256<float> c10, Vector256<float> c11,
        Vector256<float> w00, Vector256<float> w01, Vector256<float> w10, Vector256<float> w11)
    {
        var sum = Avx.Multiply(c00, w00);
        sum = Avx.Add(sum, Avx.Multiply(c01, w01));
        sum = Avx.Add(sum, Avx.Multiply(c10, w10));
        return Avx.Add(sum, Avx.Multiply(c11, w11));
    }

    // One row of the matrix, summed from its last column back, and clamped to the unit.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<float> Row(
        ReadOnlySpan<float> w, Vector256<float> c0, Vector256<float> c1, Vector256<float> c2, Vector256<float> a, Vector256<float> one)
    {
        var sum = Avx.Add(Avx.Multiply(a, Vector256.Create(w[3])), Vector256.Create(w[4]));
        sum = Avx.Add(Avx.Multiply(c2, Vector256.Create(w[2])), sum);
        sum = Avx.Add(Avx.Multiply(c1, Vector256.Create(w[1])), sum);
        sum = Avx.Add(Avx.Multiply(c0, Vector256.Create(w[0])), sum);
        return Avx.Min(Avx.Max(sum, Vector256<float>.Zero), one);
    }

    // A channel laid over the one below, in 255ths, clamped and rounded.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<int> Over(Vector256<float> below, Vector256<float> source, Vector256<float> keep, Vector256<float> full)
    {
        var sum = Avx.Add(Avx.Multiply(below, keep), Avx.Multiply(source, full));
        return Avx.ConvertToVector256Int32(Avx.Min(Avx.Max(sum, Vector256<float>.Zero), full));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<float> Fraction(Vector256<float> value) => Avx.Subtract(value, Avx.Floor(value));

    // The column, or the row, of the pixel that holds a point, kept within the picture.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<int> Column(Vector256<float> at, Vector256<float> least, Vector256<float> last) =>
        Avx.ConvertToVector256Int32WithTruncation(Avx.Min(Avx.Max(least, at), last));
}
