using SDL;
using SkiaSharp;
using Tessarine.Engine.Drawing;

namespace Tessarine.Desktop;

/// <summary>A window together with the way in which Skia draws into it.</summary>
internal unsafe interface IScreen : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>
    /// Has a frame painted at the window's size in pixels as the screen can keep it, and shows what the painting says
    /// changed.
    /// </summary>
    void Draw<TScene>(bool verticalSync, TScene scene, Paint<TScene> paint);

    /// <summary>Forgets what the window shows, after the system has drawn over it.</summary>
    void Expose();
}

/// <returns>The pixels that changed, as rectangles that do not overlap; none when nothing did.</returns>
internal delegate IReadOnlyList<SKRectI> Paint<in TScene>(TScene scene, SKCanvas canvas, SKSizeI size, Redrawing mode);
