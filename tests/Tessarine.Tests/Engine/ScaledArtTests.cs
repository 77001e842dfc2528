using System.Numerics;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;

namespace Tessarine.Tests.EngineCore;

public sealed class ScaledArtTests
{
    private const int Width = 300;
    private const int Height = 120;
    private const uint Below = 0xFF302850;

    // Art that is only scaled, drawn by us and by Skia over the same pixels: shrunk and enlarged, a hair from its own size,
    // mirrored, at fractional places and on quarter pixels, faded or not, a single pixel or a row or column of them, inked
    // to its edges or bare there, reaching beyond the clip and the target, within one clip or several, across runs of
    // more pixels than Skia works out from one start. Every byte must agree, eight pixels at once and one by one.
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void ScaledArtComesOutAsSkiaDrawsIt(int seed, bool severalClips)
    {
        var random = new Random(seed);
        var changed = 0;
        for (var drawn = 0; drawn < 300; drawn++)
        {
            var (width, height) = random.Next(8) switch
            {
                0 => (1, random.Next(1, 30)),
                1 => (random.Next(1, 30), 1),
                2 or 3 => (random.Next(2, 400), random.Next(2, 400)),
                _ => (random.Next(1, 40), random.Next(1, 40)),
            };
            var matrix = ClipTables.Scaling(random, Width, Height, largest: 8);
            var corner = new SKPointI(-random.Next(width + 1), -random.Next(height + 1));
            var clips = severalClips ? ClipTables.Clips(random, Width, Height) : [ClipTables.One(random, Width, Height)];
            changed += Compare(random, width, height, matrix, corner, clips) ? 1 : 0;
        }
        Assert.True(changed > 150, $"only {changed} drawings changed a pixel");
    }

    // Through the painter, within a plain clip, where we draw it, and within one that is not, where Skia does, which
    // starts its runs of pixels at the same places: sprites shrunk and enlarged, faded or not, cut by the clip, over
    // pixels of Skia's own byte order and of the other, must come out the same.
    [Theory]
    [InlineData("bosses/Ghoul", 0.83f, 1f)]
    [InlineData("bosses/Ghoul", 2.3f, 0.6f)]
    [InlineData("effects/glow", 0.55f, 0.35f)]
    [InlineData("effects/flame", 1.7f, 1f)]
    public void ScaledArtIsPaintedAsSkiaDrawsIt(string key, float scale, float alpha)
    {
        var sprite = Sprite.Load(key);
        var resolution = 120 / sprite.Box.Width;
        foreach (var order in new[] { SKColorType.Bgra8888, SKColorType.Rgba8888 })
        {
            foreach (var at in new[] { new Vector2(150.4f, 60.7f), new Vector2(20.25f, 110.5f) })
            {
                var (painted, bySkia) = (Paint(order, plain: true), Paint(order, plain: false));
                Assert.True(painted.AsSpan().SequenceEqual(bySkia), $"{key} at {at} in {order}");
                Assert.True(painted.Any(pixel => pixel != Below), $"{key} at {at} draws nothing");

                uint[] Paint(SKColorType order, bool plain)
                {
                    using var surface = SKSurface.Create(new SKImageInfo(Width, Height, order, SKAlphaType.Premul));
                    surface.Canvas.Clear(new SKColor(Below));
                    using var clip = new SKRegion(new SKRectI(3, 5, Width - 9, Height));
                    if (!plain)
                        clip.Op(new SKRectI(Width - 10, Height - 1, Width - 9, Height), SKRegionOperation.Difference);
                    surface.Canvas.ClipRegion(clip);
                    using var painter = new Painter();
                    painter.Begin(surface.Canvas, resolution);
                    painter.Alpha = alpha;
                    painter.Place(sprite, at / resolution, scale);
                    using var pixels = surface.PeekPixels();
                    return pixels.GetPixelSpan<uint>()[..^Width].ToArray();
                }
            }
        }
    }

    // Draws random art, faded or not, by Skia and by us over the same random pixels, and tells whether it changed any.
    private static bool Compare(Random random, int width, int height, SKMatrix matrix, SKPointI corner, SKRectI[] clips)
    {
        var art = ClipTables.Art(random, width, height, bareEdges: random.Next(3) == 0);
        var alpha = random.Next(3) == 0 ? (byte)random.Next(1, 255) : byte.MaxValue;
        var below = ClipTables.Art(random, Width, Height, bareEdges: false);
        var bySkia = below.ToArray();
        using var region = ClipTables.Region(clips);

        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height), MemoryMarshal.AsBytes(art.AsSpan()));
        ClipTables.Onto(bySkia, Width, Height, canvas =>
        {
            canvas.ClipRegion(region);
            canvas.SetMatrix(matrix);
            using var paint = new SKPaint { Color = SKColors.White.WithAlpha(alpha) };
            canvas.DrawImage(image, corner.X, corner.Y, new SKSamplingOptions(SKFilterMode.Linear), paint);
        });
        foreach (var eightAtOnce in Avx2.IsSupported ? new[] { true, false } : [false])
        {
            var byUs = below.ToArray();
            ClipTables.Pinned(byUs, Width, Height, art, width, height, (target, image) =>
                ScaledArt.Draw(target, ClipTables.Rects(region), image, matrix, corner, alpha, eightAtOnce));
            var differ = Enumerable.Range(0, Width * Height).FirstOrDefault(i => bySkia[i] != byUs[i], -1);
            Assert.True(differ < 0, $"{matrix.Values.Aggregate("", (text, value) => text + $"{value:R} ")} art {width}x{height} "
                + $"corner {corner} alpha {alpha} eight at once {eightAtOnce}: pixel {differ % Width},{differ / Width} is "
                + $"{byUs[Math.Max(differ, 0)]:X8}, Skia drew {bySkia[Math.Max(differ, 0)]:X8}");
        }
        return !below.AsSpan().SequenceEqual(bySkia);
    }
}
