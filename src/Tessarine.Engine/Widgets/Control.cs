using System.Numerics;

namespace Tessarine.Engine.Widgets;

/// <summary>A box that the pointer can press, with no look of its own: a cell, a card, a tap-anywhere overlay.</summary>
public class Control : Box
{
    public Control(Action? onClick = null)
    {
        BlocksInput = true;
        Clicked += onClick;
    }

    public event Action? Pressed;

    /// <summary>Follows every press, wherever the pointer is by then.</summary>
    public event Action? Released;

    public event Action? Clicked;

    public bool Interactable { get; set => SetVisual(ref field, value); } = true;

    /// <summary>The style in force when the control was made.</summary>
    public WidgetStyle Look { get; } = WidgetStyle.Current;

    public bool IsHovered { get; internal set => SetVisual(ref field, value); }

    public bool IsPressed { get; private set => SetVisual(ref field, value); }

    /// <summary>Keeps a drag for itself, where another control hands it to the scroll view around it.</summary>
    protected internal virtual bool TakesDrag => false;

    /// <summary>Acts as a click does.</summary>
    public void Click()
    {
        if (Interactable)
            OnClick();
    }

    internal void Press(Vector2 point)
    {
        IsPressed = true;
        OnPointer(point);
        Pressed?.Invoke();
    }

    internal void Release()
    {
        IsPressed = false;
        Released?.Invoke();
    }

    protected virtual void OnClick() => Clicked?.Invoke();

    /// <summary>The pointer's place in the control's own space, at the press and during a drag that it takes.</summary>
    protected internal virtual void OnPointer(Vector2 point) { }

    /// <summary>A cell with a background lights up under the pointer.</summary>
    protected internal override void DrawOverChildren(Drawing.Painter painter)
    {
        if (Interactable && Radius > 0 && (IsPressed || IsHovered))
            painter.Box(Bounds, Radius, IsPressed ? Look.Edge.WithAlpha(0.25f) : Color.White.WithAlpha(0.07f));
    }
}
