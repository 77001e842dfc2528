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
    private const float RecheckSeconds = 0.25f;

    // Canvas units: from the middle of the arrow's box to its tip, how far the tip reaches over the halo, and the bob.
    private const float TipLength = ArrowSize * 41 / 96;
    private const float OverHalo = 4;
    private const float BobReach = 15;

    // Canvas units that the arrow may touch text by, as the boxes of text have room around their letters.
    private const float Tolerance = 6;

    // The picture's white edge reaches 5.5 of its 96 units past the outline below, which lies some 40 from its middle.
    private const float EdgeGrowth = 1 + (5.5f / 40);

    /// <summary>The pointer's outline in the units of its 96-unit picture, pointing down.</summary>
    private static readonly SKPoint[] outline =
        [new(48, 89), new(10, 46), new(31, 46), new(31, 8), new(65, 8), new(65, 46), new(86, 46)];

    /// <summary>
    /// Where the arrow may stand around its target, the most usual first. The middle stands for over the target's upper
    /// corner, where a wide control in a crowded panel leaves room once nothing around it does.
    /// </summary>
    private static readonly Align[] places =
    [
        Align.TopRight, Align.TopLeft, Align.Right, Align.Left, Align.Top, Align.BottomRight, Align.BottomLeft, Align.Bottom,
        Align.Center,
    ];

    /// <summary>Canvas units from the target's middle to the arrow's, each way, where it stands over the target.</summary>
    private static readonly Vector2 overTarget = new(50, 50);

    private readonly Control ArrowTransform;
    private readonly Control CenterTransform;
    private readonly Image pointer = new("ui/pointer", ArrowSize);
    private Action? arrowTouchAction;

    public TutorialArrow()
    {
        ArrowTransform = new Control(TouchedTarget) { Floating = true, Width = ArrowSize, Height = ArrowSize };
        CenterTransform = new Control(TouchedTarget) { Name = nameof(TouchedTarget), Border = Theme.Gold, BorderWidth = 5 };
        CenterTransform.Radius = Theme.Radius + Halo;
        Add(CenterTransform.Holding(ArrowTransform.Holding(pointer)));
        Active = false;
    }

    /// <summary>What is pointed at; null while the arrow is hidden.</summary>
    public Node? Target { get; private set; }

    /// <summary>The box around all that the arrow covers as it bobs.</summary>
    public SKRect Reach
    {
        get
        {
            using var shape = Shape(ArrowTransform.Align);
            return Target is null ? SKRect.Empty : shape.Bounds;
        }
    }

    /// <summary>A panel that the arrow is kept out of, as it would hide the arrow.</summary>
    public Node? KeepOut { get; set; }

    public void Show(Node target, Action? action)
    {
        (Target, arrowTouchAction, Active) = (target, action, true);
        target.Closest<ScrollView>()?.Reveal(target);
        Follow();
        Stand(Clearest());
        CancelInvoke(nameof(KeepClear));
        InvokeRealtime(nameof(KeepClear), KeepClear, RecheckSeconds);
    }

    public void TouchedTarget()
    {
        Hide();
        arrowTouchAction?.Invoke();
    }

    public void Hide()
    {
        ArrowTransform.KillTweens();
        CancelInvoke(nameof(KeepClear));
        (Target, Active) = (null, false);
    }

    /// <summary>Whether the arrow, anywhere on its bob, lies over a box by more than the slack allowed to text.</summary>
    public bool Covers(SKRect rect)
    {
        using var shape = Shape(ArrowTransform.Align);
        return Target is not null && Overlap(shape, rect) > 0;
    }

    // The target's panel may still be sliding in.
    protected override void LateUpdate() => Follow();

    protected override void Draw(Painter painter)
    {
        using var screen = new SKRoundRect(SKRect.Inflate(Bounds, Canvas.Width, Canvas.Width));
        using var hole = new SKRoundRect(CenterTransform.CanvasRect, CenterTransform.Radius);
        painter.Canvas.DrawRoundRectDifference(screen, hole, painter.Fill(Theme.Scrim.WithAlpha(0.45f)));
    }

    /// <summary>From the target's middle towards a place around it, y up: each part is -1, 0 or 1.</summary>
    private Vector2 Way(Align place) => place == Align.Center
        ? new Vector2(CenterTransform.CanvasRect.MidX + overTarget.X + BobReach + (ArrowSize / 2) > Canvas.Width ? -1 : 1, 1)
        : new Vector2((((int)place - 1) % 3) - 1, 1 - (((int)place - 1) / 3));

    /// <summary>Where the arrow's middle rests, from where it is laid out in its place, y up.</summary>
    private Vector2 Rest(Align place) => place == Align.Center
        ? overTarget * Way(place)
        : (Way(place) * ArrowSize / 2) + (Vector2.Normalize(Way(place)) * (TipLength - OverHalo));

    private void Follow()
    {
        if (Target is { CanvasRect: var rect } target)
        {
            (CenterTransform.Width, CenterTransform.Height) = (rect.Width + (2 * Halo), rect.Height + (2 * Halo));
            CenterTransform.CanvasPosition = target.CanvasPosition;
        }
    }

    /// <summary>Moves the arrow elsewhere once what is on the screen has come to lie under it.</summary>
    private void KeepClear()
    {
        if (Target is null)
            return;
        if (Covered(ArrowTransform.Align) > 0 && Clearest() is var better && better != ArrowTransform.Align)
            Stand(better);
        InvokeRealtime(nameof(KeepClear), KeepClear, RecheckSeconds);
    }

    private void Stand(Align place)
    {
        var (toward, rest) = (Vector2.Normalize(Way(place)), Rest(place));
        ArrowTransform.KillTweens();
        (ArrowTransform.Align, ArrowTransform.LocalPosition) = (place, rest);
        pointer.Rotation = Turn(toward);
        ArrowTransform.MoveTo(rest + (toward * BobReach), BobSeconds).SetEase(Ease.OutQuart).Loops(Tween.Forever, yoyo: true);
    }

    /// <summary>The first place where the arrow covers no text and stays on the screen, else the one covering least.</summary>
    private Align Clearest()
    {
        var obstacles = Obstacles();
        return places.Select(place => (Place: place, Covered: Covered(place, obstacles)))
            .OrderBy(candidate => candidate.Covered > 0)
            .ThenBy(candidate => candidate.Covered)
            .First().Place;
    }

    private float Covered(Align place, IReadOnlyList<SKRect>? obstacles = null)
    {
        using var shape = Shape(place);
        var off = Area(shape.Bounds) - Area(SKRect.Intersect(shape.Bounds, SKRect.Create(Canvas.Width, Canvas.Height)));
        return (obstacles ?? Obstacles()).Sum(rect => Overlap(shape, rect)) + off;
    }

    private static float Area(SKRect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;

    private static float Overlap(SKPath shape, SKRect rect)
    {
        using var builder = new SKPathBuilder();
        builder.AddRect(rect);
        using var box = builder.Detach();
        using var both = shape.Op(box, SKPathOp.Intersect);
        return both?.Bounds is { Width: > Tolerance, Height: > Tolerance } part ? Area(part) : 0;
    }

    private List<SKRect> Obstacles()
    {
        var texts = new ReadableText(App.Current.Root, node => node is ToastBubble).Labels()
            .Where(text => text.Label.Closest<ToastBubble>() is null)
            .Select(text => text.Rect);
        return [.. texts, .. KeepOut is { ActiveInScene: true } panel ? [panel.CanvasRect] : Array.Empty<SKRect>()];
    }

    /// <summary>What the arrow covers on the canvas in a place, from its rest to the end of its bob.</summary>
    private SKPath Shape(Align place)
    {
        var halo = CenterTransform.CanvasRect;
        var (way, rest) = (Way(place), Rest(place));
        var (middle, down) = (new Vector2(halo.MidX, halo.MidY), new Vector2(1, -1));
        var inCorner = (new Vector2(halo.Width, halo.Height) - new Vector2(ArrowSize)) / 2 * way * down;
        var near = (place == Align.Center ? middle : middle + inCorner) + (rest * down);
        var far = near + (Vector2.Normalize(way) * BobReach * down);
        using var builder = new SKPathBuilder();
        foreach (var at in (Vector2[])[near, far])
        {
            var onCanvas = SKMatrix.CreateTranslation(-48, -48)
                .PostConcat(SKMatrix.CreateScale(ArrowSize / 96 * EdgeGrowth, ArrowSize / 96 * EdgeGrowth))
                .PostConcat(SKMatrix.CreateRotationDegrees(-Turn(way)))
                .PostConcat(SKMatrix.CreateTranslation(at.X, at.Y));
            var points = onCanvas.MapPoints(outline);
            builder.MoveTo(points[0]);
            foreach (var point in points[1..])
                builder.LineTo(point);
            builder.Close();
        }

        return builder.Detach();
    }

    /// <summary>The pointer's turn in degrees, anticlockwise as the scene's y points up, to point back along a way.</summary>
    private static float Turn(Vector2 way) => MathF.Atan2(-way.X, way.Y) * 180 / MathF.PI;
}
