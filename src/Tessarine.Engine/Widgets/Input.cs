using System.Numerics;

namespace Tessarine.Engine.Widgets;

/// <summary>
/// Hands the pointer and the keyboard to the scene. The host calls it between frames, with the app entered; points are
/// canvas units from the top left corner, y down.
/// </summary>
public sealed class Input
{
    private const float DragThreshold = 12;
    private const float WheelStep = 130;
    private const float FlingSeconds = 0.2f;

    private Control? hovered;
    private Control? pressed;
    private ScrollView? scroller;
    private (double Time, float Speed) lastDrag;
    private long backFrame = -1;
    private long downFrame = -1;
    private long upFrame = -1;

    public static Input Current => App.State<Input>();

    /// <summary>True for the one frame after Escape went down.</summary>
    public static bool BackPressed => Current.backFrame == Time.Frame;

    public Vector2 Pointer { get; private set; }

    /// <summary>Where the last press began.</summary>
    public Vector2 PressPoint { get; private set; }

    /// <summary>What the last press landed on; null for the bare field.</summary>
    public Node? PressTarget { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>The press has moved too far to be a click on a list's cell.</summary>
    public bool IsDragging { get; private set; }

    public bool WentDown => downFrame == Time.Frame;

    public bool WentUp => upFrame == Time.Frame;

    public TextField? Focused { get; private set; }

    /// <summary>The topmost node that takes input at a point.</summary>
    public static Node? HitTest(Vector2 point)
    {
        App.Current.Root.EnsureLayout();
        return Hit(App.Current.Root, new SkiaSharp.SKPoint(point.X, point.Y));
    }

    public void PointerDown(Vector2 point)
    {
        if (IsDown)
            PointerUp(Pointer);
        PointerMove(point);
        (IsDown, IsDragging, PressPoint, downFrame) = (true, false, point, Time.Frame + 1);
        PressTarget = HitTest(point);
        scroller = PressTarget?.Closest<ScrollView>();
        pressed = hovered is { Interactable: true } ? hovered : null;
        if (pressed != Focused)
            App.Guard(() => SetFocus(null));
        App.Guard(pressed, control => control?.Press(Within(control, point)));
    }

    public void PointerMove(Vector2 point)
    {
        var moved = Pointer.Y - point.Y;
        Pointer = point;
        hovered?.IsHovered = false;
        hovered = HitTest(point) as Control;
        hovered?.IsHovered = true;
        if (!IsDown)
            return;

        IsDragging |= Vector2.Distance(point, PressPoint) > DragThreshold;
        if (pressed is { TakesDrag: true })
        {
            App.Guard(pressed, control => control.OnPointer(Within(control, point)));
        }
        else if (IsDragging && scroller is not null)
        {
            LetGo();
            scroller.Offset += moved;
            lastDrag = (Time.RealNow, float.Lerp(lastDrag.Speed, moved / Math.Max(Time.RealDelta, 0.008f), 0.5f));
        }
    }

    public void PointerUp(Vector2 point)
    {
        if (!IsDown)
            return;
        PointerMove(point);
        (IsDown, upFrame) = (false, Time.Frame + 1);
        if (IsDragging && scroller is not null && Time.RealNow - lastDrag.Time < 0.1)
            scroller.Glide(lastDrag.Speed * FlingSeconds);
        lastDrag = default;
        if (LetGo() is { } control && control == hovered)
            App.Guard(control.Click);
    }

    /// <param name="notches">Positive scrolls towards the top.</param>
    public void Wheel(float notches) => HitTest(Pointer)?.Closest<ScrollView>()?.Glide(-notches * WheelStep);

    public void Press(Key key)
    {
        if (Focused is { IsComposing: true })
            return;
        if (key == Key.Escape)
            backFrame = Time.Frame + 1;
        else if (Focused is { } field && (key != Key.Enter || !IsCovered(field)))
            App.Guard(() => field.Edit(key));
    }

    /// <summary>Typed or pasted text.</summary>
    public void Type(string text) => App.Guard(() => Focused?.Type(text));

    /// <summary>The input method's unfinished text.</summary>
    public void Compose(string text) => Focused?.Compose(text);

    internal void SetFocus(TextField? field)
    {
        var previous = Focused;
        if (field == previous)
            return;
        Focused = field;
        previous?.ShowFocus(false);
        field?.ShowFocus(true);
    }

    /// <summary>What holds off the pointer must hold off Enter too, or a form could be sent twice.</summary>
    private static bool IsCovered(Node node) =>
        HitTest(new Vector2(node.CanvasRect.MidX, node.CanvasRect.MidY))?.IsWithin(node) != true;

    private static Vector2 Within(Node node, Vector2 point) =>
        node.ToCanvas.TryInvert(out var back) && back.MapPoint(point.X, point.Y) is var local
            ? new Vector2(local.X, local.Y)
            : default;

    private static Node? Hit(Node node, SkiaSharp.SKPoint point)
    {
        var inside = SkiaSharp.SKRect.Create(node.Slot.Size).Contains(point);
        if (node.Clip && !inside)
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is { Active: true, InputEnabled: true } child
                && Affine.Then(node.ChildMatrix, child.LocalMatrix(node.ChildUnit)).TryInvert(out var back)
                && Hit(child, back.MapPoint(point)) is { } found)
            {
                return found;
            }
        }
        return inside && node.BlocksInput ? node : null;
    }

    private Control? LetGo()
    {
        var control = pressed;
        pressed = null;
        App.Guard(control, static held => held?.Release());
        return control;
    }
}
