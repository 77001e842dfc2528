using SkiaSharp;

namespace Tessarine.Engine.Drawing;

/// <summary>
/// Where a branch was walked in a frame, and which of that frame's paint records its nodes and kept pictures took.
/// </summary>
internal sealed class SurveyMark
{
    public long Renderer { get; set; }

    public long Frame { get; set; } = -1;

    public SKMatrix Matrix { get; set; }

    public float Alpha { get; set; }

    /// <summary>The area that the branch was clipped to.</summary>
    public SKRect Visible { get; set; }

    public int FirstRecord { get; set; }

    public int Records { get; set; }

    /// <summary>The box round all that the branch drew, in pixels: what its nodes and kept pictures noted.</summary>
    public SKRect Reach { get; set; }

    /// <summary>The branch holds a kept picture or a backdrop, which decides afresh in each frame whether it serves.</summary>
    public bool Keeps { get; set; }
}
