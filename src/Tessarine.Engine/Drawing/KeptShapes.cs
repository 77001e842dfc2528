using SkiaSharp;

namespace Tessarine.Engine.Drawing;

/// <summary>
/// The pixels of smoothed shapes that are drawn again over the very pixels that they were drawn over before: the buttons,
/// gauges and beads over the field stand still while the field under them is drawn anew each frame, mostly to the same
/// pixels, and Skia works their smoothed edges out afresh each time. Skia's drawing of a shape in a colour at a place
/// depends on nothing but the pixels below it, so where those are the same to the byte, the pixels that it left are laid
/// again; anywhere else Skia draws the shape, and what lay below and what it left are kept for the next frame.
/// </summary>
public sealed unsafe class KeptShapes
{
    private const int MaxShapes = 256;
    private const int MaxSparePixels = 32_768;

    // Larger shapes are few, and would hold too much.
    private const int MaxPixels = 16_384;
    private const int MaxKeptPixels = 131_072;

    // A shape is kept once it has been drawn at its place in this many frames, and let go once it has not been drawn
    // for this many: one that stands still for a moment, as a gauge over a fighter who stops, is not worth keeping.
    private const int Sightings = 3;
    private const int Unused = 120;

    // Room round a shape within the clip, in pixels: Skia's smoothed edges reach a pixel beyond a shape's box, and Skia
    // cuts the edges of a drawing that reaches the clip's bounds.
    private const int Margin = 2;

    private readonly Dictionary<Key, (int Times, int Frame)> seen = [];
    private readonly Dictionary<Key, Kept> kept = [];
    private readonly List<Key> unused = [];

    // Those let go, whose pixels a shape of the same size takes over, as a gauge over a fighter who stops elsewhere.
    private readonly List<Kept> spares = [];
    private int keptPixels;
    private int sparePixels;
    private int frame;

    /// <summary>Counts the frames, by which a shape is seen again or left unused.</summary>
    public void NextFrame()
    {
        if (++frame % Unused == 0)
            LetGo();
    }

    /// <summary>
    /// Lays a shape again where the pixels below it are those that it was last drawn over; false where Skia is to draw it,
    /// after which <see cref="Drawn"/> keeps what it drew, if <paramref name="keep"/> is set.
    /// </summary>
    /// <param name="width">The border's width, to which the outline belongs; 0 for a box's fill.</param>
    public bool Lay(
        SKCanvas target,
        in Sampler.Pixels pixels,
        SKMatrix matrix,
        SKRect rect,
        float radius,
        float width,
        SKPath? outline,
        SKColor colour,
        out Kept? keep)
    {
        keep = null;
        if (target.Context is not null || !target.IsClipRect || matrix.Persp0 != 0 || matrix.Persp1 != 0 || matrix.Persp2 != 1)
            return false;
        var key = new Key(
            rect,
            radius,
            width,
            colour,
            pixels.Order,
            (matrix.ScaleX, matrix.SkewX, matrix.TransX, matrix.SkewY, matrix.ScaleY, matrix.TransY));
        if (!kept.TryGetValue(key, out var shape) && (shape = Keep(key, matrix, rect, outline)) is null)
            return false;
        var box = shape.Bounds;
        if (box.IsEmpty || box.Right > pixels.Width || box.Bottom > pixels.Height || !target.DeviceClipBounds.Contains(box))
            return false;
        shape.Frame = frame;
        var row = box.Width;
        if (shape.Laid)
        {
            var same = true;
            for (var y = 0; y < box.Height && same; y++)
                same = Row(pixels, box, y).SequenceEqual(shape.Below.AsSpan(y * row, row));
            if (same)
            {
                for (var y = 0; y < box.Height; y++)
                    shape.Left.AsSpan(y * row, row).CopyTo(Row(pixels, box, y));
                return true;
            }
        }
        for (var y = 0; y < box.Height; y++)
            Row(pixels, box, y).CopyTo(shape.Below.AsSpan(y * row, row));
        keep = shape;
        return false;
    }

