/*
 * Lays children out along one axis, 0 for a row and 1 for a column. Measuring and arranging both
 * call Divide first, which settles the lengths for the room at hand, because the two may be given
 * different room. Children with a weight share what is spare, and Shrink takes back what is too
 * much. Children out of the flow are skipped throughout.
 */
using System.Numerics;
using SkiaSharp;

namespace Tessarine.Engine.Widgets;

public enum Justify
{
    /// <summary>
    /// The order counts: ArrangeContent multiplies the spare room by this number and halves it, so
    /// 40 spare gives an offset of 0, 20 or 40.
    /// </summary>
    Start,
    Center,
    End,
}

/// <summary>
/// Children in a line. Those that fill share what the others leave; when the line is too long, those that can
/// shrink (labels, scroll views) give way.
/// </summary>
public abstract class Flow(float gap, int axis) : Box
{
    /// <summary>
    /// Scratch space that Divide refills and that only grows. Entries of children out of the flow
    /// may be stale.
    /// </summary>
    private float[] lengths = [];

    public float Gap { get; set => SetLayout(ref field, value); } = gap;

    public Justify Justify { get; set => SetLayout(ref field, value); }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var size = Vector2.Zero;
        size[axis] = Divide(room);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i].InFlow)
                size[1 - axis] = Math.Max(size[1 - axis], Children[i].Measure(Along(lengths[i], room))[1 - axis]);
        }
        return size;
    }

    protected override void ArrangeContent(SKRect area)
    {
        var room = new Vector2(area.Width, area.Height);
        var at = (room[axis] - Divide(room)) * (int)Justify / 2;
        for (var i = 0; i < Children.Count; i++)
        {
            if (!Children[i].InFlow)
                continue;
            var cell = axis == 0
                ? SKRect.Create(area.Left + at, area.Top, lengths[i], area.Height)
                : SKRect.Create(area.Left, area.Top + at, area.Width, lengths[i]);
            Children[i].Place(cell, stretchX: axis == 1);
            at += lengths[i] + Gap;
        }
    }

    private Vector2 Along(float length, Vector2 room) => axis == 0 ? room with { X = length } : room with { Y = length };

    private float WeightOf(Node child, Vector2 room) =>
        float.IsFinite(room[axis]) ? (axis == 0 ? child.Width : child.Height).Weight : 0;

    /// <summary>Settles every child's length along the line, and returns the line's.</summary>
    private float Divide(Vector2 room)
    {
        if (lengths.Length < Children.Count)
            lengths = new float[Children.Count];
        // Starts one gap below zero because each child adds a gap, though there is one fewer
        // between them.
        var (used, weights) = (-Gap, 0f);
        for (var i = 0; i < Children.Count; i++)
        {
            if (!Children[i].InFlow)
                continue;
            var weight = WeightOf(Children[i], room);
            lengths[i] = weight > 0 ? 0 : Children[i].Measure(Along(Unbounded, room))[axis];
            used += lengths[i] + Gap;
            weights += weight;
        }

        var spare = room[axis] - used;
        if (spare < -0.01f)
            return used - Shrink(-spare, room);
        // Also the way out for unbounded room, where WeightOf gives 0, so endless space is never
        // shared out.
        if (weights == 0)
            return Math.Max(used, 0);
        for (var i = 0; i < Children.Count; i++)
            lengths[i] += spare * WeightOf(Children[i], room) / weights;
        return room[axis];
    }

    private float Shrink(float excess, Vector2 room)
    {
        var give = 0f;
        for (var i = 0; i < Children.Count; i++)
            give += GiveOf(i, room);
        // Each child gives in proportion to what it can: an excess of 30 against gives of 40 and
        // 20 makes the share 0.5 and takes 20 and 10. At a share of 1 the line may still be too
        // long.
        var share = give > 0 ? Math.Min(excess / give, 1) : 0;
        for (var i = 0; i < Children.Count; i++)
            lengths[i] -= GiveOf(i, room) * share;
        return give * share;
    }

    /// <summary>
    /// What a child can lose is its length now less what it measures when offered no room.
    /// </summary>
    private float GiveOf(int index, Vector2 room) =>
        Children[index].InFlow ? Math.Max(lengths[index] - Children[index].Measure(Along(0, room))[axis], 0) : 0;
}
