using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;

namespace Tessarine.Tools.Bench;

/// <summary>The pixels of a window of the usual size, drawn without a GPU.</summary>
internal sealed class OffscreenWindow : IDisposable
{
    private const int Width = 540;
    private const int Height = 960;

    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Width, Height));
    private readonly Renderer renderer = new();

    /// <summary>Draws what changed, as the desktop program does into its window.</summary>
    public void Show(App app) => renderer.Render(app, surface.Canvas, Width, Height, Redrawing.Changes);

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
    }
}
