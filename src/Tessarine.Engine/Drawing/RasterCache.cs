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
        return new Raster(surface.Snapshot(), pixels.Location, OpaqueRows(surface));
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
    internal sealed record Raster(SKImage Image, SKPointI Corner, (int Top, int Bottom) OpaqueRows)
    {
        public long LastUse { get; set; }
    }
}
