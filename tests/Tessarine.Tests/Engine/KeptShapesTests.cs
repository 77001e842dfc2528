using System.Runtime.InteropServices;
using SkiaSharp;
using Tessarine.Engine.Drawing;

namespace Tessarine.Tests.EngineCore;

public sealed class KeptShapesTests
{
    private const int Size = 160;

    // Rounded boxes, discs and the outlines of borders, drawn frame after frame at one place: over the same pixels they are
    // laid as Skia left them, and over pixels that changed, even one just under a smoothed edge or one just beside the
    // shape, or within a clip that cuts them, they must come out as Skia draws them afresh. In opaque, faded, black and
    // white colours, on whole and split pixels, scaled and turned. Every byte must agree.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AShapeIsLaidAgainOnlyOverThePixelsThatItWasDrawnOver(int seed)
    {
        var random = new Random(seed);
        var shapes = new KeptShapes();
        var (order, laid, cases) = (SKImageInfo.PlatformColorType, 0, 150);
        for (var drawn = 0; drawn < cases; drawn++)
        {
            var (width, height) = (Between(random, 2, 80), Between(random, 2, 50));
            var radius = random.Next(4) == 0 ? Math.Min(width, height) / 2 : Between(random, 0.5f, Math.Min(width, height) / 2);
            var border = random.Next(2) == 0 ? 0 : Between(random, 1, 6);
            var scale = Between(random, 0.4f, 1.4f);

            // A few reach beyond the pixels.
            var (low, high) = random.Next(6) == 0 ? (-20, 140) : (3, 40);
            var matrix = SKMatrix.Concat(
                SKMatrix.CreateTranslation(Between(random, low, high), Between(random, low, high)),
                SKMatrix.Concat(
                    SKMatrix.CreateRotationDegrees(random.Next(5) == 0 ? Between(random, 0, 360) : 0), SKMatrix.CreateScale(scale, scale)));
            var rect = SKRect.Create(width, height);
            var colour = random.Next(6) switch
            {
                0 => SKColors.Black,
                1 => SKColors.White,
                2 => new SKColor((uint)random.Next() | 0xFF000000),
                _ => new SKColor((uint)random.Next()).WithAlpha((byte)random.Next(1, 256)),
            };
            using var paint = new SKPaint { IsAntialias = true, Color = colour };
            using var outline = border > 0 ? Outline(rect, radius, border, matrix) : null;
            var below = Noise(random);
            var box = SKRectI.Ceiling(matrix.MapRect(outline?.Bounds ?? rect));
            for (var frame = 0; frame < 8; frame++)
            {
                // Frames 0 to 4 lay the shape over the same pixels; then one pixel under its edge or beside it changes.
                shapes.NextFrame();
                if (frame is 5 or 7)
                {
                    var (x, y) = (Math.Clamp(random.Next(box.Left - 1, box.Right + 1), 0, Size - 1), Math.Clamp(random.Next(box.Top - 1, box.Bottom + 1), 0, Size - 1));
                    below[(y * Size) + x] ^= 0x01010101;
                }
                var clip = random.Next(5) == 0
                    ? SKRectI.Create(random.Next(0, Size), random.Next(0, Size), random.Next(0, Size), random.Next(0, Size))
                    : SKRectI.Create(random.Next(0, 3), random.Next(0, 3), Size - random.Next(0, 3), Size);
                var bySkia = Draw(below, clip, Skia);
                var kept = Draw(below, clip, canvas =>
                {
                    using var pixmap = canvas.Surface!.PeekPixels();
                    var pixels = Sampler.Of(pixmap)!.Value;
                    if (shapes.Lay(canvas, pixels, matrix, rect, radius, border, outline, colour, out var keep))
                    {
                        laid++;
                        return;
                    }
                    Skia(canvas);
                    if (keep is not null)
                        KeptShapes.Drawn(keep, pixels);
                });
                var differ = Enumerable.Range(0, Size * Size).FirstOrDefault(i => bySkia[i] != kept[i], -1);
                Assert.True(differ < 0, $"{rect} radius {radius} border {border} by {matrix.Values.Select(v => v.ToString("R")).Aggregate((a, b) => $"{a} {b}")} "
                    + $"in {colour}, clip {clip}, frame {frame}: pixel {differ % Size},{differ / Size} is {kept[Math.Max(differ, 0)]:X8}, Skia "
                    + $"drew {bySkia[Math.Max(differ, 0)]:X8}");
            }

            void Skia(SKCanvas canvas)
            {
                canvas.SetMatrix(matrix);
                if (outline is null)
                    canvas.DrawRoundRect(rect, radius, radius, paint);
                else
                    canvas.DrawPath(outline, paint);
            }
        }
        Assert.InRange(laid, cases, cases * 4);

        uint[] Draw(uint[] under, SKRectI clip, Action<SKCanvas> draw)
        {
            var pixels = under.ToArray();
            var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
            try
            {
                using var surface = SKSurface.Create(new SKImageInfo(Size, Size, order), handle.AddrOfPinnedObject(), Size * 4);
                surface.Canvas.ClipRect(clip);
                draw(surface.Canvas);
                surface.Canvas.Flush();
            }
            finally
            {
                handle.Free();
            }
            return pixels;
        }
    }

    // As the painter strokes a border into the outline that it keeps.
    private static SKPath Outline(SKRect rect, float radius, float width, SKMatrix matrix)
    {
        using var stroke = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
        using var box = new SKRoundRect(rect, radius, radius);
        using var shape = new SKPathBuilder();
        if (box.Type == SKRoundRectType.Oval)
            shape.AddOval(box.Rect);
        else
            shape.AddRoundRect(box);
        using var path = shape.Detach();
        using var outline = new SKPathBuilder();
        stroke.GetFillPath(path, outline, matrix);
        return outline.Detach();
    }

    private static float Between(Random random, float low, float high) => low + ((high - low) * random.NextSingle());

    // Premultiplied pixels of every alpha, a third of them opaque.
    private static uint[] Noise(Random random) => Enumerable.Range(0, Size * Size).Select(_ =>
    {
        var alpha = random.Next(3) == 0 ? 255u : (uint)random.Next(256);
        return (alpha << 24) | ((uint)random.Next((int)alpha + 1) << 16) | ((uint)random.Next((int)alpha + 1) << 8)
            | (uint)random.Next((int)alpha + 1);
    }).ToArray();
}
