using System.Numerics;
using SkiaSharp;
using Tessarine.Engine.Drawing;

namespace Tessarine.Engine.Widgets;

/// <summary>
/// Scrolls one child vertically, by wheel or by dragging. It is as high as that child while there is room, so give it
/// a height, or let it fill, where it should not change.
/// </summary>
public class ScrollView : Box
{
    private const float GlideSeconds = 0.35f;

    private readonly WidgetStyle look = WidgetStyle.Current;
    private float offset;
    private float glideTarget;
    private Tween? glide;

    public ScrollView() => Clip = BlocksInput = true;

    /// <summary>Units scrolled from the top. A value past the end sticks to the end as the content grows.</summary>
    public float Offset
    {
        get => Math.Clamp(offset, 0, Range);
        set
        {
            glide?.Kill();
            Move(value);
        }
    }

    public bool AtEnd => Offset >= Range - 1;

    internal override SKMatrix ChildMatrix => SKMatrix.CreateTranslation(0, -Offset);

    protected float ContentHeight { get; set; }

    private float Range => Math.Max(ContentHeight + Padding.Size.Y - Slot.Height, 0);

    public void ScrollToTop() => Offset = 0;

    public void ScrollToEnd() => Offset = float.MaxValue;

    /// <summary>Scrolls no further than it takes to show a node inside.</summary>
    public void Reveal(Node node)
    {
        var (view, target) = (CanvasRect, node.CanvasRect);
        var scale = view.Height > 0 ? Slot.Height / view.Height : 0;
        Offset += scale * Math.Min(Math.Max(target.Bottom - view.Bottom, 0), target.Top - view.Top);
    }

    internal void Glide(float distance)
    {
        glideTarget = Math.Clamp((glide is { IsPlaying: true } ? glideTarget : Offset) + distance, 0, Range);
        glide?.Kill();
        glide = this.To(() => Offset, Move, glideTarget, GlideSeconds).SetEase(Ease.OutCubic).Realtime();
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var content = base.MeasureContent(room with { Y = Unbounded });
        return content with { Y = Math.Min(content.Y, room.Y) };
    }

    protected override void ArrangeContent(SKRect area)
    {
        ContentHeight = base.MeasureContent(new Vector2(area.Width, Unbounded)).Y;
        foreach (var child in Children)
        {
            if (child.InFlow)
                child.Place(SKRect.Create(area.Left, area.Top, area.Width, ContentHeight), stretchX: true);
        }
    }

    protected internal override void DrawOverChildren(Painter painter)
    {
        const float inset = 6, width = 5;
        if (Range < 1)
            return;
        var track = Bounds.Height - 2 * inset;
        var thumb = Math.Max(track * Bounds.Height / (Bounds.Height + Range), 40);
        painter.Box(
            SKRect.Create(Bounds.Right - width - 1, inset + (track - thumb) * Offset / Range, width, thumb), width, look.Accent);
    }

    protected virtual void Scrolled() => Redraw();

    private void Move(float to)
    {
        offset = to;
        Scrolled();
    }
}
