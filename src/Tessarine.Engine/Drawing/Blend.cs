using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Tessarine.Engine.Drawing;

/// <summary>
/// Lays a kept picture or art over the screen on whole pixels, in the very sums of Skia's source-over, but copies the run of
/// opaque pixels in each row rather than blending it: the tiles of a scrolling list are opaque but for their rounded
/// edges, and Skia's blend, which our build runs in its old SSE2 code, works them out four at a time.
/// </summary>
public static unsafe class Blend
{
    private const uint RedBlue = 0x00FF00FF;

    // Every pixel of 32 bits has its alpha in the top byte.
    private const uint Opaque = 0xFF000000;

    /// <summary>Whether this processor blends eight pixels at once, without which Skia's own blend is the faster.</summary>
    public static bool Worthwhile => Vector256.IsHardwareAccelerated;

    /// <summary>The longest run of opaque pixels in each row of a picture, from its first to its end; empty where none.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static (int First, int End)[] OpaqueRuns(in Sampler.Pixels image)
    {
        var runs = new (int, int)[image.Height];
        for (var y = 0; y < image.Height; y++)
        {
            var row = new ReadOnlySpan<uint>((byte*)image.Address + ((long)y * image.RowBytes), image.Width);
            var best = (First: 0, End: 0);
            for (var x = 0; x < row.Length;)
            {
                var gap = row[x..].IndexOfAnyInRange(Opaque, uint.MaxValue);
                if (gap < 0)
                    break;
                x += gap;
                var length = row[x..].IndexOfAnyInRange(0u, Opaque - 1) is var run and >= 0 ? run : row.Length - x;
                if (length > best.End - best.First)
                    best = (x, x + length);
                x += length;
            }
            runs[y] = best;
        }
        return runs;
    }

    /// <summary>Draws a picture with its top left corner on a pixel, within a clip, over pixels of the same order.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Over(
        in Sampler.Pixels target, SKRectI clip, in Sampler.Pixels image, SKPointI corner, ReadOnlySpan<(int First, int End)> runs)
    {
        var area = SKRectI.Intersect(
            SKRectI.Intersect(clip, SKRectI.Create(target.Width, target.Height)),
            SKRectI.Create(corner.X, corner.Y, image.Width, image.Height));
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var from = (uint*)((byte*)image.Address + ((long)(y - corner.Y) * image.RowBytes)) - corner.X;
            var onto = (uint*)((byte*)target.Address + ((long)y * target.RowBytes));
            var (first, end) = runs[y - corner.Y];
            var copyFrom = Math.Clamp(corner.X + first, area.Left, area.Right);
            var copyTo = Math.Clamp(corner.X + end, copyFrom, area.Right);

            // Blending an opaque pixel copies it: the blended ends grow into the run to whole steps of the vector.
            copyFrom = Math.Min(area.Left + RoundUp(copyFrom - area.Left), copyTo);
            copyTo = Math.Max(area.Right - RoundUp(area.Right - copyTo), copyFrom);
            Row(onto, from, area.Left, copyFrom);
            new ReadOnlySpan<uint>(from + copyFrom, copyTo - copyFrom).CopyTo(new Span<uint>(onto + copyFrom, copyTo - copyFrom));
            Row(onto, from, copyTo, area.Right);
        }
    }

    private static int RoundUp(int pixels) => (pixels + 7) & ~7;

    // Skia's source-over of premultiplied pixels: each channel of the pixel below is scaled by 256 less the alpha above,
    // shifted down by 8, and the pixel above is added channel by channel. Compiled in full from the first call, as the
    // other methods here are: a new screen lays its largest pictures in its first seconds, before the runtime would have
    // replaced its first, unoptimised code, which blends half a million pixels in eleven milliseconds rather than half of one.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Row(uint* onto, uint* from, int x, int end)
    {
        if (Vector256.IsHardwareAccelerated)
        {
            for (; x + 8 <= end; x += 8)
                Vector256.Store(Over(Vector256.Load(from + x), Vector256.Load(onto + x)), onto + x);
        }
        for (; x < end; x++)
            onto[x] = Over(from[x], onto[x]);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> Over(Vector256<uint> above, Vector256<uint> below)
    {
        var scale = Vector256.Create(256u) - Vector256.ShiftRightLogical(above, 24);
        var mask = Vector256.Create(RedBlue);
        var redBlue = Vector256.ShiftRightLogical((below & mask) * scale, 8) & mask;
        var alphaGreen = (Vector256.ShiftRightLogical(below, 8) & mask) * scale & ~mask;
        return (above.AsByte() + (redBlue | alphaGreen).AsByte()).AsUInt32();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Over(uint above, uint below)
    {
        var scale = 256 - (above >> 24);
        var redBlue = ((below & RedBlue) * scale) >> 8 & RedBlue;
        var alphaGreen = ((below >> 8) & RedBlue) * scale & ~RedBlue;
        return above + (redBlue | alphaGreen);
    }
}
