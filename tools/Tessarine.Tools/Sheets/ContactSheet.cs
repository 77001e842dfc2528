/*
 * Collects labelled drawing callbacks and renders them as one PNG. Add only stores a callback, so
 * nothing is drawn until Save, which sizes the image from the number of cells and then draws the
 * title, the wells, and last each picture with its label. Both passes ask BoxOf for a cell's
 * place, so a picture lands on its own well and cells fill row by row in the order they were
 * added.
 */
using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;

namespace Tessarine.Tools.Sheets;

/// <summary>A titled grid of labelled pictures. Sizes are in pixels.</summary>
public sealed class ContactSheet(string title, int columns, SKSize cellSize)
{
    public const int Gap = 8;

    private const int TitleHeight = 44;
    private const int LabelHeight = 20;
    private const float TitleSize = 24;
    private const float LabelSize = 14;
    private const float CornerRadius = 8;

    private static readonly Color Page = Color.Rgb(0x262045);
    private static readonly Color Well = Color.Rgb(0x4E4383);
    private static readonly Color Lettering = Color.Rgb(0xF6F1E6);

    private readonly List<(string Label, Action<Painter, SKRect> Draw)> cells = [];

    /// <summary>
    /// The step from one cell to the next, with the label strip and one gap counted in. A cell of
    /// 176 by 160 gives a step of 184 by 188.
    /// </summary>
    private SKSize Pitch => new(cellSize.Width + Gap, cellSize.Height + LabelHeight + Gap);

    public void Add(string label, Action<Painter, SKRect> draw) => cells.Add((label, draw));

    public void Save(string path)
    {
        // Rounds up, so that a last row that is only part full still gets its height: 23 cells in
        // 11 columns give (23 + 10) / 11 = 3 rows.
        var rows = (cells.Count + columns - 1) / columns;
        var size = new SKImageInfo((int)(Gap + columns * Pitch.Width), (int)(TitleHeight + rows * Pitch.Height));
        using var surface = SKSurface.Create(size);
        using var painter = new Painter();
        surface.Canvas.Clear(Page);
        painter.Begin(surface.Canvas, 1);
        Write(painter, title, SKRect.Create(Gap, 0, size.Width - 2 * Gap, TitleHeight), TitleSize);

        // All wells first: a pose may reach into its neighbour's.
        for (var i = 0; i < cells.Count; i++)
            painter.Box(BoxOf(i), CornerRadius, Well);
        for (var i = 0; i < cells.Count; i++)
        {
            var box = BoxOf(i);
            cells[i].Draw(painter, box);
            Write(painter, cells[i].Label, SKRect.Create(box.Left, box.Bottom, box.Width, LabelHeight), LabelSize);
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var pixels = surface.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.NoFilters, zLibLevel: 3));
    }

    private static void Write(Painter painter, string text, SKRect box, float size)
    {
        using var font = new SKFont(SKTypeface.Default, size);
        // Only ever shrinks: text 200 wide in a box of 100 gets half its size, while shorter text
        // keeps the size asked for.
        font.Size *= Math.Min(1, box.Width / font.MeasureText(text));
        // Text is drawn from its baseline, so half a capital's height below the middle centres the
        // capitals.
        var baseline = box.MidY + font.Metrics.CapHeight / 2;
        painter.Canvas.DrawText(text, box.MidX, baseline, SKTextAlign.Center, font, painter.Fill(Lettering));
    }

    /// <summary>
    /// Remainder and whole division give column and row: with 11 columns, index 12 lies in column 1
    /// of row 1, both counted from zero.
    /// </summary>
    private SKRect BoxOf(int index) =>
        SKRect.Create(new SKPoint(Gap + index % columns * Pitch.Width, TitleHeight + index / columns * Pitch.Height), cellSize);
}
