/*
 * Times a fixed scene drawn by Skia on the CPU, as a figure to hold the real frame times against.
 * The constructor does the slow work once: it paints the layers and sprites into images and shapes
 * the labels into text blobs. Draw then only puts these onto one surface, and its frame counter
 * moves the scene on, so that consecutive frames differ. Milliseconds is the way in: it builds a
 * scene, warms it up, times Draw with the caller's clock and disposes of everything.
 */
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tessarine.Tools.Bench;

/// <summary>
/// The yardstick of the drawing budgets: a plain Skia frame of a scene as full as a battle screen, without a GPU, drawn
/// whole every time. Four scrolling background layers, 150 sprites on whole pixels, 40 boxes and 60 shaped labels at
/// 540 x 960.
/// </summary>
internal sealed class BareFrame : IDisposable
{
    private const int Width = 540;
    private const int Height = 960;
    private const int Layers = 4;
    private const int Sprites = 150;
    private const int Boxes = 40;
    private const int Labels = 60;
    private const int Looks = 8;
    private const int SpriteSize = 72;
    private const float TextSize = 18;

    /// <summary>
    /// A surface made from a bare image description lives in main memory, so the processor does the
    /// drawing and the CPU clock sees it.
    /// </summary>
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Width, Height));
    private readonly SKImage[] layers;
    private readonly SKImage[] looks;
    private readonly SKTextBlob[] texts;
    /// <summary>
    /// Shared by the boxes and labels of a frame. Style and colour stay as the last user left them,
    /// so each user sets both before it draws.
    /// </summary>
    private readonly SKPaint paint = new() { IsAntialias = true };
    private int frame;

    public BareFrame()
    {
        layers = [.. Enumerable.Range(0, Layers).Select(Layer)];
        looks = [.. Enumerable.Range(0, Looks).Select(Look)];
        // MatchFamily may find nothing, and then the default typeface is used. Face, shaper and
        // font are needed only until the blobs are built.
        using var face = SKFontManager.Default.MatchFamily("Noto Sans") ?? SKTypeface.Default;
        using var shaper = new SKShaper(face);
        using var font = new SKFont(face, TextSize);
        texts = [.. Enumerable.Range(0, Labels).Select(label => Shape(shaper, font, $"Floor {label * 21} · Sword +{label}"))];
    }

    /// <summary>The CPU milliseconds of a median frame, by the given clock.</summary>
    public static double Milliseconds(WorkClock clock, int frames = 600)
    {
        using var bare = new BareFrame();
        // A tenth of the frames, 60 of the default 600, is drawn untimed, so that first-time costs
        // such as JIT compilation stay out of the median.
        for (var warm = 0; warm < frames / 10; warm++)
            bare.Draw();
        return Reading.Median([.. Enumerable.Range(0, frames).Select(_ => clock.MillisecondsOf(bare.Draw))]);
    }

    public void Draw()
    {
        var canvas = surface.Canvas;
        var t = frame++;
        canvas.Clear(SKColors.Black);
        // Layer i moves i + 1 pixels a frame and wraps at the window's width. The offset runs from
        // 0 to -539, and an image 1080 wide still reaches the right edge.
        for (var i = 0; i < layers.Length; i++)
            canvas.DrawImage(layers[i], -(t * (i + 1) % Width), 0, SKSamplingOptions.Default);
        // Integer arithmetic keeps sprites on whole pixels. Subtracting half a sprite after the
        // wrap gives x from -36 to 503, so sprites slide in over the left edge.
        for (var i = 0; i < Sprites; i++)
            canvas.DrawImage(looks[i % Looks], (i * 37 + t * 2) % Width - SpriteSize / 2, i * 61 % Height, SKSamplingOptions.Default);
        for (var i = 0; i < Boxes; i++)
        {
            // Four columns by ten rows: box 5 is in column 1, row 1, at (138, 102).
            var box = SKRect.Create(i % 4 * 132 + 6, i / 4 * 94 + 8, 124, 44);
            paint.Style = SKPaintStyle.Fill;
            paint.Color = new SKColor(40, 44, (byte)(70 + i), 230);
            canvas.DrawRoundRect(box, 10, 10, paint);
            paint.Style = SKPaintStyle.Stroke;
            paint.Color = new SKColor(120, 130, 200);
            canvas.DrawRoundRect(box, 10, 10, paint);
        }
        paint.Style = SKPaintStyle.Fill;
        paint.Color = SKColors.White;
        for (var i = 0; i < texts.Length; i++)
            canvas.DrawText(texts[i], i % 3 * 180 + 8, i / 3 * 47 + 30, paint);
        canvas.Flush();
    }

    public void Dispose()
    {
        foreach (var image in layers.Concat(looks))
            image.Dispose();
        foreach (var text in texts)
            text.Dispose();
        paint.Dispose();
        surface.Dispose();
    }

    private static SKTextBlob Shape(SKShaper shaper, SKFont font, string text)
    {
        var shaped = shaper.Shape(text, font);
        using var builder = new SKTextBlobBuilder();
        // After shaping, the code points are glyph numbers of this font and no longer characters,
        // hence the cast to ushort. The run must have exactly as many places as there are glyphs.
        var run = builder.AllocatePositionedRun(font, shaped.Codepoints.Length);
        for (var i = 0; i < shaped.Codepoints.Length; i++)
            (run.Glyphs[i], run.Positions[i]) = ((ushort)shaped.Codepoints[i], shaped.Points[i]);
        return builder.Build()!;
    }

    // Twice as wide as the window, so that a scrolled layer still covers it; each one a little more see-through.
    private static SKImage Layer(int index)
    {
        using var layer = SKSurface.Create(new SKImageInfo(Width * 2, Height));
        using var paint = new SKPaint { IsAntialias = true };
        layer.Canvas.Clear(new SKColor(30, 20, 60, (byte)(255 - index * 60)));
        for (var hill = 0; hill < 24; hill++)
        {
            paint.Color = new SKColor((byte)(60 + index * 40), (byte)(40 + hill * 5), 120, (byte)(200 - index * 30));
            layer.Canvas.DrawCircle(hill * 47, Height - 120 * index, 90 + hill % 5 * 20, paint);
        }
        // The snapshot outlives the surface it came from, and Dispose of the frame releases it.
        return layer.Snapshot();
    }

    private static SKImage Look(int index)
    {
        using var look = SKSurface.Create(new SKImageInfo(SpriteSize, SpriteSize));
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor((byte)(index * 30), 160, 90) };
        look.Canvas.Clear(SKColors.Transparent);
        look.Canvas.DrawOval(SKRect.Create(6, 10, SpriteSize - 12, SpriteSize - 20), paint);
        paint.Color = SKColors.White;
        look.Canvas.DrawCircle(SpriteSize / 2f, SpriteSize / 3f, 8 + index, paint);
        return look.Snapshot();
    }
}
