using System.Numerics;
using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;

namespace Tessarine.Tests.EngineCore;

public sealed class PainterTests
{
    private const int Width = 270;
    private const uint Below = 0xFF302850;

    // Which rows of the art let what lies below show through: an opaque sky but for its last row, which lies partly
    // below the art's edge; a wall opaque from the ground down; and both faded.
    [Theory]
    [InlineData("fields/0/sky", 1f, "176")]
    [InlineData("fields/0/sky", 0.6f, "0-176")]
    [InlineData("fields/0/wall_0", 1f, "0-139")]
    [InlineData("fields/0/wall_0", 0.6f, "0-176")]
    public void ArtOnWholePixelsHidesWhatLiesBelowItOnlyWhereItIsOpaque(string key, float alpha, string showsThrough)
    {
        var (overRed, overBlue) = (Draw(key, alpha, SKColors.Red), Draw(key, alpha, SKColors.Blue));
        var rows = Enumerable.Range(0, overRed.Height)
            .Where(row => Enumerable.Range(0, Width).Any(x => overRed.GetPixel(x, row) != overBlue.GetPixel(x, row)));
        Assert.Equal(showsThrough, Span(rows.ToArray()));
    }

    // Turned or tinted art is drawn through a clip round its ink, and small turned art that is not tinted by a sampler of
    // our own. Beside it, the same drawing within a clip that is not a plain box, which Skia draws whole: the pixels
    // must come out the same, also where the art reaches beyond the canvas.
    [Theory]
    [InlineData("bosses/Ghoul", 23f, false)]
    [InlineData("bosses/Ghoul", -160f, true)]
    [InlineData("bosses/Ghoul", 0f, true)]
    [InlineData("effects/flame", 0f, true)]
    [InlineData("effects/streak", 104f, true)]
    [InlineData("bosses/Ghoul", 23f, false, 60)]
    [InlineData("bosses/Ghoul", 90f, false, 60, 0.4f)]
    [InlineData("effects/flame", -0.02f, false, 70)]
    [InlineData("effects/streak", 211f, false, 30, 0.7f)]
    public void ArtClippedToItsInkShowsEveryPixelThatTheWholeArtWould(
        string key, float angle, bool tinted, int width = 270, float alpha = 1)
    {
        foreach (var at in new[] { new Vector2(200.4f, 260.7f), new Vector2(10.2f, 20.9f) })
        {
            var (clipped, whole) = (Draw(key, angle, tinted, at, wholeArt: false, width, alpha), Draw(key, angle, tinted, at, wholeArt: true, width, alpha));
            Assert.Equal(whole, clipped);
            Assert.Contains(clipped, pixel => pixel != Below);
        }
    }

    // Art on whole pixels that is neither faded nor tinted is laid by our own blend within a plain clip, and by Skia within
    // any other: an opaque sky, a wall opaque from the ground down and a glow with no opaque pixel, whole and cut by the clip
    // on each side, must come out the same to the byte.
    [Theory]
    [InlineData("fields/0/sky")]
    [InlineData("fields/0/wall_0")]
    [InlineData("effects/glow")]
    public void ArtOnWholePixelsIsLaidAsSkiaLaysIt(string key)
    {
        const int width = 400, height = 600;
        var sprite = Sprite.Load(key);
        var resolution = 230 / sprite.Box.Width;
        var clips = new[] { SKRectI.Create(width, height), new SKRectI(130, 150, 260, 330), new SKRectI(0, 230, 171, 600) };
        foreach (var at in new[] { new Vector2(200.4f, 260.7f), new Vector2(150.5f, 240.49f) })
        {
            foreach (var cut in clips)
            {
                var (laid, bySkia) = (Lay(sprite, resolution, at, cut, plain: true), Lay(sprite, resolution, at, cut, plain: false));
                Assert.True(laid.AsSpan().SequenceEqual(bySkia), $"{key} at {at} within {cut}");
                Assert.True(laid.Any(pixel => pixel != Below), $"{key} at {at} within {cut} draws nothing");
            }
        }

        static uint[] Lay(Sprite sprite, float resolution, Vector2 at, SKRectI cut, bool plain)
        {
            using var surface = SKSurface.Create(new SKImageInfo(width, height));
            surface.Canvas.Clear(new SKColor(Below));
            using var clip = new SKRegion(cut);
            if (!plain)
                clip.Op(new SKRectI(width - 1, height - 1, width, height), SKRegionOperation.Difference);
            surface.Canvas.ClipRegion(clip);
            using var painter = new Painter();
            painter.Begin(surface.Canvas, resolution);
            painter.Place(sprite, at / resolution);
            using var pixels = surface.PeekPixels();
            return pixels.GetPixelSpan<uint>()[..^1].ToArray();
        }
    }

