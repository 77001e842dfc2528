using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tessarine.Desktop;

/// <summary>Draws straight into the window's own pixels, which beats OpenGL done in software by far.</summary>
internal sealed unsafe class SurfaceScreen : IScreen
{
    private SKSurface? surface;
    private (nint Pixels, int Width, int Height) wrapped;

    public SurfaceScreen(SDL_Window* window) =>
        Window = window != null ? window : throw new StartException($"The window cannot be opened: {SDL_GetError()}");

    public SDL_Window* Window { get; }

    public void Draw<TScene>(bool verticalSync, TScene scene, Action<TScene, SKCanvas, SKSizeI> paint)
    {
        var target = SDL_GetWindowSurface(Window);
        if (target == null)
            return;
        if (wrapped != (target->pixels, target->w, target->h))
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
        paint(scene, surface!.Canvas, new SKSizeI(target->w, target->h));
        SDL_UpdateWindowSurface(Window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroyWindow(Window);
    }

    public override string ToString() => "the window surface";
}
