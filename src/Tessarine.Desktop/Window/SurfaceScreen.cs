using SDL;
using SkiaSharp;
using Tessarine.Engine.Drawing;
using static SDL.SDL3;

namespace Tessarine.Desktop;

/// <summary>Draws straight into the window's own pixels, which beats OpenGL done in software by far.</summary>
internal sealed unsafe class SurfaceScreen : IScreen
{
    private SKSurface? surface;
    private (nint Pixels, int Width, int Height) wrapped;
    private bool exposed;

    public SurfaceScreen(SDL_Window* window) =>
        Window = window != null ? window : throw new StartException($"The window cannot be opened: {SDL_GetError()}");

    public SDL_Window* Window { get; }

    public void Draw<TScene>(bool verticalSync, TScene scene, Paint<TScene> paint)
    {
        var target = SDL_GetWindowSurface(Window);
        if (target == null)
            return;
        var fresh = wrapped != (target->pixels, target->w, target->h);
        if (fresh)
        {
            wrapped = (target->pixels, target->w, target->h);
            var order = target->format is SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888
                ? SKColorType.Rgba8888
                : SKColorType.Bgra8888;
            surface?.Dispose();
            var format = new SKImageInfo(target->w, target->h, order, SKAlphaType.Premul);
            surface = SKSurface.Create(format, target->pixels, target->pitch)
                ?? throw new StartException("Tessarine needs a display with 24-bit colour.");
        }

        // The window's pixels are ours and stay as drawn, so only what changed is drawn and sent to the display.
        var mode = fresh ? Redrawing.Whole : Redrawing.Changes;
        var changed = paint(scene, surface!.Canvas, new SKSizeI(target->w, target->h), mode);
        if (fresh || exposed)
        {
            SDL_UpdateWindowSurface(Window);
        }
        else if (changed.Count > 0)
        {
            // Each rectangle on its own, so that the still parts between two that moved are not sent again.
            var areas = stackalloc SDL_Rect[changed.Count];
            for (var i = 0; i < changed.Count; i++)
                areas[i] = new SDL_Rect { x = changed[i].Left, y = changed[i].Top, w = changed[i].Width, h = changed[i].Height };
            SDL_UpdateWindowSurfaceRects(Window, areas, changed.Count);
        }
        exposed = false;
    }

    public void Expose() => exposed = true;

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroyWindow(Window);
    }

    public override string ToString() => "the window surface";
}
