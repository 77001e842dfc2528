using SDL;
using SkiaSharp;

namespace Tessarine.Desktop;

/// <summary>A window together with the way in which Skia draws into it.</summary>
internal unsafe interface IScreen : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>Has a frame painted at the window's size in pixels, and shows it.</summary>
    void Draw<TScene>(bool verticalSync, TScene scene, Action<TScene, SKCanvas, SKSizeI> paint);
}
