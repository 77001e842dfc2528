/*
 * Draws a raised button as stacked boxes for edge, side and face, and lowers face and content
 * together while it is pressed. Draw and ChildMatrix both read Sink, which keeps the content on
 * the face. A bare style has no such body and scales its content instead.
 */
using SkiaSharp;
using Tessarine.Engine.Drawing;

namespace Tessarine.Engine.Widgets;

/// <summary>A raised button that sinks when pressed. Its content lies in the middle of its face.</summary>
public class Button : Control
{
    private const float Depth = 7;
    private const float Edge = 3;

    public Button(ButtonStyle style, Action? onClick) : base(onClick)
    {
        Style = style;
        if (style.IsBare)
            return;
        (Height, MinWidth) = (Look.ControlHeight, Look.SmallControlHeight);
        Padding = (12, Edge, 12, Edge + Depth - 2);
    }

    public ButtonStyle Style { get; set => SetVisual(ref field, value); }

    /// <summary>Takes the text colour of the style in force.</summary>
    public Label? Caption { get; protected set; }

    internal override SKMatrix ChildMatrix => !Style.IsBare
        ? SKMatrix.CreateTranslation(0, Sink)
        : Affine.About(new(Bounds.MidX, Bounds.MidY), default, 0, new(IsPressed ? 0.92f : IsHovered && Interactable ? 1.06f : 1));

    private float Sink => IsPressed ? Depth - 2 : 0;

    protected internal override void Draw(Painter painter)
    {
        var style = Interactable ? Style : Look.DisabledButton;
        Caption?.Color = style.Text;
        // Asks Style, not the local style, so that a bare button gets no body when it is disabled.
        if (Style.IsBare)
        {
            base.Draw(painter);
            return;
        }

        var body = Bounds with { Top = Sink };
        var inside = SKRect.Inflate(body, -Edge, -Edge);
        // Sink moves top and bottom alike, so the face keeps its height: 7 of the side shows below
        // it at rest, 2 when pressed.
        var face = inside with { Bottom = inside.Bottom - Depth + Sink };
        painter.Box(body, Look.Radius + Edge, Look.Edge);
        painter.Box(inside, Look.Radius, style.Side);
        painter.Box(face, Look.Radius, IsHovered && Interactable ? Color.Lerp(style.Face, Color.White, 0.12f) : style.Face);
        if (style != Look.DisabledButton)
            painter.Box(SKRect.Create(face.Left + 9, face.Top + 3, face.Width - 18, 5), 3, Color.White.WithAlpha(0.3f));
    }

    /// <summary>
    /// Drops the base control's highlight, as hovering already lightens the face or swells the
    /// content.
    /// </summary>
    protected internal override void DrawOverChildren(Painter painter) { }
}
