/*
 * Checks Blend.Over against Skia's DrawImage on random premultiplied pictures, and
 * Blend.OpaqueRuns against a row worked out by hand. For the comparison both sides start from
 * copies of one background and use the same picture, corner and clip, so a differing pixel can
 * only come from the laying itself.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Tessarine.Engine.Drawing;

namespace Tessarine.Tests.EngineCore;

public sealed class BlendTests
{
    private const int Size = 96;

    // Pictures with opaque runs, rounded-looking edges and holes, laid on whole pixels over a faded background and cut by a
    // clip that holds them, crosses them or misses them, as Skia lays them. Every byte must agree.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AKeptPictureIsLaidAsSkiaLaysIt(int seed)
    {
        var random = new Random(seed);
        for (var drawn = 0; drawn < 200; drawn++)
        {
            var (width, height) = (random.Next(1, 70), random.Next(1, 70));
            var picture = Picture(random, width, height);
            // From -20 to 95 each way, so the picture may hang over any side of the target or miss
            // it altogether.
            var corner = new SKPointI(random.Next(-20, Size), random.Next(-20, Size));
            // A width or height of 0 is possible and gives an empty clip, under which both results
            // must stay equal to the background.
            var clip = SKRectI.Create(random.Next(-10, Size), random.Next(-10, Size), random.Next(0, Size), random.Next(0, Size));
            var below = Picture(random, Size, Size);
            var (bySkia, byBlend) = (below.ToArray(), below.ToArray());
            // The byte order that SKImageInfo takes when none is named, so Blend reads the same
            // channels from each word as Skia does.
            var order = SKImageInfo.PlatformColorType;

            using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height), MemoryMarshal.AsBytes(picture.AsSpan()));
            // Skia writes straight into the array, which must not move meanwhile. The surface is
            // disposed on leaving the try block, before the handle is freed.
            var handle = GCHandle.Alloc(bySkia, GCHandleType.Pinned);
            try
            {
                using var surface = SKSurface.Create(new SKImageInfo(Size, Size), handle.AddrOfPinnedObject(), Size * 4);
                surface.Canvas.ClipRect(clip);
                surface.Canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default);
                surface.Canvas.Flush();
            }
            finally
            {
                handle.Free();
            }
            var pictureHandle = GCHandle.Alloc(picture, GCHandleType.Pinned);
            var targetHandle = GCHandle.Alloc(byBlend, GCHandleType.Pinned);
            try
            {
                var pixels = new Sampler.Pixels(pictureHandle.AddrOfPinnedObject(), width * 4, width, height, order);
                Blend.Over(
                    new Sampler.Pixels(targetHandle.AddrOfPinnedObject(), Size * 4, Size, Size, order),
                    clip,
                    pixels,
                    corner,
                    Blend.OpaqueRuns(pixels));
            }
            finally
            {
                pictureHandle.Free();
                targetHandle.Free();
            }
            // Gives -1 when all pixels agree. The message is built even then, hence the Math.Max
            // below. Index 200 would be pixel 8,2, as 200 = 2 * 96 + 8.
            var differ = Enumerable.Range(0, Size * Size).FirstOrDefault(i => bySkia[i] != byBlend[i], -1);
            Assert.True(differ < 0, $"{width}x{height} at {corner}, clip {clip}: pixel {differ % Size},{differ / Size} is "
                + $"{byBlend[Math.Max(differ, 0)]:X8}, Skia laid {bySkia[Math.Max(differ, 0)]:X8}");
        }
    }

    [Fact]
    public void EachRowKeepsItsLongestOpaqueRun()
    {
        // Opaque means a top byte of FF. Pixels 1 and 2 make a run of two and pixels 4 to 6 a run
        // of three, so the longest is (4, 7), its end exclusive; the last pixel, at FE, does not
        // extend it.
        uint[] row = [0x80000000, 0xFF000000, 0xFF102030, 0x00000000, 0xFF000000, 0xFF000000, 0xFF000000, 0xFE000000];
        var handle = GCHandle.Alloc(row, GCHandleType.Pinned);
        try
        {
            var (address, order) = (handle.AddrOfPinnedObject(), SKImageInfo.PlatformColorType);
            Assert.Equal([(4, 7)], Blend.OpaqueRuns(new Sampler.Pixels(address, row.Length * 4, row.Length, 1, order)));
            // The same words read as eight rows of one pixel, 4 bytes apart: an opaque one gives
            // (0, 1), any other the empty run (0, 0).
            Assert.Equal(
                [(0, 0), (0, 1), (0, 1), (0, 0), (0, 1), (0, 1), (0, 1), (0, 0)],
                Blend.OpaqueRuns(new Sampler.Pixels(address, 4, 1, row.Length, order)));
        }
        finally
        {
            handle.Free();
        }
    }

    // Premultiplied: a band of opaque pixels across most rows, faded and transparent pixels at the ends and here and there.
    private static uint[] Picture(Random random, int width, int height)
    {
        var pixels = new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            // Each end gives up at most a third of the width: at 69 pixels the band starts at 0 to
            // 23 and ends at 46 to 69.
            var (left, right) = (random.Next(width / 3 + 1), width - random.Next(width / 3 + 1));
            for (var x = 0; x < width; x++)
            {
                // Inside the band 11 pixels in 12 are opaque on average. Of the rest about a third
                // are transparent and the others take any alpha.
                var a = x >= left && x < right && random.Next(12) > 0 ? 255 : random.Next(3) == 0 ? 0 : random.Next(256);
                // No colour channel may exceed the alpha in premultiplied pixels, so each is drawn
                // from 0 to a; with a at 0 the whole word is 0.
                pixels[y * width + x] = (uint)(random.Next(a + 1) | random.Next(a + 1) << 8 | random.Next(a + 1) << 16 | a << 24);
            }
        }
        return pixels;
    }
}
