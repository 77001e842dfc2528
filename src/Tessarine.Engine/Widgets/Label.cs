using System.Numerics;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Text;

namespace Tessarine.Engine.Widgets;

/// <summary>Text with colour and bold tags. Text that is too large for its box shrinks a little, then is cut.</summary>
public class Label : Node
{
    private const float SmallestFit = 0.68f;

    private List<Atom>? atoms;
    private TextBlock? natural;
    private TextBlock? fitted;
    private Vector2 fittedFor;

    /// <param name="size">The style's body text without one.</param>
    public Label(string text = "", float? size = null)
    {
        var look = WidgetStyle.Current;
        (Text, FontSize, Color) = (text, size ?? look.BodyText, look.Text);
    }

    public string Text { get; set => Reshape(SetLayout(ref field, value ?? "")); }

    public float FontSize { get; set => Reshape(SetLayout(ref field, value)); }

    public bool Bold { get; set => Reshape(SetLayout(ref field, value)); }

    public bool Wrap { get; set => Reshape(SetLayout(ref field, value)); }

    /// <summary>False draws tags as they stand: for text that a player wrote.</summary>
    public bool Rich { get; set => Reshape(SetLayout(ref field, value)); } = true;

    /// <summary>False keeps the size and cuts a line that is too long, as a ticker does.</summary>
    public bool Fit { get; init; } = true;

    /// <summary>Where the text sits in the label's box, and how its lines are ranged.</summary>
    public Align TextAlign { get; set => SetVisual(ref field, value); } = Align.Left;

    public Color Outline { get; set => SetVisual(ref field, value); }

    /// <summary>The outline's width for each unit of the font size, beyond 2 units.</summary>
    public const float OutlineShare = 0.16f;

    public bool Overflows => Block(Size - Padding.Size).Size is var text && Exceeds(text, Size - Padding.Size);

    /// <summary>The size at which the text is drawn: less than <see cref="FontSize"/> when it has shrunk to fit.</summary>
    public float FittedSize => Block(Size - Padding.Size).FontSize;

    public bool HasMissingGlyphs => Atoms.Exists(atom => atom.Shaped?.Glyphs.Contains((ushort)0) == true);

    /// <summary>The box that the drawn text covers on the canvas.</summary>
    public SkiaSharp.SKRect TextRect => ToCanvas.MapRect(TextBox);

    /// <summary>The box that the drawn text covers in the label's own space.</summary>
    protected SkiaSharp.SKRect TextBox
    {
        get
        {
            var room = Size - Padding.Size;
            var text = Vector2.Min(Block(room).Size, room);
            var corner = (room - text) * TextAlign.Fraction();
            return SkiaSharp.SKRect.Create(Padding.Left + corner.X, Padding.Top + corner.Y, text.X, text.Y);
        }
    }

    /// <summary>On screen for a moment only, as a number in flight: what is placed over text need not make room for it.</summary>
    public bool Fleeting { get; init; }

    /// <summary>The width of the text on one line at <see cref="FontSize"/>, whatever the box.</summary>
    public float NaturalWidth => Natural.Size.X;

    /// <summary>The part of <see cref="TextRect"/> that lies on the canvas and inside every clipping box around it.</summary>
    public SkiaSharp.SKRect VisibleRect
    {
        get
        {
            var part = SkiaSharp.SKRect.Intersect(TextRect, SkiaSharp.SKRect.Create(Canvas.Width, Canvas.Height));
            for (var node = Parent; node is not null; node = node.Parent)
                part = node.Clip ? SkiaSharp.SKRect.Intersect(part, node.CanvasRect) : part;
            return part;
        }
    }

    private List<Atom> Atoms => atoms ??= Paragraph.Shape(Text, Bold, Rich);

    private TextBlock Natural => natural ??= new TextBlock(Atoms, FontSize, Unbounded);

    /// <summary>Chooses the fonts again, after <see cref="Fonts.Language"/> has changed.</summary>
    public void ResetFont()
    {
        Reshape(true);
        InvalidateLayout();
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var size = Wrap && room.X > 0 ? Block(room with { Y = Unbounded }).Size : Natural.Size;
        return size with { X = Math.Min(size.X, room.X) };
    }

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0)
            return;
        var box = Padding.Shrink(Bounds);
        var room = new Vector2(box.Width, box.Height);
        var block = Block(room);
        var cut = Exceeds(block.Size, room);
        var anchor = TextAlign.Fraction();
        if (cut)
        {
            painter.Canvas.Save();
            painter.Canvas.ClipRect(box);
            anchor = new Vector2(block.Width > room.X ? 0 : anchor.X, block.LineCount > 1 ? 0 : anchor.Y);
        }
        block.Draw(painter, box, anchor, Color.WithAlpha(1), Outline, 2 + block.FontSize * OutlineShare);
        if (cut)
            painter.Canvas.Restore();
    }

    // The spacing above the first line and below the last may hang out.
    private bool Exceeds(Vector2 text, Vector2 room) => text.X > room.X + 0.5f || text.Y > room.Y + FontSize * 0.25f;

    private TextBlock Block(Vector2 room)
    {
        if (!Exceeds(Natural.Size, room))
            return Natural;
        if (fitted is not null
            && (room == fittedFor || (room.X == fittedFor.X && fitted.FontSize == FontSize && !Exceeds(fitted.Size, room))))
        {
            return fitted;
        }

        fitted?.Dispose();
        fittedFor = room;
        for (var size = FontSize; ; size--)
        {
            fitted = new TextBlock(Atoms, size, Wrap ? room.X : Unbounded);
            if (!Fit || size - 1 < FontSize * SmallestFit || !Exceeds(fitted.Size, room))
                return fitted;
        }
    }

    private void Reshape(bool changed)
    {
        if (!changed)
            return;
        natural?.Dispose();
        fitted?.Dispose();
        (atoms, natural, fitted) = (null, null, null);
    }
}
