using System.Numerics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tessarine.Engine;

// Layout runs only when something is drawn, hit or measured, so a game without a display pays nothing for it.
public partial class Node
{
    protected const float Unbounded = float.PositiveInfinity;

    private bool measureStale = true;
    private bool arrangeStale = true;
    private bool layingOut;
    private Measurements measurements;
    private int measurementCount;

    public Length Width { get; set => SetLayout(ref field, value); }

    public Length Height { get; set => SetLayout(ref field, value); }

    public float MinWidth { get; set => SetLayout(ref field, value); }

    public float MinHeight { get; set => SetLayout(ref field, value); }

    public float MaxWidth { get; set => SetLayout(ref field, value); } = Unbounded;

    public float MaxHeight { get; set => SetLayout(ref field, value); } = Unbounded;

    /// <summary>Room kept around the node; negative to hang over an edge.</summary>
    public Insets Margin { get; set => SetLayout(ref field, value); }

    public Insets Padding { get; set => SetLayout(ref field, value); }

    /// <summary>Where the node sits in the room that its parent gives it.</summary>
    public Align Align { get; set => SetLayout(ref field, value); }

    /// <summary>Lies over its siblings by <see cref="Align"/> and adds nothing to the parent's size: a badge.</summary>
    public bool Floating { get; set => SetLayout(ref field, value); }

    /// <summary>The laid-out size.</summary>
    public Vector2 Size
    {
        get
        {
            EnsureLayout();
            return new Vector2(Slot.Width, Slot.Height);
        }
    }

    /// <summary>The laid-out place in the parent's drawing space: from its top left corner, y down.</summary>
    public SKRect Slot { get; private set; }

    /// <summary>The node's own drawing space.</summary>
    protected SKRect Bounds => SKRect.Create(Slot.Size);

    internal bool InFlow => activeSelf && !Floating;

    public void InvalidateLayout()
    {
        Redraw();
        for (var node = this; node is { measureStale: false } or { arrangeStale: false }; node = node.Parent)
            node.measureStale = node.arrangeStale = true;
    }

    /// <summary>The size that the node wants within the given room, margins included.</summary>
    public Vector2 Measure(Vector2 room)
    {
        if (measureStale)
            measurementCount = 0;
        for (var i = 0; i < Math.Min(measurementCount, Measurements.Count); i++)
        {
            if (measurements[i].Room == room)
                return measurements[i].Size;
        }

        var limit = new Vector2(MaxWidth, MaxHeight);
        var own = Vector2.Min(new Vector2(Width.FixedOr(room.X - Margin.Size.X), Height.FixedOr(room.Y - Margin.Size.Y)), limit);
        var settled = !Width.IsAuto && !Height.IsAuto && float.IsFinite(own.X + own.Y);
        var content = settled ? own : MeasureContent(Vector2.Max(own - Padding.Size, Vector2.Zero)) + Padding.Size;
        var size = new Vector2(Width.Resolve(content.X, own.X), Height.Resolve(content.Y, own.Y));
        measureStale = false;
        size = Vector2.Clamp(size, new Vector2(MinWidth, MinHeight), limit) + Margin.Size;
        measurements[measurementCount++ % Measurements.Count] = (room, size);
        return size;
    }

    /// <summary>Puts the node into a cell of its parent. Stretching applies to an automatic size without an alignment.</summary>
    public void Place(SKRect cell, bool stretchX = false, bool stretchY = false)
    {
        var size = Measure(new Vector2(cell.Width, cell.Height)) - Margin.Size;
        var room = Margin.Shrink(cell);
        if (stretchX && Width.IsAuto && Align == Align.Auto)
            size.X = Math.Min(room.Width, MaxWidth);
        if (stretchY && Height.IsAuto && Align == Align.Auto)
            size.Y = Math.Min(room.Height, MaxHeight);
        var at = Align.Fraction();
        Arrange(
            SKRect.Create(room.Left + (room.Width - size.X) * at.X, room.Top + (room.Height - size.Y) * at.Y, size.X, size.Y));
    }

    /// <summary>Brings the layout of the whole tree up to date, which also fills the lists in view.</summary>
    public void EnsureLayout()
    {
        var top = this;
        while (top.Parent is not null)
            top = top.Parent;
        if (top.layingOut)
            return;
        top.layingOut = true;
        try
        {
            top.Arrange(SKRect.Create(Canvas.Width, Canvas.Height));
        }
        finally
        {
            top.layingOut = false;
        }
    }

    /// <summary>A plain node lays its children over each other.</summary>
    protected virtual Vector2 MeasureContent(Vector2 room)
    {
        var size = Vector2.Zero;
        for (var i = 0; i < Children.Count; i++)
        {
            if (children![i].InFlow)
                size = Vector2.Max(size, children[i].Measure(room));
        }
        return size;
    }

    protected virtual void ArrangeContent(SKRect area)
    {
        for (var i = 0; i < Children.Count; i++)
        {
            if (children![i].InFlow)
                children[i].Place(area);
        }
    }

    /// <summary>Stores a property that changes sizes.</summary>
    protected bool SetLayout<T>(ref T store, T value)
    {
        if (!SetVisual(ref store, value))
            return false;
        InvalidateLayout();
        return true;
    }

    private void Arrange(SKRect slot)
    {
        var resized = slot.Size != Slot.Size;
        if (slot != Slot)
            Redraw();
        Slot = slot;
        if (!arrangeStale && !resized)
            return;
        ArrangeContent(Padding.Shrink(Bounds));
        for (var i = 0; i < Children.Count; i++)
        {
            if (children![i] is { activeSelf: true, Floating: true } child)
                child.Place(Bounds);
        }

        // Cleared last: a list binds its cells while it is arranged, and has placed them since.
        arrangeStale = false;
    }

    /// <summary>A row or column asks a child about several rooms in one pass; all the answers are kept.</summary>
    [InlineArray(Count)]
    private struct Measurements
    {
        public const int Count = 4;

        private (Vector2 Room, Vector2 Size) first;
    }
}
