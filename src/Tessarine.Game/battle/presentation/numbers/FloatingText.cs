using System.Numerics;
using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Battle;

/// <summary>
/// A text that pops in, drifts up and puts itself away. Its movement is worked out from the clock when it is drawn, so a
/// fight that nobody watches pays nothing for it.
/// </summary>
[DrawsNoShapes]
public abstract class FloatingText : Label
{
    private const float PopSeconds = 0.2f;
    private const float FadedScale = 0.7f;
    private const float GiveWaySeconds = 0.07f;
    private const float RetireSeconds = 0.12f;

    // Canvas units: a text pushed further than this by newer ones fades out over the next stretch.
    private const float ClearLift = 48;
    private const float LiftFade = 40;

    // Canvas units below the ceiling over which a rising text fades.
    private const float CeilingFade = 32;

    // Glyphs are rendered anew for each scale, so the pop passes through only a few.
    private const float ScaleSteps = 8;

    private readonly Action hide;
    private double shownAt;
    private double pushedAt;
    private double retiredAt = double.MaxValue;
    private float liftFrom;
    private (float Units, float Seconds) drift;
    private Ease? fade;

    protected FloatingText()
    {
        Fleeting = true;
        (Width, Height, TextAlign) = (360, 96, Align.Center);
        (Bold, Rich, Outline, Active) = (true, false, Theme.Ink, false);
        hide = () => Active = false;
    }

    /// <summary>How far newer texts have pushed this one up, in canvas units.</summary>
    internal float Lift { get; private set; }

    /// <summary>The scale at which the pop begins.</summary>
    protected float PopFrom { get; set; }

    private float ShownLift => float.Lerp(liftFrom, Lift, Ease.OutCubic.At((float)(Time.Now - pushedAt) / GiveWaySeconds));

    internal void GiveWay(float lift) => (liftFrom, Lift, pushedAt) = (ShownLift, lift, Time.Now);

    /// <summary>Fades the text out at once, to make room for newer ones.</summary>
    internal void Retire()
    {
        if (!Active || retiredAt <= Time.Now)
            return;
        retiredAt = Time.Now;
        CancelInvoke(nameof(hide));
        Invoke(nameof(hide), hide, RetireSeconds);
    }

    /// <param name="at">The local position.</param>
    /// <param name="rise">Canvas units to drift after the pop.</param>
    /// <param name="seconds">The length of the drift.</param>
    /// <param name="ease">The curve of the fade over the drift, if it fades.</param>
    protected void Launch(Vector2 at, float rise, float seconds, Ease? ease)
    {
        (LocalPosition, drift, fade) = (at, (rise, seconds), ease);
        (shownAt, liftFrom, Lift, Active, retiredAt) = (Time.Now, 0, 0, true, double.MaxValue);
        BringToFront();
        Invoke(nameof(hide), hide, PopSeconds + seconds);
    }

    /// <summary>The box that the text covers on the canvas as it is drawn now; empty once it has faded.</summary>
    public SKRect DrawnRect
    {
        get
        {
            var (left, scale, up) = Pose();
            var rect = Placed(scale, up);
            return ActiveInScene && left * UnderCeiling(rect) > 0 && scale > 0 ? rect : SKRect.Empty;
        }
    }

    /// <summary>The canvas height, from the top, that the text fades out as it rises to, or to what stands below it there.</summary>
    protected float? Ceiling { get; init; }

    protected override void Draw(Painter painter)
    {
        Redraw();
        var (left, scale, up) = Pose();
        left *= UnderCeiling(Placed(scale, up));
        if (left <= 0 || scale <= 0)
            return;

        // The outline goes first, or it would show through the letters and muddy them.
        Outline = Theme.Ink.WithAlpha(left);
        painter.Alpha *= Math.Min(left * 2, 1);
        painter.Matrix = painter.Matrix.PreConcat(Moved(scale, up));
        base.Draw(painter);
    }

    protected override bool Cover(Coverage coverage)
    {
        var (left, scale, up) = Pose();
        if (left * UnderCeiling(Placed(scale, up)) <= 0 || scale <= 0 || Text.Length == 0)
            return true;

        // The outline reaches half its width beyond the glyphs, which keep within their lines but for a small overhang at
        // either end; its whole width takes in both.
        var reach = 2 + (FittedSize * OutlineShare);
        var space = coverage.Matrix;
        coverage.Matrix = space.PreConcat(Moved(scale, up));
        coverage.Add(SKRect.Inflate(TextBox, reach, reach));
        coverage.Matrix = space;
        return true;
    }

    private SKMatrix Moved(float scale, float up) =>
        SKMatrix.CreateScaleTranslation(scale, scale, Bounds.MidX * (1 - scale), (Bounds.MidY * (1 - scale)) - up);

    private float UnderCeiling(SKRect placed) =>
        Ceiling is { } ceiling ? Math.Clamp((placed.Top - NumberRoofs.Over(placed, ceiling)) / CeilingFade, 0, 1) : 1;

    /// <summary>The text's box on the canvas at a scale and a rise in its own units.</summary>
    private SKRect Placed(float scale, float up)
    {
        var text = TextRect;
        var middle = CanvasRect;
        var canvasUnit = middle.Height / Bounds.Height;
        return SKRect.Create(
            middle.MidX + ((text.Left - middle.MidX) * scale),
            middle.MidY + ((text.Top - middle.MidY) * scale) - (up * canvasUnit),
            text.Width * scale,
            text.Height * scale);
    }

    /// <returns>How much of the text is left to fade, its scale, and how far it has risen in its own units.</returns>
    private (float Left, float Scale, float Up) Pose()
    {
        var age = (float)(Time.Now - shownAt);
        var drifted = (age - PopSeconds) / drift.Seconds;
        var lift = ShownLift;
        var left = (1 - (fade?.At(drifted) ?? 0)) * Math.Clamp(1 - ((lift - ClearLift) / LiftFade), 0, 1)
            * Math.Clamp(1 - (float)((Time.Now - retiredAt) / RetireSeconds), 0, 1);
        var size = float.Lerp(PopFrom, 1, Ease.OutBack.At(age / PopSeconds)) * float.Lerp(FadedScale, 1, left);
        var scale = MathF.Round(size * ScaleSteps) / ScaleSteps;
        return (left, scale, lift + (drift.Units * Ease.OutCubic.At(drifted)));
    }
}
