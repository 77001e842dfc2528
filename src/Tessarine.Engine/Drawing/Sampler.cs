using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Tessarine.Engine.Drawing;

/// <summary>
/// Draws a picture turned or skewed and smoothed over pixels in memory, as Skia draws an image through such a matrix
/// with a paint that only fades it, pixel for pixel the same, at a fraction of its cost.
/// </summary>
/// <remarks>
/// Skia fills the pixels whose centres its scan conversion of the picture's outline takes in, without smoothing the
/// edges. Each takes its centre back into the picture, in fixed point of 16 bits, mixes the four pixels round that point
/// first along the rows to 7 bits below the unit and then between the rows, fades the result and lays it over what is
/// there. Its roundings are kept here step by step, as drawing the same with both shows. The picture must be smaller
/// than 32,768 pixels each way.
/// </remarks>
public static unsafe partial class Sampler
{
    // The rounding of a row's mix, and of the mix between rows, in Skia's units.
    private const int RowBias = 384;
    private const int Bias = (1 << 22) + (1 << 14);

    // A coordinate in 64ths of a pixel, and in 65,536ths, as Skia's scan conversion takes them.
    private const int SixtyFourths = 64;
    private const int FixedHalf = 0x8000;

    // Skia's nearly zero, below which a side counts as level or upright.
    private const float NearlyZero = 1f / (1 << 12);

