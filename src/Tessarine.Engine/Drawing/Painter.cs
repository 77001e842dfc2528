using System.Numerics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Tessarine.Engine.Drawing;

/// <summary>What a node draws with: a canvas set to the node's space (y down), with the inherited fade applied.</summary>
public sealed class Painter : IDisposable
{
    private const int MaxFilters = 512;
    private const int MaxOutlines = 256;

    // Skia draws a smoothed stroke no wider than a pixel as a hairline.
    private const float HairlineWidth = 1.001f;

    // Fewer opaque pixels than this are not worth the two more calls that copying them apart takes.
    private const int CopiedPixels = 16_384;

    // Fewer bare pixels than this are not worth working out a clip round the ink.
    private const int BarePixels = 1_200;

    // How far beyond the target turned art may reach, in pixels, for our own drawing to cut it to the clip as Skia does:
    // as far as that has been held against Skia's. A zooming tween may take art further, which Skia then draws.
    private const float Reach = 2048;

    // Room round a picture within the clip, in pixels: Skia cuts the edges of a drawing that reaches the clip's bounds.
    private const int Margin = 2;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly RasterCache rasters = new();
    private readonly KeptShapes shapes = new();
    private readonly Dictionary<(SKColor, int), Filtering> filters = [];
    private readonly Dictionary<(SKRect, float, float, float, float, float, float), SKPath> outlines = [];
    private readonly SKPaint shapePaint =
        new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly SKPaint imagePaint = new();

    // Blending opaque pixels over others gives the same pixels as copying them, only slower.
    private readonly SKPaint copyPaint = new() { BlendMode = SKBlendMode.Src };
    private readonly SKRegion inkClip = new();

    // The colour by which the art is multiplied, where a tint does only that.
    private SKColor? modulate;

    // The colour matrix by which the art drawn from now on gains light, where a tint washes it towards white.
    private Filtering? glare;
    private SKCanvas? pixelsOf;
    private Sampler.Pixels? targetPixels;

    /// <summary>From the current space to device pixels.</summary>
    public SKMatrix Matrix { get; set; } = SKMatrix.Identity;

    public float Alpha { get; set; } = 1;

    /// <summary>The Skia canvas, in the current space.</summary>
    public SKCanvas Canvas
    {
        get
        {
            Target.SetMatrix(Matrix);
            return Target;
        }
    }

    internal SKCanvas Target { get; set; } = null!;

    /// <summary>Pixels for each unit that art is rendered at, before any scaling tween.</summary>
    internal float Resolution { get; set; } = 1;

    /// <summary>Starts drawing on a canvas at a number of pixels for each unit.</summary>
    public void Begin(SKCanvas canvas, float scale, SKPoint corner = default)
    {
        (Target, Resolution, Alpha, rasters.ScreenScale) = (canvas, scale, 1, scale);
        shapes.NextFrame();

        // A window's surface may be made anew between frames, where its pixels move.
        pixelsOf = null;
        Matrix = SKMatrix.CreateScaleTranslation(scale, scale, corner.X, corner.Y);
    }

    /// <summary>The shared paint, set to fill. Valid until the next call.</summary>
    public SKPaint Fill(Color color)
    {
        shapePaint.Style = SKPaintStyle.Fill;
        shapePaint.Color = color.WithAlpha(color.A * Alpha);
        return shapePaint;
    }

    public SKPaint Stroke(Color color, float width)
    {
        Fill(color).Style = SKPaintStyle.Stroke;
        shapePaint.StrokeWidth = width;
        return shapePaint;
    }

