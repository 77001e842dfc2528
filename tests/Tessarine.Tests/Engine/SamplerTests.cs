using System.Runtime.InteropServices;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;
using Tessarine.Engine.Drawing;

namespace Tessarine.Tests.EngineCore;

public sealed class SamplerTests
{
    private const int Size = 160;

    // Turned art drawn by the sampler and by Skia over the same pixels, for many matrices: any angle, angles a hair from
    // a right angle, tiny and large scales, mirrored, fractional moves; faded or not, tinted or not; art whose edges are
    // inked or bare; within one clip or several, or reaching out of them by a hair or far, where Skia cuts the outline to
    // their bounds. Every byte must agree.
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    [InlineData(4, true, false)]
    [InlineData(7, false, true)]
    [InlineData(8, false, true)]
    [InlineData(9, true, true)]
    public void TurnedArtComesOutAsSkiaDrawsIt(int seed, bool severalClips, bool cut)
    {
        var random = new Random(seed);
        var (drawn, changed) = (0, 0);
        while (drawn < (cut ? 500 : 150))
        {
            var (width, height) = Dimensions(random);
            var matrix = Turned(random);
            var corner = new SKPointI(-random.Next(width + 1), -random.Next(height + 1));
            var clips = severalClips ? ClipTables.Clips(random, Size, Size) : [ClipTables.One(random, Size, Size)];
            var outline = SKRectI.Ceiling(matrix.MapRect(SKRect.Create(corner.X, corner.Y, width, height)), outwards: true);
            var within = SKRectI.Inflate(Bounds(clips), -2, -2).Contains(outline);
            if (within == cut || !Bounds(clips).IntersectsWith(outline))
                continue;
            var tint = random.Next(3) == 0 ? Tint(random) : (SKColor?)null;
            changed += Compare(random, width, height, matrix, corner, clips, tint) ? 1 : 0;
            drawn++;
        }
        Assert.True(changed > drawn / 2, $"only {changed} of {drawn} drawings changed a pixel");
    }

    // Turned art washed with light through a colour matrix, as a figure flashes when struck: any tint and wash of the
    // game's steps, faded or not, within the clip or cut by it. Skia works the matrix out in floats whose roundings are
    // not all known here, so a pixel now and then may lie a level off, and no more than that.
    [Fact]
    public void WashedArtComesOutAsSkiaDrawsIt()
    {
        if (!Avx2.IsSupported)
            return;
        var random = new Random(10);
        var (drawn, changed, differing, worst) = (0, 0, 0, 0);
        for (; drawn < 600; drawn++)
        {
            var (width, height) = Dimensions(random);
            var matrix = Turned(random);
            var corner = new SKPointI(-random.Next(width + 1), -random.Next(height + 1));
            var clip = ClipTables.One(random, Size, Size);
            var alpha = random.Next(3) == 0 ? (byte)random.Next(1, 255) : byte.MaxValue;
            var wash = random.Next(1, 33) / 32f;
            var (r, g, b, lift) = (0.825f * wash, 1.375f * wash, 0.3f * wash, -0.225f * wash);
            var (red, green, blue) = (random.Next(33) / 32f, random.Next(33) / 32f, random.Next(33) / 32f);
            float[] colours = [red + r, g, b, 0, lift, r, green + g, b, 0, lift, r, g, blue + b, 0, lift, 0, 0, 0, 1, 0];

            var art = ClipTables.Art(random, width, height, bareEdges: random.Next(3) == 0);
            var below = ClipTables.Art(random, Size, Size, bareEdges: false);
            var bySkia = below.ToArray();
            using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height), MemoryMarshal.AsBytes(art.AsSpan()));
            ClipTables.Onto(bySkia, Size, Size, canvas =>
            {
                canvas.ClipRect(clip);
                canvas.SetMatrix(matrix);
                using var filter = SKColorFilter.CreateColorMatrix(colours);
                using var paint = new SKPaint { Color = SKColors.White.WithAlpha(alpha), ColorFilter = filter };
                canvas.DrawImage(image, corner.X, corner.Y, new SKSamplingOptions(SKFilterMode.Linear), paint);
            });
            var bySampler = below.ToArray();
            var inOrder = new Sampler.ColourMatrix(colours, SKImageInfo.PlatformColorType);
            ClipTables.Pinned(bySampler, Size, Size, art, width, height, (target, picture) =>
                Sampler.Draw(target, [clip], picture, matrix, corner, alpha, colours: inOrder));

