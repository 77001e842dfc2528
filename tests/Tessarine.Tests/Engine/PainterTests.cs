using System.Numerics;
using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;

namespace Tessarine.Tests.EngineCore;

public sealed class PainterTests
{
    private const int Width = 270;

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
