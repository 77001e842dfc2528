using SkiaSharp;

namespace Tessarine.Engine.Drawing;

/// <summary>The picture of a branch that has not changed for a few frames. Sliding across the screen is no change.</summary>
internal sealed class BranchCache
{
    private const int FramesUntilStill = 3;

    private SKMatrix pose;
    private SKPoint cornerFromOrigin;
    private float alpha;
    private int stillFrames;

    public SKImage? Image { get; private set; }

    /// <summary>The picture's pixels, which live as long as it does.</summary>
    public Sampler.Pixels? Pixels { get; private set; }

    /// <summary>The run of opaque pixels in each row of the picture.</summary>
    public (int First, int End)[] OpaqueRuns { get; private set; } = [];

    public long LastFrame { get; set; }

    public PaintRecord Painted { get; } = new();

    public void Invalidate() => stillFrames = 0;

    /// <summary>Counts a frame, and tells whether the branch is worth keeping a picture of.</summary>
    public bool IsStill(SKMatrix placed, float fade)
    {
        placed.TransX = placed.TransY = 0;
        if (placed != pose || fade != alpha || stillFrames == 0)
            Drop();
        (pose, alpha) = (placed, fade);
        stillFrames = Math.Min(stillFrames + 1, FramesUntilStill);
        return stillFrames == FramesUntilStill;
    }

    public void Keep(SKImage image, SKPointI corner, SKMatrix placed)
    {
        (Image, cornerFromOrigin) = (image, new SKPoint(corner.X - placed.TransX, corner.Y - placed.TransY));
        using var held = image.PeekPixels();
        Pixels = Sampler.Of(held);
        OpaqueRuns = Pixels is { } pixels ? Blend.OpaqueRuns(pixels) : [];
    }

    /// <summary>Where the picture goes now: on a whole pixel, so that drawing it is a plain copy.</summary>
    public SKPoint CornerAt(SKMatrix placed) =>
        new(Affine.Snap(placed.TransX + cornerFromOrigin.X), Affine.Snap(placed.TransY + cornerFromOrigin.Y));

    public void Drop()
    {
        Image?.Dispose();
        (Image, Pixels, OpaqueRuns) = (null, null, []);
        stillFrames = 0;
    }
}
