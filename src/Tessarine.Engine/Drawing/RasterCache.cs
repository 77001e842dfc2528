using SkiaSharp;

namespace Tessarine.Engine.Drawing;

/// <summary>Vector art as bitmaps, one for each scale in use, within a memory bound.</summary>
internal sealed class RasterCache : IDisposable
{
    // As many pixels as this number of screens has. A battle in view keeps about three screens' worth, so this leaves room
    // for the panels in use beside it.
    private const int Screens = 6;
    private const int BytesPerPixel = 4;

    // Every pixel of the surface's 32 bits has its alpha in the top byte.
    private const uint Opaque = 0xFF000000;

    // Rows of pixels that share one span of ink.
    private const int BandRows = 8;

    private readonly Dictionary<(Shape, float), Raster> rasters = [];
    private long bytes;
    private long uses;

    /// <summary>Pixels for each canvas unit in the window that is drawn.</summary>
    public float ScreenScale { get; set; } = 1;

    private float MaxBytes => Screens * Canvas.Width * Canvas.Height * ScreenScale * ScreenScale * BytesPerPixel;

    public Raster Get(Shape shape, float scale)
    {
        if (!rasters.TryGetValue((shape, scale), out var raster))
        {
            if (bytes > MaxBytes)
                DropOlderHalf();
            rasters[(shape, scale)] = raster = Render(shape, scale);
            bytes += raster.Image.Info.BytesSize;
        }
        raster.LastUse = ++uses;
        return raster;
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values)
            raster.Image.Dispose();
        rasters.Clear();
        bytes = 0;
    }

    private static Raster Render(Shape shape, float scale)
    {
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(shape.Bounds), outwards: true);
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(pixels.Width, 1), Math.Max(pixels.Height, 1)));
        surface.Canvas.Translate(-pixels.Left, -pixels.Top);
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(shape.Picture);
        var (ink, bare) = Ink(surface);
        var image = surface.Snapshot();
        using var held = image.PeekPixels();
        return new Raster(image, pixels.Location, OpaqueRows(surface), ink, bare) { Pixels = Sampler.Of(held) };
    }

    // The ink in bands of rows, each widened by a pixel all round, and the share of the raster that they leave out.
    private static (SKRectI[] Bands, float Bare) Ink(SKSurface surface)
    {
        using var drawn = surface.PeekPixels();
        var pixels = drawn.GetPixelSpan<uint>();
        var (width, height) = (drawn.Width, drawn.Height);
        var bands = new List<SKRectI>();
        var inked = 0L;
        for (var top = 0; top < height; top += BandRows)
        {
            var (left, right) = (width, 0);
            for (var row = Math.Max(top - 1, 0); row < Math.Min(top + BandRows + 1, height); row++)
            {
                var line = pixels.Slice(row * width, width);
                if (line.IndexOfAnyExcept(0u) is var first and >= 0)
                    (left, right) = (Math.Min(left, first), Math.Max(right, line.LastIndexOfAnyExcept(0u) + 1));
            }
            if (right <= left)
                continue;
            var bottom = Math.Min(top + BandRows, height);
            bands.Add(new SKRectI(left - 1, top - 1, right + 1, bottom + 1));
            inked += (long)(right - left) * (bottom - top);
        }
        return ([.. bands], 1 - inked / (float)(width * height));
    }

    // The longest run of rows in which every pixel is opaque.
    private static (int Top, int Bottom) OpaqueRows(SKSurface surface)
    {
        using var drawn = surface.PeekPixels();
        var pixels = drawn.GetPixelSpan<uint>();
        var (best, top, width) = ((0, 0), 0, drawn.Width);
        for (var row = 0; row < drawn.Height; row++)
        {
            if (pixels.Slice(row * width, width).IndexOfAnyInRange(0u, Opaque - 1) >= 0)
                top = row + 1;
            else if (row + 1 - top > best.Item2 - best.Item1)
                best = (top, row + 1);
        }
        return best;
    }

    private void DropOlderHalf()
    {
        foreach (var (key, raster) in rasters.OrderBy(pair => pair.Value.LastUse).Take(rasters.Count / 2 + 1).ToArray())
        {
            bytes -= raster.Image.Info.BytesSize;
            raster.Image.Dispose();
            rasters.Remove(key);
        }
    }

    /// <param name="OpaqueRows">The longest run of rows that are opaque all across, from its top to below its bottom.</param>
    /// <param name="Ink">
    /// Boxes of the image's pixels, in bands of rows, outside which every pixel is transparent and has none but
    /// transparent neighbours.
    /// </param>
    /// <param name="Bare">The share of the image that lies outside them.</param>
    internal sealed record Raster(
        SKImage Image, SKPointI Corner, (int Top, int Bottom) OpaqueRows, SKRectI[] Ink, float Bare)
    {
        public long LastUse { get; set; }

        /// <summary>The image's pixels, which live as long as it does.</summary>
        public Sampler.Pixels? Pixels { get; init; }

        /// <summary>The longest run of opaque pixels in each row of <see cref="Pixels"/>, found when first asked.</summary>
        public (int First, int End)[] OpaqueRuns => field ??= Pixels is { } pixels ? Blend.OpaqueRuns(pixels) : [];
    }
}
