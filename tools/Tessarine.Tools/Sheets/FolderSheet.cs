/*
 * Builds a contact sheet with one cell for each picture of a folder, all cells of one size. Of
 * loads the pictures, measures those of usual width to choose the cell and a common scale, and
 * hands the sheet a callback for each picture. Frame then decides, when the sheet is saved, where
 * in its cell a picture goes.
 */
using SkiaSharp;
using Tessarine.Engine;

namespace Tessarine.Tools.Sheets;

/// <summary>Lays out the pictures of one folder of art.</summary>
public static class FolderSheet
{
    private const float PageWidth = 1800;
    private const float LongestSide = 420;
    private const float ShortestSide = 112;
    private const float OutsizeFactor = 2.5f;

    public static ContactSheet Of(string folder, IReadOnlyList<string> keys)
    {
        var pictures = keys.Select(key => (Name: Path.GetFileName(key), Sprite: Load(key))).ToArray();
        var boxes = pictures.Select(picture => picture.Sprite.Box).ToArray();

        // One backdrop among icons shrinks to their cells, rather than they drown in its.
        var usual = boxes.Select(box => box.Width).Order().ElementAt(boxes.Length / 2);
        // Outsize pictures are left out of the measuring only and still get a cell. With widths
        // 100, 100 and 600 the median is 100, so 600 is over the limit of 250 and has no say in
        // the scale.
        boxes = Array.FindAll(boxes, box => box.Width <= usual * OutsizeFactor);
        var (widest, tallest) = (boxes.Max(box => box.Width), boxes.Max(box => box.Height));
        // Never enlarges: a longest side of 840 gives 0.5, one of 200 gives 1.
        var scale = Math.Min(1, LongestSide / Math.Max(widest, tallest));
        var cell = new SKSize(Side(widest * scale), Side(tallest * scale));
        // A folder with few pictures gets a narrower sheet. The largest cell is 420 + 16 = 436
        // wide, which allows 1800 / 444 = 4 columns.
        var columns = Math.Min(keys.Count, (int)(PageWidth / (cell.Width + ContactSheet.Gap)));

        var sheet = new ContactSheet($"{folder} ({keys.Count})", columns, cell);
        foreach (var (name, sprite) in pictures)
            sheet.Add(name, (painter, box) => painter.Fit(sprite, Frame(sprite, box, scale)));
        return sheet;
    }

    /// <summary>
    /// A figure without clips is loaded as a plain sprite, so Frame treats it as any other picture.
    /// </summary>
    private static Sprite Load(string key) => Figure.Load(key) is { Rig.Clips.Count: > 0 } figure ? figure : Sprite.Load(key);

    private static float Side(float art) => MathF.Ceiling(Math.Max(art, ShortestSide)) + 2 * ContactSheet.Gap;

    /// <summary>Figures share a scale, so that their sizes compare. Other pictures keep their size where it fits.</summary>
    private static SKRect Frame(Sprite sprite, SKRect cell, float figureScale)
    {
        var room = SKRect.Inflate(cell, -ContactSheet.Gap, -ContactSheet.Gap);
        if (sprite is not Figure)
        {
            // A picture smaller than the room gets a centred frame of its own size. Where it is
            // larger, the negative spare counts as zero and the frame keeps the room's full extent
            // on that side.
            var spare = room.Size - sprite.Box.Size;
            return SKRect.Inflate(room, -Math.Max(spare.Width, 0) / 2, -Math.Max(spare.Height, 0) / 2);
        }
        // Only the top moves, so figures stand on a common ground line and differ in height by the
        // one scale.
        return room with { Top = room.Bottom - sprite.Box.Height * figureScale };
    }
}
