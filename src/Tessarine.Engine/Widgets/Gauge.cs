/*
 * Draws a horizontal bar as a track with a filled part and a highlight on it. Draw hands its state
 * to the static DrawBar, which needs no gauge and leaves the range of the share to its caller.
 */
using SkiaSharp;
using Tessarine.Engine.Drawing;

namespace Tessarine.Engine.Widgets;

/// <summary>A bar filled from 0 to 1. A label added to it lies over the bar.</summary>
public class Gauge : Node
{
    public Gauge(Color? bar = null, float height = 32) => (Bar, Height) = (bar ?? Look.Progress, height);

    /// <summary>The style in force when the bar was made.</summary>
    public WidgetStyle Look { get; } = WidgetStyle.Current;

    public Color Bar { get; set => SetVisual(ref field, value); }

    /// <summary>
    /// NaN is caught first because Math.Clamp would let it through.
    /// </summary>
    public float Value { get; set => SetVisual(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); }

    internal static void DrawBar(Painter painter, WidgetStyle look, SKRect track, float share, Color color)
    {
        painter.Box(track, track.Height, look.Field, look.Edge, 2);
        if (share <= 0)
            return;
        // A track 32 high gets an inset of 5 and a bar 22 high. Any share above zero then shows at
        // least 11 wide, and the highlight appears beyond 33.
        var inset = Math.Min(track.Height / 5, 5);
        var bar = SKRect.Inflate(track, -inset, -inset);
        bar.Right = bar.Left + Math.Max(bar.Width * share, bar.Height / 2);
        painter.Box(bar, bar.Height, color);
        if (bar.Width > bar.Height * 1.5f)
        {
            painter.Box(
                SKRect.Create(bar.Left + bar.Height / 2, bar.Top + 2, bar.Width - bar.Height, 3), 2, Color.White.WithAlpha(0.4f));
        }
    }

    protected internal override void Draw(Painter painter) => DrawBar(painter, Look, Bounds, Value, Bar);
}
