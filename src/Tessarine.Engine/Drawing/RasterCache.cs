using SkiaSharp;

namespace Tessarine.Engine.Drawing;

/// <summary>Vector art as bitmaps, one for each scale in use, within a memory bound.</summary>
internal sealed class RasterCache : IDisposable
{
    // As many pixels as this number of screens has. A battle in view keeps about three screens' worth, so this leaves room
    // for the panels in use beside it.
    private const int Screens = 6;
    private const int BytesPerPixel = 4;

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
        return new Raster(surface.Snapshot(), pixels.Location);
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

    internal sealed record Raster(SKImage Image, SKPointI Corner)
    {
        public long LastUse { get; set; }
    }
}