    // A rounded box's border, whose outline is kept from one frame to the next, must come out as Skia strokes it afresh:
    // a gauge's track, a disc, a framed panel, a border thin enough to be a hairline, on whole and split pixels, turned.
    [Theory]
    [InlineData(156, 24, 24, 2, 0.675f, 0)]
    [InlineData(40, 40, 20, 3, 0.675f, 0)]
    [InlineData(300, 120, 18, 4, 1.2f, 0)]
    [InlineData(300, 120, 18, 4, 0.5f, 0)]
    [InlineData(90, 60, 12, 1.2f, 0.7f, 0)]
    [InlineData(90, 60, 12, 3, 0.8f, 17)]
    [InlineData(260, 200, 90, 5, 1.1f, 0)]
    public void ABorderIsDrawnAsSkiaStrokesIt(float width, float height, float radius, float border, float scale, float angle)
    {
        const int size = 320;
        var colours = new[] { Color.Rgb(0x2A1F3D), Color.Rgb(0xFFE9A0).WithAlpha(0.55f) };
        foreach (var at in new[] { new Vector2(20, 30), new Vector2(31.37f, 12.61f) })
        {
            foreach (var colour in colours)
            {
                var placed = SKMatrix.Concat(
                    SKMatrix.CreateTranslation(at.X, at.Y), SKMatrix.Concat(SKMatrix.CreateRotationDegrees(angle), SKMatrix.CreateScale(scale, scale)));
                var rect = SKRect.Create(width, height);
                var drawn = new uint[2][];
                for (var kept = 0; kept < 2; kept++)
                {
                    using var surface = SKSurface.Create(new SKImageInfo(size, size));
                    surface.Canvas.Clear(new SKColor(Below));
                    using var painter = new Painter();
                    painter.Begin(surface.Canvas, 1);
                    painter.Matrix = placed;
                    if (kept == 1)
                    {
                        // Twice, so that the second is drawn with the outline kept from the first.
                        painter.Box(rect, radius, default, colour, border);
                        painter.Box(rect, radius, default, colour, border);
                    }
                    else
                    {
                        using var stroke = new SKPaint
                        {
                            IsAntialias = true,
                            Style = SKPaintStyle.Stroke,
                            StrokeWidth = border,
                            Color = colour,
                            StrokeJoin = SKStrokeJoin.Round,
                            StrokeCap = SKStrokeCap.Round,
                        };
                        var inner = SKRect.Inflate(rect, -border / 2, -border / 2);
                        var innerRadius = Math.Min(radius, Math.Min(width, height) / 2) - border / 2;
                        surface.Canvas.SetMatrix(placed);
                        surface.Canvas.DrawRoundRect(inner, innerRadius, innerRadius, stroke);
                        surface.Canvas.DrawRoundRect(inner, innerRadius, innerRadius, stroke);
                    }
                    using var pixels = surface.PeekPixels();
                    drawn[kept] = pixels.GetPixelSpan<uint>().ToArray();
                }
                Assert.True(drawn[0].AsSpan().SequenceEqual(drawn[1]), $"at {at} in {colour}");
                Assert.Contains(drawn[1], pixel => pixel != Below);
            }
        }
    }

    /// <param name="at">In pixels.</param>
    private static uint[] Draw(string key, float angle, bool tinted, Vector2 at, bool wholeArt, int artWidth, float alpha)
    {
        const int width = 400, height = 600;
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(new SKColor(Below));
        if (wholeArt)
        {
            // Art is clipped to its ink only within a plain box; one pixel left out, far from the art, makes this clip none.
            using var clip = new SKRegion(new SKRectI(0, 0, width, height));
            clip.Op(new SKRectI(width - 1, height - 1, width, height), SKRegionOperation.Difference);
            surface.Canvas.ClipRegion(clip);
        }
        using var painter = new Painter();
        var resolution = artWidth / Sprite.Load(key).Box.Width;
        painter.Begin(surface.Canvas, resolution);
        painter.Alpha = alpha;
        if (tinted)
            painter.Tint(Color.Rgb(0xFF7A30));
        painter.Place(Sprite.Load(key), at / resolution, 0.7f, angle);
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan<uint>()[..^1].ToArray();
    }

    private static string Span(int[] rows) =>
        rows is [var first, .., var last] && last - first == rows.Length - 1 ? $"{first}-{last}"
            : string.Join(",", rows.Take(3)) + (rows.Length > 3 ? $"..{rows[^1]} ({rows.Length})" : "");

    private static SKBitmap Draw(string key, float alpha, SKColor below)
    {
        var sprite = Sprite.Load(key);
        var bitmap = new SKBitmap(Width, (int)MathF.Ceiling(sprite.Box.Height * Width / sprite.Box.Width));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(below);
        using var painter = new Painter();
        painter.Begin(canvas, Width / sprite.Box.Width);
        painter.Alpha = alpha;
        painter.Place(sprite, new Vector2(sprite.Origin.X, sprite.Origin.Y));
        return bitmap;
    }
}
