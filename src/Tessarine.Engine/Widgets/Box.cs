using Tessarine.Engine.Drawing;

namespace Tessarine.Engine.Widgets;

/// <summary>A node with a rounded background. Its children lie over each other.</summary>
public class Box(Color fill = default, float radius = 0) : Node
{
    public Color Fill { get; set => SetVisual(ref field, value); } = fill;

    public float Radius { get; set => SetVisual(ref field, value); } = radius;

    public Color Border { get; set => SetVisual(ref field, value); }

    public float BorderWidth { get; set => SetVisual(ref field, value); } = 3;

    /// <summary>A thin line across a column.</summary>
    public static Box Divider() => new(WidgetStyle.Current.Line) { Height = 2 };

    protected internal override void Draw(Painter painter) =>
        painter.Box(Bounds, Radius, Fill * Color.WithAlpha(1), Border, Border.A > 0 ? BorderWidth : 0);
}
