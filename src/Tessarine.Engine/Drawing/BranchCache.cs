using SkiaSharp;

namespace Tessarine.Engine.Drawing;

/// <summary>The picture of a branch that has stood still for a few frames.</summary>
internal sealed class BranchCache
{
    private const int FramesUntilStill = 3;

    private SKMatrix matrix;
    private float alpha;
    private int stillFrames;

    public SKImage? Image { get; private set; }

    public SKPointI Corner { get; private set; }

    public long LastFrame { get; set; }

    public void Invalidate() => stillFrames = 0;

    /// <summary>Counts a frame, and tells whether the branch is worth keeping a picture of.</summary>
    public bool IsStill(SKMatrix placed, float fade)
    {
        if (placed != matrix || fade != alpha || stillFrames == 0)
            Drop();
        (matrix, alpha) = (placed, fade);
        stillFrames = Math.Min(stillFrames + 1, FramesUntilStill);
        return stillFrames == FramesUntilStill;
    }

    public void Keep(SKImage image, SKPointI corner) => (Image, Corner) = (image, corner);

    public void Drop()
    {
        Image?.Dispose();
        Image = null;
        stillFrames = 0;
    }
}