            var off = Enumerable.Range(0, Size * Size).Where(i => bySkia[i] != bySampler[i]).ToArray();
            Assert.True(off.Length <= 2, $"{off.Length} pixels differ in drawing {drawn}");
            foreach (var i in off)
            {
                for (var shift = 0; shift < 32; shift += 8)
                    worst = Math.Max(worst, Math.Abs((int)(bySkia[i] >> shift & 0xFF) - (int)(bySampler[i] >> shift & 0xFF)));
            }
            differing += off.Length > 0 ? 1 : 0;
            changed += below.AsSpan().SequenceEqual(bySkia) ? 0 : 1;
        }
        Assert.True(worst <= 1, $"a channel lies {worst} levels off");
        Assert.True(differing <= drawn / 50, $"{differing} of {drawn} drawings differ");
        Assert.True(changed > drawn / 2, $"only {changed} of {drawn} drawings changed a pixel");
    }

    // Tinted art that is only scaled, which Skia draws as a box rounded to whole pixels: mirrored or not, large and
    // small, a hair from whole pixels; cut by one clip or several, or reaching out of the target.
    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void ScaledTintedArtComesOutAsSkiaDrawsIt(int seed, bool severalClips)
    {
        var random = new Random(seed);
        var changed = 0;
        for (var drawn = 0; drawn < 300; drawn++)
        {
            var (width, height) = Dimensions(random);
            var matrix = ClipTables.Scaling(random, Size, Size, largest: 6);
            var corner = new SKPointI(-random.Next(width + 1), -random.Next(height + 1));
            var clips = severalClips ? ClipTables.Clips(random, Size, Size) : [ClipTables.One(random, Size, Size)];
            changed += Compare(random, width, height, matrix, corner, clips, Tint(random)) ? 1 : 0;
        }
        Assert.True(changed > 150, $"only {changed} drawings changed a pixel");
    }

    private static (int Width, int Height) Dimensions(Random random) => random.Next(3) == 0
        ? (random.Next(2, 400), random.Next(2, 400))
        : (random.Next(1, 40), random.Next(1, 40));

    private static SKColor Tint(Random random) => new((uint)random.Next() | 0xFF000000);

    // Draws random art by Skia and by the sampler over the same random pixels, eight at a time where the processor can
    // and one by one, and tells whether it changed any.
    private static bool Compare(
        Random random, int width, int height, SKMatrix matrix, SKPointI corner, SKRectI[] clips, SKColor? tint)
    {
        var art = ClipTables.Art(random, width, height, bareEdges: random.Next(3) == 0);
        var alpha = random.Next(3) == 0 ? (byte)random.Next(1, 255) : byte.MaxValue;
        var below = ClipTables.Art(random, Size, Size, bareEdges: false);
        var bySkia = below.ToArray();
        using var region = ClipTables.Region(clips);

        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height), MemoryMarshal.AsBytes(art.AsSpan()));
        ClipTables.Onto(bySkia, Size, Size, canvas =>
        {
            canvas.ClipRegion(region);
            canvas.SetMatrix(matrix);
            using var filter = tint is { } colour ? SKColorFilter.CreateBlendMode(colour, SKBlendMode.Modulate) : null;
            using var paint = new SKPaint { Color = SKColors.White.WithAlpha(alpha), ColorFilter = filter };
            canvas.DrawImage(image, corner.X, corner.Y, new SKSamplingOptions(SKFilterMode.Linear), paint);
        });
        var order = SKImageInfo.PlatformColorType;
        var inOrder = tint is { } colour ? InOrder(colour, order) : uint.MaxValue;
        foreach (var eightAtOnce in Avx2.IsSupported ? new[] { true, false } : [false])
        {
            var bySampler = below.ToArray();
            ClipTables.Pinned(bySampler, Size, Size, art, width, height, (target, image) =>
                Sampler.Draw(target, ClipTables.Rects(region), image, matrix, corner, new Sampler.Paint(alpha, inOrder, eightAtOnce)));
            var differ = Enumerable.Range(0, Size * Size).FirstOrDefault(i => bySkia[i] != bySampler[i], -1);
            Assert.True(differ < 0, $"{matrix.Values.Aggregate("", (text, value) => text + $"{value:R} ")} corner {corner} "
                + $"alpha {alpha} tint {tint} eight at once {eightAtOnce}: pixel {differ % Size},{differ / Size} is "
                + $"{bySampler[Math.Max(differ, 0)]:X8}, Skia drew {bySkia[Math.Max(differ, 0)]:X8}");
        }
        return !below.AsSpan().SequenceEqual(bySkia);
    }

    private static SKRectI Bounds(SKRectI[] clips) => clips.Aggregate(SKRectI.Union);

    private static uint InOrder(SKColor colour, SKColorType order) => order == SKColorType.Bgra8888
        ? (uint)colour
        : (uint)(colour.Alpha << 24 | colour.Blue << 16 | colour.Green << 8 | colour.Red);

    private static SKMatrix Turned(Random random)
    {
        while (true)
        {
            var quarter = random.Next(4) * MathF.PI / 2;
            var angle = random.Next(3) switch
            {
                0 => random.NextSingle() * 2 * MathF.PI,
                1 => quarter + (random.NextSingle() - 0.5f) * 1e-3f,
                _ => quarter + (random.NextSingle() - 0.5f) * 0.1f,
            };
            var scale = random.Next(4) switch
            {
                0 => 0.05f + random.NextSingle() * 0.3f,
                1 => 2 + random.NextSingle() * 4,
                _ => 0.3f + random.NextSingle() * 2,
            };
            var (mirrorX, mirrorY) = (random.Next(4) == 0 ? -1 : 1, random.Next(4) == 0 ? -1 : 1);
            var matrix = SKMatrix.Concat(
                SKMatrix.CreateScaleTranslation(
                    scale * mirrorX,
                    scale * (0.7f + random.NextSingle() * 0.6f) * mirrorY,
                    Size / 2 + random.NextSingle() * 6 - 3,
                    Size / 2 + random.NextSingle() * 6 - 3),
                SKMatrix.CreateRotation(angle));
            if (matrix is not ({ SkewX: 0 } or { SkewY: 0 }))
                return matrix;
        }
    }
}
