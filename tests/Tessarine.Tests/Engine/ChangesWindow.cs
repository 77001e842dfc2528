using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;

namespace Tessarine.Tests.EngineCore;

/// <summary>A window that is drawn only where something changed, as the desktop program's is, and its check.</summary>
public sealed class ChangesWindow(App app, int width, int height) : IDisposable
{
    private readonly Renderer renderer = new();
    private readonly SKBitmap shown = new(width, height);
    private readonly SKBitmap fresh = new(width, height);
    private Renderer? twinRenderer;

    /// <summary>The rectangles that the last frame drew.</summary>
    public IReadOnlyList<SKRectI> Damaged => renderer.Damaged;

    public SKRectI Show()
    {
        using var canvas = new SKCanvas(shown);
        return renderer.Render(app, canvas, width, height, Redrawing.Changes);
    }

    /// <summary>The colour shown at a point of the canvas.</summary>
    public SKColor ColorAt(SKPoint point)
    {
        var (scale, corner) = Renderer.Fit(width, height);
        return shown.GetPixel((int)(corner.X + (point.X * scale)), (int)(corner.Y + (point.Y * scale)));
    }

    /// <summary>Draws the same frame whole elsewhere, and compares every pixel.</summary>
    public bool ShowsWhatAWholeFrameShows() => ShowsAsWhole(renderer, app);

    /// <summary>
    /// Draws a twin of the app whole, frame after frame, with a renderer of its own: each then keeps pictures of the
    /// same branches at the same frames.
    /// </summary>
    public bool ShowsWhatAWholeFrameShows(App twin) => ShowsAsWhole(twinRenderer ??= new Renderer(), twin);

    public void Dispose()
    {
        renderer.Dispose();
        twinRenderer?.Dispose();
        shown.Dispose();
        fresh.Dispose();
    }

    private bool ShowsAsWhole(Renderer whole, App scene)
    {
        using (var canvas = new SKCanvas(fresh))
            whole.Render(scene, canvas, width, height);
        return shown.Bytes.AsSpan().SequenceEqual(fresh.Bytes);
    }
}
