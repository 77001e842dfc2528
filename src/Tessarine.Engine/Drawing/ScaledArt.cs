using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Tessarine.Engine.Drawing;

/// <summary>
/// Draws a picture that is only scaled, smoothed, over pixels in memory, as Skia draws such an image with a paint that at
/// most fades it, pixel for pixel the same.
/// </summary>
/// <remarks>
/// Skia takes such art another way than turned or tinted art, in its own byte order only. It fills the box of the
/// picture with each side rounded to the nearest pixel edge, and works a row out in pieces of 127 pixels: the centre of a
/// piece's first pixel is taken back into the picture in floating point, then to fixed point of 32 bits below the unit
/// by truncation, and each next pixel adds the step that the inverse's scale comes to there, truncated likewise. The four
/// pixels round a point are mixed by weights of 16ths, cut from the fixed point, each to the pixel at the edge beyond
/// the picture; the sum is truncated, faded by the alpha plus one in 256ths, and laid over what lies below, which keeps
/// 256 less the alpha of it in 256ths. The picture must be smaller than 16,384 pixels each way.
/// </remarks>
public static unsafe class ScaledArt
{
    // Skia steps from a fresh start every this many pixels of a row.
    private const int Piece = 127;

    private const int MostOnStack = 2048;

    private const long FractionalHalf = 1L << 31;
    private const float FractionalUnit = 4294967296f;
    private const uint EvenChannels = 0x00FF00FF;

