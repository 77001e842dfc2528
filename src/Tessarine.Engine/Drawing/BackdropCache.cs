using SkiaSharp;

namespace Tessarine.Engine.Drawing;

/// <summary>
/// The picture of a backdrop over the pixels that it is clipped to, taken once nothing in it has changed, moved, come or
/// gone for a few frames. It is kept only if it is opaque all over: then it hides whatever was drawn before it, and a
/// plain copy of it shows what drawing the branch again would.
/// </summary>
internal sealed class BackdropCache
{
    private const int FramesUntilStill = 3;

    // Every pixel of the surface's 32 bits has its alpha in the top byte.
    private const uint Opaque = 0xFF000000;

    private int stillFrames;
    private bool uncovered;

    public SKImage? Image { get; private set; }

    public SKRectI Area { get; private set; }

    /// <summary>The last frame that the picture serves.</summary>
    public long LastFrame { get; set; } = -1;

    /// <summary>The count of the renderer's copies of backdrops at which this one was last copied onto the screen.</summary>
    public long CopiedIn { get; set; }

    /// <summary>How many things the branch drew in the last frame.</summary>
    public int Drawn { get; set; }

    /// <summary>Counts a frame, and tells whether a picture serves it.</summary>
    public bool IsStill(bool changed, SKRectI area)
    {
        if (changed || area != Area)
            Drop();
        Area = area;
        stillFrames = Math.Min(stillFrames + 1, FramesUntilStill);
        return stillFrames == FramesUntilStill && !uncovered;
    }

    /// <summary>Keeps what the surface shows unless something shows through it; then the branch is drawn until it changes.</summary>
    public void Keep(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        if (pixels.GetPixelSpan<uint>().IndexOfAnyInRange(0u, Opaque - 1) >= 0)
            uncovered = true;
        else
            Image = surface.Snapshot();
    }

    public void Drop()
    {
        Image?.Dispose();
        Image = null;
        stillFrames = 0;
        uncovered = false;
    }
}
