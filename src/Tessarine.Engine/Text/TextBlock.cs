/*
 * Breaks shaped atoms into lines that fit a width, measures them, and draws them aligned in a box.
 * The constructor breaks and measures at once; the first Draw turns the lines into text blobs,
 * which later calls reuse until Dispose frees them. A line is only a range of indices into the
 * atom list, so that list must not change while the block lives.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;
using Tessarine.Engine.Drawing;

namespace Tessarine.Engine.Text;

/// <summary>Atoms broken into lines at one size and width, ready to draw.</summary>
internal sealed class TextBlock : IDisposable
{
    public const float LineSpacing = 1.32f;

    /// <summary>
    /// Added to the wrap width so that rounding does not break a text wrapped at exactly its own
    /// measured width.
    /// </summary>
    private const float Slack = 0.01f;

    [ThreadStatic] private static SKTextBlobBuilder? builder;
    [ThreadStatic] private static SKFont? font;

    private readonly List<Atom> atoms;
    private readonly List<Line> lines = new(1);
    /// <summary>
    /// Null before the first Draw and after Dispose. A run without a colour takes the caller's at
    /// each draw, so the blobs need no rebuilding when that colour changes.
    /// </summary>
    private List<(SKTextBlob Blob, Color? Color, int Line)>? runs;

    public TextBlock(List<Atom> atoms, float fontSize, float wrapWidth)
    {
        (this.atoms, FontSize) = (atoms, fontSize);
        var limit = (wrapWidth + Slack) / fontSize;
        var (start, lastBreak, x) = (0, 0, 0f);
        for (var i = 0; i < atoms.Count; i++)
        {
            var atom = atoms[i];
            if (atom.BreakBefore && !atom.IsSpace)
                lastBreak = i;
            x += atom.Width;
            // A space may hang past the limit, and the first atom of a line stays even when too
            // wide, since otherwise the loop would not advance.
            if (atom.Shaped is not null && (x <= limit || atom.IsSpace || i == start))
                continue;
            // With a limit of 5 and widths of 2, 0.3 for a space and 3, the third atom reaches
            // 5.3, so the line ends at index 2 and measuring starts again there. With no break
            // point after the start, the line ends just before the overflowing atom.
            var end = atom.Shaped is not null && lastBreak > start ? lastBreak : i;
            AddLine(start, end, trim: true);
            start = atom.Shaped is null ? end + 1 : end;
            (i, x) = (start - 1, 0);
        }
        // Runs even without atoms, so there is at least one line for End to read.
        AddLine(start, atoms.Count, trim: false);
    }

    public float FontSize { get; }

    public float LineHeight => FontSize * LineSpacing;

    public int LineCount => lines.Count;

    public float Width { get; private set; }

    public Vector2 Size => new(Width, lines.Count * LineHeight);

    /// <summary>Where the text ends, at the top of its last line.</summary>
    public Vector2 End => new(lines[^1].Width, (lines.Count - 1) * LineHeight);

    public void Draw(Painter painter, SKRect box, Vector2 anchor, Color color, Color outline = default, float outlineWidth = 0)
    {
        runs ??= BuildRuns();
        var canvas = painter.Canvas;
        var baseline = box.Top + (box.Height - Size.Y) * anchor.Y + LineHeight / 2 + FontSize * 0.36f;
        // Every outline is drawn before the first fill, so that it cannot cover the letters of a
        // neighbouring run.
        for (var pass = outline.A > 0 ? 0 : 1; pass < 2; pass++)
        {
            foreach (var (blob, own, line) in runs)
            {
                var paint = pass == 0 ? painter.Stroke(outline, outlineWidth) : painter.Fill(own ?? color);
                canvas.DrawText(blob, box.Left + (box.Width - lines[line].Width) * anchor.X, baseline + line * LineHeight, paint);
            }
        }
    }

    public void Dispose()
    {
        runs?.ForEach(run => run.Blob.Dispose());
        runs = null;
    }

    private void AddLine(int start, int end, bool trim)
    {
        while (trim && end > start && atoms[end - 1].IsSpace)
            end--;
        var width = 0f;
        for (var i = start; i < end; i++)
            width += atoms[i].Width * FontSize;
        lines.Add(new Line(start, end, width));
        Width = Math.Max(Width, width);
    }

    private List<(SKTextBlob, Color?, int)> BuildRuns()
    {
        builder ??= new SKTextBlobBuilder();
        font ??= new SKFont { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
        font.Size = FontSize;
        var built = new List<(SKTextBlob, Color?, int)>(lines.Count);
        for (var index = 0; index < lines.Count; index++)
        {
            var line = InReadingOrder(CollectionsMarshal.AsSpan(atoms)[lines[index].Start..lines[index].End]);
            var x = 0f;
            for (var i = 0; i < line.Length; i++)
            {
                // Not null here: a line feed ends its line and lies outside the line's range.
                var shaped = line[i].Shaped!;
                font.Typeface = shaped.Face;
                var run = builder.AllocateRawPositionedRun(font, shaped.Glyphs.Length);
                shaped.Glyphs.CopyTo(run.Glyphs);
                for (var glyph = 0; glyph < shaped.Glyphs.Length; glyph++)
                {
                    run.Positions[glyph] =
                        new SKPoint((x + shaped.Points[glyph].X) * FontSize, shaped.Points[glyph].Y * FontSize);
                }

                x += shaped.Width;
                if ((i + 1 == line.Length || line[i + 1].Color != line[i].Color) && builder.Build() is { } blob)
                    built.Add((blob, line[i].Color, index));
            }
        }
        return built;
    }

    /// <summary>Turns each run of right-to-left words round.</summary>
    private static Span<Atom> InReadingOrder(Span<Atom> line)
    {
        for (var first = 0; first < line.Length; first++)
        {
            if (!line[first].RightToLeft)
                continue;
            var last = first;
            for (var i = first; i < line.Length && (line[i].RightToLeft || line[i].IsSpace); i++)
                last = line[i].RightToLeft ? i : last;
            // The span looks into the atom list itself, so it is copied first; reversed in place,
            // the words would turn back when the runs are built again after Dispose.
            line = line.ToArray();
            line[first..(last + 1)].Reverse();
            first = last;
        }
        return line;
    }

    private readonly record struct Line(int Start, int End, float Width);
}
