using System.Numerics;
using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>Dims the screen but for one control, points at it, and takes the touch in its place.</summary>
public sealed class TutorialArrow : Layer
{
    private const float Halo = 8;
    private const float ArrowSize = 88;
    private const float BobSeconds = 0.3f;

    private static readonly Vector2 arrowBase = new(50, 50);
    private static readonly Vector2 arrowTarget = new(65, 65);

    private readonly Control ArrowTransform;
    private readonly Control CenterTransform;
    private Action? arrowTouchAction;

    public TutorialArrow()
    {
        ArrowTransform = new Control(TouchedTarget) { Floating = true, Width = ArrowSize, Height = ArrowSize };
        CenterTransform = new Control(TouchedTarget) { Name = nameof(TouchedTarget), Border = Theme.Gold, BorderWidth = 5 };
        CenterTransform.Radius = Theme.Radius + Halo;
        Add(CenterTransform.Holding(ArrowTransform.Holding(new Image("ui/pointer", ArrowSize) { Rotation = -45 })));
        Active = false;
    }

    /// <summary>What is pointed at; null while the arrow is hidden.</summary>
    public Node? Target { get; private set; }

    public void Show(Node target, Action? action)
    {
        (Target, arrowTouchAction, Active) = (target, action, true);
        target.Closest<ScrollView>()?.Reveal(target);
        Follow();

        // Near the right edge the arrow comes from the left.
        var side = new Vector2(target.CanvasPosition.X + arrowTarget.X + (ArrowSize / 2) > Canvas.Width ? -1 : 1, 1);
        ArrowTransform.KillTweens();
        (ArrowTransform.LocalPosition, ArrowTransform.LocalScale) = (arrowBase * side, side);
        ArrowTransform.MoveTo(arrowTarget * side, BobSeconds).SetEase(Ease.OutQuart).Loops(Tween.Forever, yoyo: true);
    }

    public void TouchedTarget()
    {
        Hide();
        arrowTouchAction?.Invoke();
    }

    public void Hide()
    {
        ArrowTransform.KillTweens();
        (Target, Active) = (null, false);
    }

    // The target's panel may still be sliding in.
    protected override void LateUpdate() => Follow();

    protected override void Draw(Painter painter)
    {
        using var screen = new SKRoundRect(SKRect.Inflate(Bounds, Canvas.Width, Canvas.Width));
        using var hole = new SKRoundRect(CenterTransform.CanvasRect, CenterTransform.Radius);
        painter.Canvas.DrawRoundRectDifference(screen, hole, painter.Fill(Theme.Scrim.WithAlpha(0.45f)));
    }

    private void Follow()
    {
        if (Target is { CanvasRect: var rect } target)
        {
            (CenterTransform.Width, CenterTransform.Height) = (rect.Width + (2 * Halo), rect.Height + (2 * Halo));
            CenterTransform.CanvasPosition = target.CanvasPosition;
        }
    }
}