    /// <summary>Keeps what Skia drew where <see cref="Lay"/> asked it to.</summary>
    public static void Drawn(Kept keep, in Sampler.Pixels pixels)
    {
        var box = keep.Bounds;
        for (var y = 0; y < box.Height; y++)
            Row(pixels, box, y).CopyTo(keep.Left.AsSpan(y * box.Width, box.Width));
        keep.Laid = true;
    }

    private static Span<uint> Row(in Sampler.Pixels pixels, SKRectI box, int y) =>
        new((uint*)((byte*)pixels.Address + ((long)(box.Top + y) * pixels.RowBytes)) + box.Left, box.Width);

    // A shape seen often enough at its place is kept; one too large, or reaching beyond the pixels, is kept as none.
    private Kept? Keep(Key key, SKMatrix matrix, SKRect rect, SKPath? outline)
    {
        var (times, last) = seen.GetValueOrDefault(key);
        if (last == frame && times > 0)
            return null;
        if (times + 1 < Sightings)
        {
            if (seen.Count >= MaxShapes)
                seen.Clear();
            seen[key] = (times + 1, frame);
            return null;
        }
        seen.Remove(key);
        var shape = Affine.MapRect(matrix, outline?.Bounds ?? rect);
        var bounds = new SKRectI(
            (int)MathF.Floor(shape.Left) - Margin,
            (int)MathF.Floor(shape.Top) - Margin,
            (int)MathF.Ceiling(shape.Right) + Margin,
            (int)MathF.Ceiling(shape.Bottom) + Margin);
        var area = (long)bounds.Width * bounds.Height;
        if (area > MaxPixels || bounds.Left < 0 || bounds.Top < 0)
            return kept[key] = Kept.None;
        if (keptPixels + area > MaxKeptPixels || kept.Count >= MaxShapes)
        {
            LetGo();
            if (keptPixels + area > MaxKeptPixels / 2 || kept.Count >= MaxShapes / 2)
            {
                kept.Clear();
                keptPixels = 0;
            }
        }
        keptPixels += (int)area;
        var spare = -1;
        for (var i = 0; i < spares.Count; i++)
        {
            if (spares[i].Below.Length >= area && (spare < 0 || spares[i].Below.Length < spares[spare].Below.Length))
                spare = i;
        }
        if (spare < 0)
            return kept[key] = new Kept(bounds);
        var taken = spares[spare];
        spares.RemoveAt(spare);
        sparePixels -= taken.Below.Length;
        (taken.Bounds, taken.Laid) = (bounds, false);
        return kept[key] = taken;
    }

    // Lets go of the shapes not drawn of late, keeping their pixels for others.
    private void LetGo()
    {
        unused.Clear();
        foreach (var (key, shape) in kept)
        {
            if (frame - shape.Frame > Unused)
                unused.Add(key);
        }
        foreach (var key in unused)
        {
            var shape = kept[key];
            keptPixels -= shape.Bounds.Width * shape.Bounds.Height;
            kept.Remove(key);
            if (shape.Below.Length > 0 && sparePixels + shape.Below.Length <= MaxSparePixels)
            {
                spares.Add(shape);
                sparePixels += shape.Below.Length;
            }
        }
    }

    /// <summary>The pixels below a shape where it was last drawn, and those that Skia left there.</summary>
    public sealed class Kept(SKRectI bounds)
    {
        internal static readonly Kept None = new(SKRectI.Empty);

        internal SKRectI Bounds { get; set; } = bounds;

        internal uint[] Below { get; } = new uint[bounds.Width * bounds.Height];

        internal uint[] Left { get; } = new uint[bounds.Width * bounds.Height];

        internal bool Laid { get; set; }

        internal int Frame { get; set; }
    }

    private readonly record struct Key(
        SKRect Rect,
        float Radius,
        float Width,
        SKColor Colour,
        SKColorType Order,
        (float, float, float, float, float, float) Matrix);
}