    /// <summary>A rounded box; the border lies inside it.</summary>
    public void Box(SKRect rect, float radius, Color fill, Color border = default, float borderWidth = 0)
    {
        radius = Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);
        var inner = SKRect.Inflate(rect, -borderWidth / 2, -borderWidth / 2);
        var innerRadius = Math.Max(radius - borderWidth / 2, 0);
        if (fill.A > 0)
        {
            // Square boxes butt against each other; smoothing their edges would show the seam.
            var paint = Fill(fill);
            KeptShapes.Kept? keep = null;
            if (radius <= 0 || !Kept(inner, innerRadius, 0, null, paint.Color, out keep))
            {
                shapePaint.IsAntialias = radius > 0;
                Canvas.DrawRoundRect(inner, innerRadius, innerRadius, paint);
                shapePaint.IsAntialias = true;
                Keep(keep);
            }
        }
        if (border.A > 0 && borderWidth > 0)
        {
            var canvas = Canvas;
            var paint = Stroke(border, borderWidth);
            if (Outline(inner, innerRadius, borderWidth) is { } outline)
            {
                paint.Style = SKPaintStyle.Fill;
                if (!Kept(inner, innerRadius, borderWidth, outline, paint.Color, out var keep))
                {
                    canvas.DrawPath(outline, paint);
                    Keep(keep);
                }
            }
            else
            {
                canvas.DrawRoundRect(inner, innerRadius, innerRadius, paint);
            }
        }
    }

    // The outline that Skia strokes a rounded box's border into, kept: a gauge or a framed box draws the same border at the
    // same scale every frame, and Skia works the outline out afresh each time, then fills it as it fills this. A border
    // thin enough that Skia draws it as a hairline, or a box that Skia draws as a plain rectangle, keeps Skia's own way.
    private SKPath? Outline(SKRect rect, float radius, float width)
    {
        var m = Matrix;
        var across = Math.Max(
            MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY), MathF.Sqrt(m.SkewX * m.SkewX + m.ScaleY * m.ScaleY)) * width;
        if (radius <= 0 || !(across > HairlineWidth) || m.Persp0 != 0 || m.Persp1 != 0 || m.Persp2 != 1)
            return null;
        var key = (rect, radius, width, m.ScaleX, m.SkewX, m.SkewY, m.ScaleY);
        if (outlines.TryGetValue(key, out var kept))
            return kept;
        using var box = new SKRoundRect(rect, radius, radius);
        if (box.Type is not (SKRoundRectType.Simple or SKRoundRectType.Oval))
            return null;
        if (outlines.Count >= MaxOutlines)
            DropOutlines();
        using var shape = new SKPathBuilder();
        if (box.Type == SKRoundRectType.Oval)
            shape.AddOval(box.Rect);
        else
            shape.AddRoundRect(box);
        using var path = shape.Detach();
        using var outline = new SKPathBuilder();
        shapePaint.GetFillPath(path, outline, m);
        return outlines[key] = outline.Detach();
    }

    // A smoothed shape drawn again over the pixels that it was last drawn over is laid as Skia left it then.
    private bool Kept(SKRect rect, float radius, float width, SKPath? outline, SKColor colour, out KeptShapes.Kept? keep)
    {
        keep = null;
        return TargetPixels() is { } pixels && shapes.Lay(Target, pixels, Matrix, rect, radius, width, outline, colour, out keep);
    }

    private void Keep(KeptShapes.Kept? keep)
    {
        if (keep is not null && TargetPixels() is { } pixels)
            KeptShapes.Drawn(keep, pixels);
    }

    private void DropOutlines()
    {
        foreach (var outline in outlines.Values)
            outline.Dispose();
        outlines.Clear();
    }

    /// <summary>Draws a sprite as large as fits a box, keeping its shape.</summary>
    public void Fit(Sprite sprite, SKRect box, float phase = 0)
    {
        var frame = sprite.Box;
        if (frame.Width <= 0 || frame.Height <= 0)
            return;
        var scale = Math.Min(box.Width / frame.Width, box.Height / frame.Height);
        var (space, resolution) = (Matrix, Resolution);
        Matrix = Affine.Then(
            space,
            SKMatrix.CreateScaleTranslation(scale, scale, box.MidX - frame.MidX * scale, box.MidY - frame.MidY * scale));
        Resolution *= scale;
        sprite.Draw(this, phase);
        (Matrix, Resolution) = (space, resolution);
    }

    /// <summary>Draws a sprite with its origin on a point; the angle is in degrees, clockwise.</summary>
    public void Place(Sprite sprite, Vector2 at, float scale = 1, float angle = 0, float phase = 0)
    {
        var space = Matrix;
        var origin = new Vector2(sprite.Origin.X, sprite.Origin.Y);
        Matrix = Affine.Then(space, Affine.About(origin, at - origin, angle, new Vector2(scale)));
        sprite.Draw(this, phase);
        Matrix = space;
    }

    /// <summary>Multiplies the art drawn from now on by a colour, and washes it towards white by 0 to 1.</summary>
    public void Tint(Color tint, float flash = 0)
    {
        const int steps = 32;
        var coarse = new Color(
            MathF.Round(tint.R * steps) / steps, MathF.Round(tint.G * steps) / steps, MathF.Round(tint.B * steps) / steps);
        var wash = (int)(flash * steps);
        var filtering = coarse == Color.White && wash == 0 ? null : Filter(coarse, wash, wash / (float)steps);
        imagePaint.ColorFilter = filtering?.Filter;
        modulate = filtering is not null && wash == 0 ? coarse : null;
        glare = filtering is { Matrix: not null } ? filtering : null;
    }

    public void ClearTint() => (imagePaint.ColorFilter, modulate, glare) = (null, null, null);

    public void Dispose()
    {
        rasters.Dispose();
        shapePaint.Dispose();
        imagePaint.Dispose();
        copyPaint.Dispose();
        inkClip.Dispose();
        DropFilters();
        DropOutlines();
    }

    /// <param name="shape">The art.</param>
    /// <param name="snap">Lets unscaled art sit on whole pixels, where drawing is a plain copy.</param>
    internal void Draw(Shape? shape, bool snap = true)
    {
        var matrix = Matrix;
        var stretch = MathF.Sqrt(Math.Max(
            matrix.ScaleX * matrix.ScaleX + matrix.SkewY * matrix.SkewY,
            matrix.ScaleY * matrix.ScaleY + matrix.SkewX * matrix.SkewX)) / Resolution;
        if (shape is null || Alpha < 0.004f || !(stretch > 0.01f))
            return;

        // Scaling tweens reuse the bitmap of the nearest power of two.
        var scale = Resolution * MathF.Pow(2, Math.Clamp(MathF.Ceiling(MathF.Log2(stretch / 1.3f)), -2, 2));
        var raster = rasters.Get(shape, scale);
        imagePaint.Color = Color.White.WithAlpha(Alpha);
        var exact = matrix is { SkewX: 0, SkewY: 0 }
            && Math.Abs(matrix.ScaleX / scale - 1) + Math.Abs(matrix.ScaleY / scale - 1) < 1e-4f;
        if (snap && exact)
        {
            var (x, y) = (Affine.Snap(matrix.TransX), Affine.Snap(matrix.TransY));
            if (Lay(raster, x, y))
                return;
            Target.SetMatrix(SKMatrix.CreateTranslation(x, y));
            var (top, bottom) = raster.OpaqueRows;
            // Within a smoothed clip, such as a rounded box's, a pixel partly covered blends apart from a copy.
            if ((bottom - top) * raster.Image.Width < CopiedPixels || imagePaint.Color.Alpha < byte.MaxValue
                || imagePaint.ColorFilter is not null || !Target.IsClipRect)
            {
                Target.DrawImage(raster.Image, raster.Corner.X, raster.Corner.Y, SKSamplingOptions.Default, imagePaint);
                return;
            }
            DrawRows(raster, 0, top, imagePaint);
            DrawRows(raster, top, bottom, copyPaint);
            DrawRows(raster, bottom, raster.Image.Height, imagePaint);
        }
        else
        {
            var device = Affine.Then(matrix, SKMatrix.CreateScale(1 / scale, 1 / scale));
            if (Sample(raster, device) || Scale(raster, device))
                return;
            var clipped = ClipToInk(raster, device);
            Target.SetMatrix(device);
            Target.DrawImage(raster.Image, raster.Corner.X, raster.Corner.Y, Smooth, imagePaint);
            if (clipped)
                Target.Restore();
        }
    }

    // Art on whole pixels that is neither faded nor tinted, over pixels in memory within a plain clip, is laid by our own
    // blend, which copies the opaque run of each row: Skia's blend runs its old SSE2 code, four pixels at a time.
    private bool Lay(RasterCache.Raster raster, float x, float y)
    {
        if (!Blend.Worthwhile || imagePaint.Color.Alpha < byte.MaxValue || imagePaint.ColorFilter is not null
            || raster.Pixels is not { } image || Target.Context is not null || !Target.IsClipRect
            || TargetPixels() is not { } target || target.Order != image.Order)
        {
            return false;
        }
        var corner = new SKPointI((int)x + raster.Corner.X, (int)y + raster.Corner.Y);
        Blend.Over(target, Target.DeviceClipBounds, image, corner, raster.OpaqueRuns);
        return true;
    }

    // Turned art that is only faded, multiplied by a colour or, where the processor has AVX2, washed with light, in a
    // plain clip of pixels in memory, is worked out here rather than by Skia, to the same pixels, cut where it reaches
    // beyond the clip as Skia cuts it; and so is scaled art that is multiplied by a colour, in any plain clip. Skia draws
    // scaled art that is not tinted another way, and art that is only moved as it is.
    private bool Sample(RasterCache.Raster raster, SKMatrix device)
    {
        var scaled = device is { SkewX: 0, SkewY: 0 };
        var washed = !scaled && glare is not null && Avx2.IsSupported;
        if ((scaled ? modulate is null || device is { ScaleX: 1, ScaleY: 1 } : imagePaint.ColorFilter is not null && modulate is null && !washed)
            || raster.Pixels is not { } image || Target.Context is not null || !Target.IsClipRect)
        {
            return false;
        }
        if (TargetPixels() is not { } target || target.Order != image.Order)
            return false;
        var whole = device.MapRect(SKRect.Create(raster.Corner.X, raster.Corner.Y, raster.Image.Width, raster.Image.Height));
        if (!scaled && !SKRect.Inflate(SKRect.Create(target.Width, target.Height), Reach, Reach).Contains(whole))
            return false;
        Sampler.Draw(
            target, [Target.DeviceClipBounds], image, device, raster.Corner, imagePaint.Color.Alpha, Tint(target.Order),
            washed ? glare!.ColoursFor(target.Order) : null);
        return true;
    }

    // Art that is only scaled and at most faded, over pixels in memory within a plain clip, is worked out here eight
    // pixels at a time to the pixels that Skia's older way for such art gives; one by one, Skia's is the faster. Art that
    // is only moved Skia lays on whole pixels.
    private bool Scale(RasterCache.Raster raster, SKMatrix device)
    {
        if (!Avx2.IsSupported || device is not { SkewX: 0, SkewY: 0 } || device is { ScaleX: 1, ScaleY: 1 } || imagePaint.ColorFilter is not null
            || raster.Pixels is not { } image || !ScaledArt.Serves(image.Order) || Target.Context is not null
            || !Target.IsClipRect || TargetPixels() is not { } target || target.Order != image.Order)
        {
            return false;
        }
        ScaledArt.Draw(target, [Target.DeviceClipBounds], image, device, raster.Corner, imagePaint.Color.Alpha, eightAtOnce: true);
        return true;
    }

    private uint Tint(SKColorType order) => modulate is not { } colour ? uint.MaxValue
        : order == SKColorType.Bgra8888 ? (uint)colour
        : (uint)((colour.Alpha << 24) | (colour.Blue << 16) | (colour.Green << 8) | colour.Red);

    // The pixels of the surface drawn into, looked up once for each canvas in a frame. Drawing here uses no layers, so a
    // canvas draws straight into them.
    internal Sampler.Pixels? TargetPixels()
    {
        if (ReferenceEquals(pixelsOf, Target))
            return targetPixels;
        pixelsOf = Target;
        using var pixmap = Target.Surface?.PeekPixels();
        return targetPixels = Sampler.Of(pixmap);
    }

    // A smoothed pixel mixes the art's four pixels nearest to it, so pixels whose four are all transparent stay as they
    // were. Turned or tinted art goes through Skia's pipeline, which works out each pixel alone and costs as much for
    // those as for the others, so a clip leaves them out. Plainly scaled art takes another way, whose pixels depend on
    // where a run of them starts, and is not clipped. Skia cuts the edges of a drawing that reaches beyond the clip's
    // bounds, which moves a pixel here and there along them; so only art well within a plain clip is clipped, and the
    // clip's bounds take in the whole of the art.
    private bool ClipToInk(RasterCache.Raster raster, SKMatrix device)
    {
        if (device is { SkewX: 0, SkewY: 0 } && imagePaint.ColorFilter is null)
            return false;
        var image = SKRect.Create(raster.Corner.X, raster.Corner.Y, raster.Image.Width, raster.Image.Height);
        var whole = device.MapRect(image);
        if (whole.Width * whole.Height * raster.Bare < BarePixels || Target.Context is not null || !Target.IsClipRect)
            return false;
        var box = Outwards(whole, Margin);
        if (!Target.DeviceClipBounds.Contains(box))
            return false;
        var ink = raster.Ink;
        Span<SKRectI> rects = ink.Length <= 254 ? stackalloc SKRectI[ink.Length + 2] : new SKRectI[ink.Length + 2];
        rects[0] = SKRectI.Create(box.Left, box.Top, 1, 1);
        rects[1] = SKRectI.Create(box.Right - 1, box.Bottom - 1, 1, 1);
        for (var i = 0; i < ink.Length; i++)
        {
            var band = ink[i];
            band.Offset(raster.Corner);
            rects[i + 2] = SKRectI.Intersect(Outwards(device.MapRect(band), 1), box);
        }
        inkClip.SetRects(rects);
        Target.Save();
        Target.ClipRegion(inkClip);
        return true;
    }

    private static SKRectI Outwards(SKRect rect, int margin) => new(
        (int)MathF.Floor(rect.Left) - margin,
        (int)MathF.Floor(rect.Top) - margin,
        (int)MathF.Ceiling(rect.Right) + margin,
        (int)MathF.Ceiling(rect.Bottom) + margin);

    // Rows of a raster on whole pixels, in the current space. A clip keeps the plain copying and blending of a whole
    // picture, which drawing a part of it would not.
    private void DrawRows(RasterCache.Raster raster, int top, int bottom, SKPaint paint)
    {
        if (bottom <= top)
            return;
        Target.Save();
        Target.ClipRect(SKRect.Create(raster.Corner.X, raster.Corner.Y + top, raster.Image.Width, bottom - top));
        Target.DrawImage(raster.Image, raster.Corner.X, raster.Corner.Y, SKSamplingOptions.Default, paint);
        Target.Restore();
    }

    private Filtering Filter(Color tint, int washStep, float wash)
    {
        if (filters.TryGetValue((tint, washStep), out var filter))
            return filter;
        if (filters.Count >= MaxFilters)
            DropFilters();
        if (washStep == 0)
            return filters[(tint, washStep)] = new Filtering(SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate), null);
        var matrix = Glare(tint, wash);
        return filters[(tint, washStep)] = new Filtering(SKColorFilter.CreateColorMatrix(matrix), matrix);
    }

    // Colours gain light by how much brighter than the ink they are. A white veil would grey the outlines into a ghost.
    private static float[] Glare(Color tint, float wash)
    {
        const float inkBrightness = 0.09f;
        var gain = 2.5f * wash;
        var (r, g, b, lift) = (0.33f * gain, 0.55f * gain, 0.12f * gain, -inkBrightness * gain);
        return
        [
            tint.R + r, g, b, 0, lift,
            r, tint.G + g, b, 0, lift,
            r, g, tint.B + b, 0, lift,
            0, 0, 0, 1, 0,
        ];
    }

    private void DropFilters()
    {
        foreach (var filter in filters.Values)
            filter.Filter.Dispose();
        filters.Clear();
    }

    /// <summary>A colour filter of Skia's, and the colour matrix that it applies, if it applies one.</summary>
    private sealed class Filtering(SKColorFilter filter, float[]? matrix)
    {
        private Sampler.ColourMatrix? kept;

        public SKColorFilter Filter { get; } = filter;

        public float[]? Matrix { get; } = matrix;

        /// <summary>The matrix in a target's order of channels, for our own drawing.</summary>
        public Sampler.ColourMatrix ColoursFor(SKColorType order) =>
            kept is { Order: var known } && known == order ? kept : kept = new Sampler.ColourMatrix(Matrix, order);
    }
}
