using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Battle;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>A bubble over the head of someone on the field. What is added to it stands beside the text.</summary>
public class SpeechBubble : Row
{
    private const float TailInset = 32;
    private const float TailSize = 20;
    private const float AboveFieldEdge = 320;
    private const float PopSeconds = 0.18f;
    private const float MaxBubbleWidth = 520;
    private const float ScreenMargin = 16;

    // How far the tail's tip drops for each unit that it reaches aside, when the speaker stands left of the bubble.
    private const float TailDrop = 0.4f;

    private readonly KvLabel text = new() { Wrap = true, Color = Theme.Ink, Align = Align.Left };

    // Where the tail points, from the bubble's left edge.
    private readonly float tipX;

    /// <param name="x">The speaker's distance from the field's left edge.</param>
    /// <param name="leftmost">The least distance of the bubble's left edge from the field's, to stay clear of what is there.</param>
    public SpeechBubble(float x, float leftmost = 0) : base(12)
    {
        var left = Math.Max(x - TailInset, leftmost);
        tipX = x - left;

        // Never past the screen's right edge, nor closer to it than the top bar's margin.
        var width = Math.Min(MaxBubbleWidth, Canvas.Width - ScreenMargin - left);
        (Active, Align, Pivot, MaxWidth) = (false, Align.BottomLeft, Align.BottomLeft, width);
        (Margin, Padding) = ((left, 0, 0, AboveFieldEdge), (20, 14));
        (Fill, Border, BorderWidth, Radius) = (Theme.Text, Theme.Ink, 4, Theme.PanelRadius);
        Add(text);
    }

    public string Words => text.Text;

    public void Open(string words)
    {
        KillTweens();
        (text.text, Active, Scale) = (words, true, 0.6f);
        NumberRoofs.Raise(this);
        this.ScaleTo(1, PopSeconds).SetEase(Ease.OutBack);
    }

    public void Close()
    {
        NumberRoofs.Lower(this);
        this.ScaleTo(0, PopSeconds).OnComplete(() => Active = false);
    }

    protected override void DrawOverChildren(Painter painter)
    {
        var edge = Bounds.Bottom - (BorderWidth / 2);
        using var builder = new SKPathBuilder();
        builder.MoveTo(TailInset - (TailSize / 2), edge - BorderWidth);
        builder.LineTo(TailInset - (TailSize / 2), edge);
        builder.LineTo(tipX - 4, edge + Math.Max(TailSize, (TailInset - tipX) * TailDrop));
        builder.LineTo(TailInset + TailSize, edge);
        builder.LineTo(TailInset + TailSize, edge - BorderWidth);
        using var tail = builder.Detach();
        painter.Canvas.DrawPath(tail, painter.Fill(Fill));
        painter.Canvas.DrawPoints(SKPointMode.Polygon, tail.Points[1..^1], painter.Stroke(Border, BorderWidth));
    }
}