    private static readonly Vector256<int> Lanes = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);

    // The alpha of each pixel, in the upper half of its lane of odd channels, into both halves.
    private static readonly Vector256<byte> AlphaTwice = Vector256.Create(
        (byte)2, 3, 2, 3, 6, 7, 6, 7, 10, 11, 10, 11, 14, 15, 14, 15, 2, 3, 2, 3, 6, 7, 6, 7, 10, 11, 10, 11, 14, 15, 14, 15);

    /// <summary>32-bit premultiplied pixels.</summary>
    public readonly record struct Pixels(nint Address, int RowBytes, int Width, int Height, SKColorType Order);

    /// <summary>Draws a picture whose top left corner lies on a point of the space that a matrix takes to the target.</summary>
    /// <param name="clips">Rectangles of the target that do not overlap, outside which nothing is drawn.</param>
    /// <param name="alpha">The paint's alpha, by which the picture fades.</param>
    /// <param name="tint">
    /// A colour by which each channel of the faded picture is multiplied, premultiplied and in the target's byte order,
    /// as Skia's filter that modulates by an opaque colour does it; white leaves the picture as it is.
    /// </param>
    /// <param name="colours">
    /// For turned art in place of a tint, and only where the processor has AVX2: a colour matrix through which the faded
    /// picture is drawn, as Skia's matrix filter draws it in floats. Its sums come out as Skia's but for a rounding in
    /// an occasional pixel, which then lies one level off.
    /// </param>
    /// <remarks>
    /// The picture and the target must have one byte order. Turned art may reach beyond the clips, whose bounds cut its
    /// outline as Skia cuts it, and so may art that is only scaled; that must be tinted and not merely moved, since Skia
    /// draws other such art another way.
    /// </remarks>
    public static void Draw(
        in Pixels target, ReadOnlySpan<SKRectI> clips, in Pixels image, SKMatrix matrix, SKPointI corner, byte alpha,
        uint tint = uint.MaxValue, ColourMatrix? colours = null)
    {
        if (colours is not null && (!Avx2.IsSupported || matrix is { SkewX: 0, SkewY: 0 }))
            throw new NotSupportedException("A colour matrix is drawn through for turned art with AVX2 only.");
        Draw(target, clips, image, matrix, corner, new Paint(alpha, tint, EightAtOnce: Avx2.IsSupported, colours));
    }

    /// <summary>Draws as above, eight pixels at once or one by one as processors without AVX2 do, to the same pixels.</summary>
    public static void Draw(
        in Pixels target, ReadOnlySpan<SKRectI> clips, in Pixels image, SKMatrix matrix, SKPointI corner, Paint paint)
    {
        // Skia's own product and inverse: each is rounded as Skia rounds it.
        var placed = SKMatrix.Concat(matrix, SKMatrix.CreateTranslation(corner.X, corner.Y));
        if (!placed.TryInvert(out var inverse))
            return;
        var mapping = new Mapping(inverse);
        if (matrix is { SkewX: 0, SkewY: 0 })
        {
            DrawRect(target, clips, image, matrix, corner, mapping, paint);
            return;
        }
        Span<Edge> edges = stackalloc Edge[12];
        var count = Outline(placed, image.Width, image.Height, Bounds(clips), cutAlways: clips.Length > 1, edges);
        if (count < 2)
            return;
        edges = edges[..count];
        var (top, bottom) = (int.MaxValue, int.MinValue);
        foreach (var edge in edges)
            (top, bottom) = (Math.Min(top, edge.Top), Math.Max(bottom, edge.Bottom));
        for (var y = Math.Max(top, 0); y < Math.Min(bottom, target.Height); y++)
        {
            if (!Span(edges, y, out var left, out var right))
                continue;
            var row = (uint*)(target.Address + (nint)y * target.RowBytes);
            foreach (var clip in clips)
            {
                if (y < clip.Top || y >= clip.Bottom)
                    continue;
                var (from, to) = (Math.Max(left, clip.Left), Math.Min(right, clip.Right));
                if (from < to)
                    Sample(row, y, from, to, image, mapping, paint);
            }
        }
    }

    // Art that is only scaled fills the pixels of its box with each side rounded to the nearest pixel edge, and a clip
    // only cuts that box.
    private static void DrawRect(
        in Pixels target, ReadOnlySpan<SKRectI> clips, in Pixels image, SKMatrix m, SKPointI corner, in Mapping mapping,
        Paint paint)
    {
        var (left, right) = Ordered((corner.X * m.ScaleX) + m.TransX, ((corner.X + image.Width) * m.ScaleX) + m.TransX);
        var (top, bottom) = Ordered((corner.Y * m.ScaleY) + m.TransY, ((corner.Y + image.Height) * m.ScaleY) + m.TransY);
        var box = SKRectI.Intersect(new SKRectI(Round(left), Round(top), Round(right), Round(bottom)), SKRectI.Create(target.Width, target.Height));
        foreach (var clip in clips)
        {
            var part = SKRectI.Intersect(box, clip);
            if (part.Width <= 0 || part.Height <= 0)
                continue;
            for (var y = part.Top; y < part.Bottom; y++)
                Sample((uint*)(target.Address + (nint)y * target.RowBytes), y, part.Left, part.Right, image, mapping, paint);
        }
    }

    // The box round the clips, which Skia cuts the outline of turned art to.
    private static SKRect Bounds(ReadOnlySpan<SKRectI> clips)
    {
        if (clips.IsEmpty)
            return SKRect.Empty;
        var bounds = clips[0];
        foreach (var clip in clips[1..])
            bounds = SKRectI.Union(bounds, clip);
        return bounds;
    }

    private static (float Low, float High) Ordered(float a, float b) => a <= b ? (a, b) : (b, a);

    private static int Round(float value) => (int)MathF.Floor(value + 0.5f);

    /// <summary>The fade, the tint with one byte for each channel, and whether to work out eight pixels at once.</summary>
    public readonly record struct Paint(byte Alpha, uint Tint, bool EightAtOnce, ColourMatrix? Matrix = null)
    {
        public bool Plain => Alpha == byte.MaxValue && Tint == uint.MaxValue;
    }

    private readonly record struct Edge(int Top, int Bottom, int X, int Slope);

    private readonly record struct Mapping(float ScaleX, float SkewX, float TransX, float SkewY, float ScaleY, float TransY)
    {
        public Mapping(SKMatrix m)
            : this(m.ScaleX, m.SkewX, m.TransX, m.SkewY, m.ScaleY, m.TransY)
        {
        }
    }

    // The picture's outline as Skia's scan conversion takes it: the corners of the picture placed on the target, each
    // side cut to the clips' bounds unless the outline lies well within a single clip; then corners in 64ths of a pixel,
    // and edges that step by fixed point from the centre of each row they cross.
    private static int Outline(SKMatrix placed, int width, int height, SKRect clip, bool cutAlways, Span<Edge> edges)
    {
        Span<SKPoint> points = stackalloc SKPoint[4];
        points[0] = Map(placed, 0, 0);
        points[1] = Map(placed, width, 0);
        points[2] = Map(placed, width, height);
        points[3] = Map(placed, 0, height);
        Span<SKPoint> lines = stackalloc SKPoint[4];
        var count = 0;
        var cut = cutAlways || !Holds(clip, points);
        for (var i = 0; i < 4; i++)
        {
            var (from, to) = (points[i], points[(i + 1) % 4]);
            if (!cut)
                (lines[0], lines[1]) = (from, to);
            var pieces = cut ? Cut(from, to, clip, lines) : 1;
            for (var piece = 0; piece < pieces; piece++)
            {
                if (EdgeOf(lines[piece], lines[piece + 1]) is { } edge)
                    edges[count++] = edge;
            }
        }
        return count;
    }

    // Whether the box round the outline, rounded outwards by a little more than half a pixel as Skia rounds it, lies within
    // a clip; Skia then takes the outline as it is.
    private static bool Holds(SKRect clip, ReadOnlySpan<SKPoint> points)
    {
        const double bias = 0.5 + (1.5 / SixtyFourths);
        var (left, top, right, bottom) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        foreach (var point in points)
            (left, top, right, bottom) = (Math.Min(left, point.X), Math.Min(top, point.Y), Math.Max(right, point.X), Math.Max(bottom, point.Y));
        return Math.Ceiling(left - bias) >= clip.Left && Math.Ceiling(top - bias) >= clip.Top
            && Math.Floor(right + bias) <= clip.Right && Math.Floor(bottom + bias) <= clip.Bottom;
    }

    private static SKPoint Map(SKMatrix m, float x, float y) =>
        new((x * m.ScaleX) + (y * m.SkewX) + m.TransX, (x * m.SkewY) + (y * m.ScaleY) + m.TransY);

    private static Edge? EdgeOf(SKPoint from, SKPoint to)
    {
        var (x0, y0) = ((int)(from.X * SixtyFourths), (int)(from.Y * SixtyFourths));
        var (x1, y1) = ((int)(to.X * SixtyFourths), (int)(to.Y * SixtyFourths));
        if (y0 > y1)
            (x0, y0, x1, y1) = (x1, y1, x0, y0);
        var (first, end) = ((y0 + 32) >> 6, (y1 + 32) >> 6);
        if (first == end)
            return null;
        var slope = (int)Math.Clamp(((long)(x1 - x0) << 16) / (y1 - y0), int.MinValue, int.MaxValue);
        var down = (first << 6) + 32 - y0;
        var x = unchecked((x0 + (int)(((long)slope * down) >> 16)) << 10);
        return new Edge(first, end, x, slope);
    }

    // A side cut to a clip, as lines in order from its start: nothing of it above or below the clip, and each part of it
    // beyond the left or the right laid along that side of the clip. The meeting points are worked out in double precision
    // and kept within the side.
    private static int Cut(SKPoint from, SKPoint to, SKRect clip, Span<SKPoint> lines)
    {
        var (upper, lower) = from.Y < to.Y ? (0, 1) : (1, 0);
        Span<SKPoint> ends = [from, to];
        if (ends[lower].Y <= clip.Top || ends[upper].Y >= clip.Bottom)
            return 0;
        Span<SKPoint> side = [from, to];
        if (ends[upper].Y < clip.Top)
            side[upper] = new SKPoint(AcrossAt(ends, clip.Top), clip.Top);
        if (side[lower].Y > clip.Bottom)
            side[lower] = new SKPoint(AcrossAt(ends, clip.Bottom), clip.Bottom);

        var (leftmost, rightmost, reverse) = from.X < to.X ? (0, 1, false) : (1, 0, true);
        Span<SKPoint> result = stackalloc SKPoint[4];
        int count;
        if (side[rightmost].X <= clip.Left || side[leftmost].X >= clip.Right)
        {
            var x = side[rightmost].X <= clip.Left ? clip.Left : clip.Right;
            result[0] = new SKPoint(x, side[0].Y);
            result[1] = new SKPoint(x, side[1].Y);
            (count, reverse) = (1, false);
        }
        else
        {
            var at = 0;
            if (side[leftmost].X < clip.Left)
            {
                result[at++] = new SKPoint(clip.Left, side[leftmost].Y);
                result[at] = new SKPoint(clip.Left, DownAt(side, clip.Left));
            }
            else
            {
                result[at] = side[leftmost];
            }
            at++;
            if (side[rightmost].X > clip.Right)
            {
                result[at++] = new SKPoint(clip.Right, DownAt(side, clip.Right));
                result[at] = new SKPoint(clip.Right, side[rightmost].Y);
            }
            else
            {
                result[at] = side[rightmost];
            }
            count = at;
        }
        for (var i = 0; i <= count; i++)
            lines[reverse ? count - i : i] = result[i];
        return count;
    }

    // Where a side crosses a row's line, or a column's, within it.
    private static float AcrossAt(ReadOnlySpan<SKPoint> side, float y)
    {
        if (Math.Abs(side[1].Y - side[0].Y) <= NearlyZero)
            return (side[0].X + side[1].X) * 0.5f;
        var (x0, y0, x1, y1) = ((double)side[0].X, (double)side[0].Y, (double)side[1].X, (double)side[1].Y);
        return (float)Between(x0 + (((double)y - y0) * (x1 - x0) / (y1 - y0)), x0, x1);
    }

    private static float DownAt(ReadOnlySpan<SKPoint> side, float x)
    {
        float y;
        if (Math.Abs(side[1].X - side[0].X) <= NearlyZero)
        {
            y = (side[0].Y + side[1].Y) * 0.5f;
        }
        else
        {
            var (x0, y0, x1, y1) = ((double)side[0].X, (double)side[0].Y, (double)side[1].X, (double)side[1].Y);
            y = (float)(y0 + (((double)x - x0) * (y1 - y0) / (x1 - x0)));
        }
        return Between(y, side[0].Y, side[1].Y);
    }

    private static T Between<T>(T value, T a, T b)
        where T : INumber<T> => T.Clamp(value, T.Min(a, b), T.Max(a, b));

    // The pixels of a row between the outline's edges there; the outline is convex, so two edges cross each row.
    private static bool Span(ReadOnlySpan<Edge> edges, int y, out int left, out int right)
    {
        (left, right) = (int.MaxValue, int.MinValue);
        var crossing = 0;
        foreach (var edge in edges)
        {
            if (y < edge.Top || y >= edge.Bottom)
                continue;
            var x = (unchecked(edge.X + (edge.Slope * (y - edge.Top))) + FixedHalf) >> 16;
            (left, right) = (Math.Min(left, x), Math.Max(right, x));
            crossing++;
        }
        return crossing == 2 && left < right;
    }

    private static void Sample(uint* row, int y, int from, int to, in Pixels image, in Mapping m, Paint paint)
    {
        var centreY = y + 0.5f;
        var (rowU, rowV) = ((centreY * m.SkewX) + m.TransX, (centreY * m.ScaleY) + m.TransY);
        if (paint.Matrix is not null)
        {
            SampleThroughMatrix8(row, from, to, rowU, rowV, image, m, paint);
            return;
        }
        if (paint.EightAtOnce)
        {
            Sample8(row, from, to, rowU, rowV, image, m, paint);
            return;
        }
        for (var x = from; x < to; x++)
            row[x] = Blend(row[x], Smoothed(image, ((x + 0.5f) * m.ScaleX) + rowU, ((x + 0.5f) * m.SkewY) + rowV), paint);
    }

    private static uint Smoothed(in Pixels image, float u, float v)
    {
        var (column, wx) = Split(u);
        var (line, wy) = Split(v);
        var (x0, x1) = (Math.Clamp(column, 0, image.Width - 1), Math.Clamp(column + 1, 0, image.Width - 1));
        var (y0, y1) = (Math.Clamp(line, 0, image.Height - 1), Math.Clamp(line + 1, 0, image.Height - 1));
        var upper = (uint*)(image.Address + (nint)y0 * image.RowBytes);
        var lower = (uint*)(image.Address + (nint)y1 * image.RowBytes);
        var (a, b, c, d) = (upper[x0], upper[x1], lower[x0], lower[x1]);
        if ((a | b | c | d) == 0)
            return 0;
        var result = 0u;
        for (var shift = 0; shift < 32; shift += 8)
        {
            var above = Mix((int)(a >> shift) & 0xFF, (int)(b >> shift) & 0xFF, wx);
            var below = Mix((int)(c >> shift) & 0xFF, (int)(d >> shift) & 0xFF, wx);
            result |= (uint)(((above << 16) + ((below - above) * wy) + Bias) >> 23) << shift;
        }
        return result;
    }

    // The pixel to the left of or above a point, and the weight of the next one in 65,536ths: the point is rounded to
    // fixed point, and half a pixel taken off there.
    private static (int Index, int Weight) Split(float coordinate)
    {
        var at = (int)((coordinate * 65536f) + 0.5f) - FixedHalf;
        return (at >> 16, at & 0xFFFF);
    }

    // Two of a row's pixels mixed, in 128ths.
    private static int Mix(int first, int second, int weight) => ((first << 16) + ((second - first) * weight) + RowBias) >> 9;

    private static uint Blend(uint below, uint source, Paint paint)
    {
        if (source == 0)
            return below;
        if (paint.Alpha < byte.MaxValue)
            source = Fade(source, paint.Alpha);
        if (paint.Tint != uint.MaxValue)
            source = Modulate(source, paint.Tint);
        var keep = 255 - (int)(source >> 24);
        var result = 0u;
        for (var shift = 0; shift < 32; shift += 8)
        {
            var over = (int)(source >> shift) & 0xFF;
            var under = (int)(below >> shift) & 0xFF;
            result |= (uint)((over + ((under * keep + 255) >> 8)) & 0xFF) << shift;
        }
        return result;
    }

    private static uint Fade(uint source, byte alpha)
    {
        var result = 0u;
        for (var shift = 0; shift < 32; shift += 8)
            result |= (uint)(((((int)(source >> shift) & 0xFF) * alpha) + 255) >> 8) << shift;
        return result;
    }

    private static uint Modulate(uint source, uint tint)
    {
        var result = 0u;
        for (var shift = 0; shift < 32; shift += 8)
            result |= (uint)(((((int)(source >> shift) & 0xFF) * ((int)(tint >> shift) & 0xFF)) + 127) / 255) << shift;
        return result;
    }

    // A row's pixels eight at a time, in the same steps; of the last few, only those that the row holds. The four
    // pixels round each point of the next eight are read while the eight before them are worked out.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Sample8(
        uint* row, int from, int to, float rowU, float rowV, in Pixels image, in Mapping m, Paint paint)
    {
        var taps = Taps8(from, rowU, rowV, image, m);
        for (var x = from; x < to; x += 8)
        {
            var next = x + 8 < to ? Taps8(x + 8, rowU, rowV, image, m) : default;
            if (taps.Any)
            {
                var mask = x + 8 <= to ? Vector256<int>.AllBitsSet : Vector256.LessThan(Lanes, Vector256.Create(to - x));
                Blend8(row + x, taps, paint, mask);
            }
            taps = next;
        }
    }

    // The four pixels round each of eight points, and the weights between them. The pixels read from the picture lie
    // within it for every lane.
    private readonly record struct Taps(
        Vector256<int> A, Vector256<int> B, Vector256<int> C, Vector256<int> D, Vector256<int> Across, Vector256<int> Down)
    {
        public bool Any => Avx2.Or(Avx2.Or(A, B), Avx2.Or(C, D)) != Vector256<int>.Zero;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Taps Taps8(int x, float rowU, float rowV, in Pixels image, in Mapping m)
    {
        var centres = Avx.Add(
            Avx.ConvertToVector256Single(Avx2.Add(Vector256.Create(x), Lanes)),
            Vector256.Create(0.5f));
        var u = Avx.Add(Avx.Multiply(centres, Vector256.Create(m.ScaleX)), Vector256.Create(rowU));
        var v = Avx.Add(Avx.Multiply(centres, Vector256.Create(m.SkewY)), Vector256.Create(rowV));
        var (column, wx) = Split8(u);
        var (line, wy) = Split8(v);
        var lastY = Vector256.Create(image.Height - 1);
        var stride = Vector256.Create(image.RowBytes / 4);
        var y0 = Avx2.MultiplyLow(Clamp(line, lastY), stride);
        var y1 = Avx2.MultiplyLow(Clamp(Avx2.Add(line, Vector256.Create(1)), lastY), stride);
        var pixels = (int*)image.Address;
        Vector256<int> a, b, c, d;
        if (image.Width >= 2)
        {
            // Each pixel's two neighbours in a row are read as one pair. Where a point lies beyond the first or the last
            // column, both of Skia's are the pixel at that edge: the pair at the edge, with no weight on its other
            // pixel, or with that pixel taken for both, gives the same.
            var lastPair = Vector256.Create(image.Width - 2);
            var pair = Clamp(column, lastPair);
            var beyond = Avx2.CompareGreaterThan(column, lastPair);
            wx = Avx2.BlendVariable(wx, Vector256<int>.Zero, Avx2.Or(Avx2.CompareGreaterThan(Vector256<int>.Zero, column), beyond));
            (a, b) = Pairs(pixels, Avx2.Add(y0, pair));
            (c, d) = Pairs(pixels, Avx2.Add(y1, pair));
            (a, c) = (Avx2.BlendVariable(a, b, beyond), Avx2.BlendVariable(c, d, beyond));
        }
        else
        {
            var lastX = Vector256.Create(image.Width - 1);
            var (x0, x1) = (Clamp(column, lastX), Clamp(Avx2.Add(column, Vector256.Create(1)), lastX));
            (a, b) = (Avx2.GatherVector256(pixels, Avx2.Add(y0, x0), 4), Avx2.GatherVector256(pixels, Avx2.Add(y0, x1), 4));
            (c, d) = (Avx2.GatherVector256(pixels, Avx2.Add(y1, x0), 4), Avx2.GatherVector256(pixels, Avx2.Add(y1, x1), 4));
        }
        return new Taps(a, b, c, d, wx, wy);
    }

    // The sums run in 16 bits, two channels of a pixel side by side: the even channels in one vector, the odd ones,
    // alpha above, in another.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Blend8(uint* at, in Taps taps, Paint paint, Vector256<int> mask)
    {
        var (a, b, c, d) = (taps.A, taps.B, taps.C, taps.D);
        var (wx, wy) = (taps.Across, taps.Down);
        var across = Weight16(wx);
        var down = Weight16(wy);
        var even = Smoothed16(Even(a), Even(b), Even(c), Even(d), across, down);
        var odd = Smoothed16(Odd(a), Odd(b), Odd(c), Odd(d), across, down);
        if (!paint.Plain)
            (even, odd) = Paint16(even, odd, paint);

        var whole = mask == Vector256<int>.AllBitsSet;
        var below = whole ? Avx.LoadVector256((int*)at) : Avx2.MaskLoad((int*)at, mask);
        var channels = Vector256.Create(0x00FF00FF).AsUInt16();
        var keep = Avx2.Subtract(channels, Avx2.Shuffle(odd.AsByte(), AlphaTwice).AsUInt16());
        var result = Avx2.Or(
            Over16(even, Avx2.And(below, Vector256.Create(0x00FF00FF)).AsUInt16(), keep, channels).AsInt32(),
            Avx2.ShiftLeftLogical(
                Over16(odd, Avx2.And(Avx2.ShiftRightLogical(below, 8), Vector256.Create(0x00FF00FF)).AsUInt16(), keep, channels).AsInt32(),
                8));

        // Pixels whose four are transparent stay as they were, as the sums above leave them.
        if (whole)
            Avx.Store((int*)at, result);
        else
            Avx2.MaskStore((int*)at, mask, result);
    }

    // The pixels at eight places and those to their right, read as pairs one by one, which costs less than gathering
    // them: the first four hold the places 0, 1, 4 and 5, so that taking every other value of both gives the eight in
    // order.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<int> Left, Vector256<int> Right) Pairs(int* pixels, Vector256<int> at)
    {
        var index = (int*)&at;
        var first = Vector256.Create(
            Vector128.Create(*(long*)(pixels + index[0]), *(long*)(pixels + index[1])),
            Vector128.Create(*(long*)(pixels + index[4]), *(long*)(pixels + index[5]))).AsSingle();
        var second = Vector256.Create(
            Vector128.Create(*(long*)(pixels + index[2]), *(long*)(pixels + index[3])),
            Vector128.Create(*(long*)(pixels + index[6]), *(long*)(pixels + index[7]))).AsSingle();
        return (Avx.Shuffle(first, second, 0b10_00_10_00).AsInt32(), Avx.Shuffle(first, second, 0b11_01_11_01).AsInt32());
    }

    private static (Vector256<int> Index, Vector256<int> Weight) Split8(Vector256<float> coordinate)
    {
        var at = Avx2.Subtract(
            Avx.ConvertToVector256Int32WithTruncation(
                Avx.Add(Avx.Multiply(coordinate, Vector256.Create(65536f)), Vector256.Create(0.5f))),
            Vector256.Create(FixedHalf));
        return (Avx2.ShiftRightArithmetic(at, 16), Avx2.And(at, Vector256.Create(0xFFFF)));
    }

    private static Vector256<int> Clamp(Vector256<int> index, Vector256<int> last) =>
        Avx2.Min(Avx2.Max(index, Vector256<int>.Zero), last);

    // The even channels, and the odd ones, of each pixel in 128ths.
    private static Vector256<short> Even(Vector256<int> pixels) =>
        Avx2.And(Avx2.ShiftLeftLogical(pixels, 7), Vector256.Create(0x7F807F80)).AsInt16();

    private static Vector256<short> Odd(Vector256<int> pixels) =>
        Avx2.And(Avx2.ShiftRightLogical(pixels, 1), Vector256.Create(0x7F807F80)).AsInt16();

    // A weight below the unit of 65,536 for both channels of a lane, and where it reads as negative in 16 bits.
    private static (Vector256<short> Weight, Vector256<short> High) Weight16(Vector256<int> weight)
    {
        var twice = Avx2.Or(weight, Avx2.ShiftLeftLogical(weight, 16)).AsInt16();
        return (twice, Avx2.ShiftRightArithmetic(twice, 15));
    }

    // A difference times a weight, in 65,536ths: the high half of the product, and its low half. The product in 16
    // bits takes a weight of half the unit and more for one less the unit, which the difference added back mends.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<short> High, Vector256<ushort> Low) Times(
        Vector256<short> difference, (Vector256<short> Weight, Vector256<short> High) weight) =>
        (Avx2.Add(Avx2.MultiplyHigh(difference, weight.Weight), Avx2.And(difference, weight.High)),
            Avx2.MultiplyLow(difference, weight.Weight).AsUInt16());

    // Skia's mix along the rows, to 7 bits below the unit and rounded up from three quarters of the last, then
    // between the rows, rounded up from a quarter below the unit to the nearest whole: worked out from 128ths of
    // each channel.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Smoothed16(
        Vector256<short> a, Vector256<short> b, Vector256<short> c, Vector256<short> d,
        (Vector256<short>, Vector256<short>) across, (Vector256<short>, Vector256<short>) down)
    {
        var above = Mix16(a, b, across);
        var (high, low) = Times(Avx2.Subtract(Mix16(c, d, across), above), down);
        var carry = Avx2.CompareEqual(Avx2.ShiftRightArithmetic(low.AsInt16(), 14), Vector256<short>.AllBitsSet);
        var sum = Avx2.Subtract(Avx2.Add(above, high), carry);
        return Avx2.ShiftRightLogical(Avx2.Add(sum, Vector256.Create((short)64)).AsUInt16(), 7);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<short> Mix16(
        Vector256<short> first, Vector256<short> second, (Vector256<short>, Vector256<short>) weight)
    {
        var (high, low) = Times(Avx2.Subtract(second, first), weight);
        var carry = Avx2.Min(Avx2.ShiftRightLogical(low, 14), Vector256.Create((ushort)1)).AsInt16();
        return Avx2.Add(Avx2.Add(first, high), carry);
    }

    // The channels faded, then tinted, where either changes them. The tint rounds to the nearest 255th, as the fade
    // does not; a channel of 255 leaves its value as it is.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<ushort> Even, Vector256<ushort> Odd) Paint16(
        Vector256<ushort> even, Vector256<ushort> odd, Paint paint)
    {
        if (paint.Alpha < byte.MaxValue)
        {
            var alpha = Vector256.Create((ushort)paint.Alpha);
            (even, odd) = (Fade16(even, alpha), Fade16(odd, alpha));
        }
        if (paint.Tint == uint.MaxValue)
            return (even, odd);
        var tint = Vector256.Create(paint.Tint).AsInt32();
        return (
            Tint16(even, Avx2.And(tint, Vector256.Create(0x00FF00FF)).AsUInt16()),
            Tint16(odd, Avx2.And(Avx2.ShiftRightLogical(tint, 8), Vector256.Create(0x00FF00FF)).AsUInt16()));
    }

    private static Vector256<ushort> Fade16(Vector256<ushort> value, Vector256<ushort> alpha) =>
        Avx2.ShiftRightLogical(Avx2.Add(Avx2.MultiplyLow(value, alpha), Vector256.Create((ushort)255)), 8);

    private static Vector256<ushort> Tint16(Vector256<ushort> value, Vector256<ushort> tint)
    {
        var product = Avx2.Add(Avx2.MultiplyLow(value, tint), Vector256.Create((ushort)128));
        return Avx2.ShiftRightLogical(Avx2.Add(product, Avx2.ShiftRightLogical(product, 8)), 8);
    }

    // A source over what lies below, both in 16-bit lanes that hold a byte each.
    private static Vector256<ushort> Over16(
        Vector256<ushort> source, Vector256<ushort> below, Vector256<ushort> keep, Vector256<ushort> channels) =>
        Avx2.And(
            Avx2.Add(source, Avx2.ShiftRightLogical(Avx2.Add(Avx2.MultiplyLow(below, keep), channels), 8)),
            channels);

    /// <summary>The pixels of a picture or surface held in memory, or none where Skia keeps them elsewhere.</summary>
    public static Pixels? Of(SKPixmap? pixmap) =>
        pixmap is { ColorType: SKColorType.Bgra8888 or SKColorType.Rgba8888, AlphaType: SKAlphaType.Premul }
            && pixmap.GetPixels() != 0 && pixmap.RowBytes % 4 == 0
            ? new Pixels(pixmap.GetPixels(), pixmap.RowBytes, pixmap.Width, pixmap.Height, pixmap.ColorType)
            : null;
}