    private static readonly Vector256<int> Lanes = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);

    // The alpha of each pixel, in the upper half of its lane of odd channels, into both halves.
    private static readonly Vector256<byte> AlphaTwice = Vector256.Create(
        (byte)2, 3, 2, 3, 6, 7, 6, 7, 10, 11, 10, 11, 14, 15, 14, 15, 2, 3, 2, 3, 6, 7, 6, 7, 10, 11, 10, 11, 14, 15, 14, 15);

    /// <summary>Whether Skia draws art of this byte order the way this copies.</summary>
    public static bool Serves(SKColorType order) => order == SKImageInfo.PlatformColorType;

    /// <summary>Draws a picture whose top left corner lies on a point of the space that a matrix scales to the target.</summary>
    /// <param name="clips">Rectangles of the target that do not overlap, outside which nothing is drawn.</param>
    /// <param name="alpha">The paint's alpha, by which the picture fades.</param>
    /// <param name="eightAtOnce">Works out eight pixels at once, as the processor must support; or one by one.</param>
    public static void Draw(
        in Sampler.Pixels target, ReadOnlySpan<SKRectI> clips, in Sampler.Pixels image, SKMatrix matrix, SKPointI corner,
        byte alpha, bool eightAtOnce)
    {
        // Skia's own product and inverse: each is rounded as Skia rounds it.
        var placed = SKMatrix.Concat(matrix, SKMatrix.CreateTranslation(corner.X, corner.Y));
        if (!placed.TryInvert(out var inverse))
            return;
        var m = matrix;
        var (left, right) = Ordered((corner.X * m.ScaleX) + m.TransX, ((corner.X + image.Width) * m.ScaleX) + m.TransX);
        var (top, bottom) = Ordered((corner.Y * m.ScaleY) + m.TransY, ((corner.Y + image.Height) * m.ScaleY) + m.TransY);
        var box = SKRectI.Intersect(
            new SKRectI(Round(left), Round(top), Round(right), Round(bottom)), SKRectI.Create(target.Width, target.Height));
        if (box.Width <= 0 || box.Height <= 0)
            return;
        var step = (long)(inverse.ScaleX * FractionalUnit);
        var (lastX, lastY) = (image.Width - 1, image.Height - 1);

        // Where each pixel of a run falls in the picture, which is the same for every row of a clip's part; and, for
        // eight at once, the pair of columns that it mixes and the weight of the right one.
        var length = box.Width + 8;
        Span<int> steps = length <= MostOnStack ? stackalloc int[MostOnStack] : new int[length];
        Span<int> pairs = !eightAtOnce ? default : length <= MostOnStack ? stackalloc int[MostOnStack] : new int[length];
        Span<int> weights = !eightAtOnce ? default : length <= MostOnStack ? stackalloc int[MostOnStack] : new int[length];
        foreach (var clip in clips)
        {
            var part = SKRectI.Intersect(box, clip);
            if (part.Width <= 0 || part.Height <= 0)
                continue;
            for (var x = 0; x < part.Width; x += Piece)
            {
                var fx = (long)((((part.Left + x + 0.5f) * inverse.ScaleX) + inverse.TransX) * FractionalUnit) - FractionalHalf;
                for (var i = x; i < Math.Min(x + Piece, part.Width); i++, fx += step)
                    steps[i] = (int)(fx >> 16);
            }
            if (eightAtOnce)
                Columns8(steps, pairs, weights, part.Width, lastX);
            for (var y = part.Top; y < part.Bottom; y++)
            {
                var row = (uint*)(target.Address + ((nint)y * target.RowBytes)) + part.Left;
                var fy = Fixed(((y + 0.5f) * inverse.ScaleY) + inverse.TransY);
                var upper = (uint*)(image.Address + ((nint)Math.Clamp(fy >> 16, 0, lastY) * image.RowBytes));
                var lower = (uint*)(image.Address + ((nint)Math.Clamp((fy >> 16) + 1, 0, lastY) * image.RowBytes));
                var rows = new Rows(upper, lower, (fy >> 12) & 0xF, lastX);
                if (eightAtOnce)
                    Draw8(row, pairs, weights, part.Width, rows, alpha);
                else
                    Draw1(row, steps[..part.Width], rows, alpha);
            }
        }
    }

    private static (float Low, float High) Ordered(float a, float b) => a <= b ? (a, b) : (b, a);

    private static int Round(float value) => (int)MathF.Floor(value + 0.5f);

    // A coordinate of the picture, less half a pixel, in 16.16 fixed point.
    private static int Fixed(float coordinate) => (int)(((long)(coordinate * FractionalUnit) - FractionalHalf) >> 16);

    // The two rows of the picture that a row of the target mixes, the weight of the lower in 16ths, and the last column.
    private readonly struct Rows(uint* upper, uint* lower, int down, int lastX)
    {
        public uint* Upper { get; } = upper;

        public uint* Lower { get; } = lower;

        public int Down { get; } = down;

        public int LastX { get; } = lastX;
    }

    private static void Draw1(uint* row, ReadOnlySpan<int> steps, in Rows rows, byte alpha)
    {
        for (var i = 0; i < steps.Length; i++)
        {
            var f = steps[i];
            var (x0, x1) = (Math.Clamp(f >> 16, 0, rows.LastX), Math.Clamp((f >> 16) + 1, 0, rows.LastX));
            var source = Smoothed(rows.Upper[x0], rows.Upper[x1], rows.Lower[x0], rows.Lower[x1], (f >> 12) & 0xF, rows.Down);
            row[i] = Over(row[i], Fade(source, alpha));
        }
    }

    // Two channels at once, each in 16 bits of the word: the even ones, and the odd ones moved down.
    private static uint Smoothed(uint a, uint b, uint c, uint d, int across, int down)
    {
        var (left, right, up) = ((uint)(16 - across), (uint)across, (uint)(16 - down));
        var aboveEven = ((a & EvenChannels) * left) + ((b & EvenChannels) * right);
        var belowEven = ((c & EvenChannels) * left) + ((d & EvenChannels) * right);
        var aboveOdd = (((a >> 8) & EvenChannels) * left) + (((b >> 8) & EvenChannels) * right);
        var belowOdd = (((c >> 8) & EvenChannels) * left) + (((d >> 8) & EvenChannels) * right);
        return ((((aboveEven * up) + (belowEven * (uint)down)) >> 8) & EvenChannels)
            | (((aboveOdd * up) + (belowOdd * (uint)down)) & ~(uint)EvenChannels);
    }

    private static uint Fade(uint source, byte alpha)
    {
        if (alpha == byte.MaxValue)
            return source;
        var scale = (uint)alpha + 1;
        return ((((source & EvenChannels) * scale) >> 8) & EvenChannels) | ((((source >> 8) & EvenChannels) * scale) & ~(uint)EvenChannels);
    }

    private static uint Over(uint below, uint source)
    {
        var keep = 256 - (source >> 24);
        return source + ((((below & EvenChannels) * keep) >> 8) & EvenChannels)
            + ((((below >> 8) & EvenChannels) * keep) & ~(uint)EvenChannels);
    }

    // The pair of columns that each pixel of a run mixes, and the weight of the right one in 16ths in both halves of its
    // lane. Where a point lies beyond the first or the last column, both of Skia's are the pixel at that edge: the pair
    // at the edge with all the weight on that pixel gives the same. A picture one pixel wide has no pair.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Columns8(ReadOnlySpan<int> steps, Span<int> pairs, Span<int> weights, int count, int lastX)
    {
        var lastPair = Vector256.Create(Math.Max(lastX - 1, 0));
        fixed (int* at = steps, pair = pairs, weight = weights)
        {
            for (var i = 0; i < count; i += 8)
            {
                var f = Avx.LoadVector256(at + i);
                var column = Avx2.ShiftRightArithmetic(f, 16);
                var across = Avx2.And(Avx2.ShiftRightArithmetic(f, 12), Vector256.Create(0xF));
                across = Avx2.BlendVariable(across, Vector256<int>.Zero, Avx2.CompareGreaterThan(Vector256<int>.Zero, column));
                across = Avx2.BlendVariable(across, Vector256.Create(16), Avx2.CompareGreaterThan(column, lastPair));
                Avx.Store(pair + i, Avx2.Min(Avx2.Max(column, Vector256<int>.Zero), lastPair));
                Avx.Store(weight + i, Avx2.Or(across, Avx2.ShiftLeftLogical(across, 16)));
            }
        }
    }

    // A run of a row eight pixels at a time, in the same sums, in 16-bit lanes that hold a channel each: the even channels
    // in one vector, the odd ones, alpha above, in another. Of the last few, only those that the run holds.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Draw8(uint* row, ReadOnlySpan<int> pairs, ReadOnlySpan<int> weights, int count, in Rows rows, byte alpha)
    {
        var down = Vector256.Create((short)rows.Down);
        var up = Vector256.Create((short)(16 - rows.Down));
        var fade = Vector256.Create((short)(alpha + 1));
        var channels = Vector256.Create(EvenChannels).AsInt32();
        var upper = (int*)rows.Upper;
        var lower = (int*)rows.Lower;
        fixed (int* pair = pairs, weight = weights)
        {
            for (var i = 0; i < count; i += 8)
            {
                Vector256<int> a, b, c, d;
                if (rows.LastX >= 1)
                {
                    (a, b) = Pairs(upper, pair + i);
                    (c, d) = Pairs(lower, pair + i);
                }
                else
                {
                    (a, c) = (Vector256.Create(*upper), Vector256.Create(*lower));
                    (b, d) = (a, c);
                }
                if (Avx2.Or(Avx2.Or(a, b), Avx2.Or(c, d)) == Vector256<int>.Zero)
                    continue;
                var across = Avx.LoadVector256(weight + i).AsInt16();
                var even = Smoothed16(Even(a), Even(b), Even(c), Even(d), across, up, down);
                var odd = Smoothed16(Odd(a), Odd(b), Odd(c), Odd(d), across, up, down);
                if (alpha < byte.MaxValue)
                {
                    even = Avx2.ShiftRightLogical(Avx2.MultiplyLow(even, fade), 8);
                    odd = Avx2.ShiftRightLogical(Avx2.MultiplyLow(odd, fade), 8);
                }

                // Opaque pixels hide what lies below.
                var whole = i + 8 <= count;
                var at = (int*)row + i;
                var opaque = Avx2.CompareEqual(Avx2.ShiftRightLogical(odd.AsInt32(), 16), Vector256.Create(0xFF));
                if (whole && Avx.MoveMask(opaque.AsSingle()) == 0xFF)
                {
                    Avx.Store(at, Avx2.Or(even.AsInt32(), Avx2.ShiftLeftLogical(odd.AsInt32(), 8)));
                    continue;
                }
                var mask = whole ? Vector256<int>.AllBitsSet : Avx2.CompareGreaterThan(Vector256.Create(count - i), Lanes);
                var below = whole ? Avx.LoadVector256(at) : Avx2.MaskLoad(at, mask);
                var keep = Avx2.Subtract(Vector256.Create((short)256), Avx2.Shuffle(odd.AsByte(), AlphaTwice).AsInt16());
                var result = Avx2.Or(
                    Over16(even, Avx2.And(below, channels).AsInt16(), keep).AsInt32(),
                    Avx2.ShiftLeftLogical(
                        Over16(odd, Avx2.And(Avx2.ShiftRightLogical(below, 8), channels).AsInt16(), keep).AsInt32(), 8));
                if (whole)
                    Avx.Store(at, result);
                else
                    Avx2.MaskStore(at, mask, result);
            }
        }
    }

    // The pixels at eight places and those to their right, read as pairs one by one, which costs less than gathering
    // them: the first four hold the places 0, 1, 4 and 5, so that taking every other value of both gives the eight in
    // order.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<int> Left, Vector256<int> Right) Pairs(int* pixels, int* index)
    {
        var first = Vector256.Create(
            Vector128.Create(*(long*)(pixels + index[0]), *(long*)(pixels + index[1])),
            Vector128.Create(*(long*)(pixels + index[4]), *(long*)(pixels + index[5]))).AsSingle();
        var second = Vector256.Create(
            Vector128.Create(*(long*)(pixels + index[2]), *(long*)(pixels + index[3])),
            Vector128.Create(*(long*)(pixels + index[6]), *(long*)(pixels + index[7]))).AsSingle();
        return (Avx.Shuffle(first, second, 0b10_00_10_00).AsInt32(), Avx.Shuffle(first, second, 0b11_01_11_01).AsInt32());
    }

    private static Vector256<short> Even(Vector256<int> pixels) =>
        Avx2.And(pixels, Vector256.Create(EvenChannels).AsInt32()).AsInt16();

    private static Vector256<short> Odd(Vector256<int> pixels) =>
        Avx2.And(Avx2.ShiftRightLogical(pixels, 8), Vector256.Create(EvenChannels).AsInt32()).AsInt16();

    // Each row mixed along in 16ths, then the two rows between them, truncated to whole 256ths. No sum leaves 16 bits.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<short> Smoothed16(
        Vector256<short> a, Vector256<short> b, Vector256<short> c, Vector256<short> d, Vector256<short> across,
        Vector256<short> up, Vector256<short> down)
    {
        var above = Avx2.Add(Avx2.ShiftLeftLogical(a, 4), Avx2.MultiplyLow(Avx2.Subtract(b, a), across));
        var below = Avx2.Add(Avx2.ShiftLeftLogical(c, 4), Avx2.MultiplyLow(Avx2.Subtract(d, c), across));
        return Avx2.ShiftRightLogical(Avx2.Add(Avx2.MultiplyLow(above, up), Avx2.MultiplyLow(below, down)), 8);
    }

    private static Vector256<short> Over16(Vector256<short> source, Vector256<short> below, Vector256<short> keep) =>
        Avx2.Add(source, Avx2.ShiftRightLogical(Avx2.MultiplyLow(below, keep), 8));
}
