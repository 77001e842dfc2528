using System.Runtime.InteropServices;
using SkiaSharp;
using Tessarine.Engine.Drawing;

namespace Tessarine.Tests.EngineCore;

/// <summary>Clips, targets and art for drawing tests that hold our own drawing against Skia's, byte for byte.</summary>
internal static class ClipTables
{
    /// <summary>One clip that takes in most of a target, at a random place.</summary>
    public static SKRectI One(Random random, int width, int height) => SKRectI.Create(
        random.Next(width / 5), random.Next(height / 5), random.Next(width * 5 / 8, width * 4 / 5), random.Next(height * 5 / 8, height * 4 / 5));

    /// <summary>Bands across the whole, with gaps, as a frame's damaged boxes leave them.</summary>
    public static SKRectI[] Clips(Random random, int width, int height)
    {
        var clips = new List<SKRectI> { SKRectI.Create(0, 0, width, 2), SKRectI.Create(0, height - 2, width, 2) };
        for (var top = 2; top < height - 2; top += random.Next(3, 12))
        {
            var left = random.Next(width / 2);
            clips.Add(new SKRectI(left, top, random.Next(left + 1, width), Math.Min(top + random.Next(1, 8), height - 2)));
        }
        clips.Add(SKRectI.Create(0, 0, 1, height));
        clips.Add(SKRectI.Create(width - 1, 0, 1, height));
        return [.. clips];
    }

    /// <summary>
    /// A scale, shrinking far or enlarging up to the given times or lying within a hair of 1, mirrored now and then, not
    /// the same each way, moved to a random place on a target, often on quarter pixels.
    /// </summary>
    public static SKMatrix Scaling(Random random, int width, int height, float largest)
    {
        var scale = random.Next(4) switch
        {
            0 => 0.05f + random.NextSingle() * 0.3f,
            1 => 2 + random.NextSingle() * (largest - 2),
            2 => 1 + (random.NextSingle() - 0.5f) * 1e-3f,
            _ => 0.3f + random.NextSingle() * 2,
        };
        var move = random.Next(3) == 0 ? MathF.Round(random.NextSingle() * width * 4) / 4 : random.NextSingle() * width;
        return SKMatrix.CreateScaleTranslation(
            scale * (random.Next(4) == 0 ? -1 : 1),
            scale * (0.7f + random.NextSingle() * 0.6f) * (random.Next(4) == 0 ? -1 : 1),
            move,
            random.NextSingle() * height);
    }

    /// <summary>The rectangles of a region, which do not overlap.</summary>
    public static SKRectI[] Rects(SKRegion region)
    {
        var rects = new List<SKRectI>();
        using var iterator = region.CreateRectIterator();
        while (iterator.Next(out var rect))
            rects.Add(rect);
        return [.. rects];
    }

    /// <summary>Lets Skia draw onto pixels of the given size.</summary>
    public static void Onto(uint[] pixels, int width, int height, Action<SKCanvas> draw)
    {
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(new SKImageInfo(width, height), handle.AddrOfPinnedObject(), width * 4);
            draw(surface.Canvas);
            surface.Canvas.Flush();
        }
        finally
        {
            handle.Free();
        }
    }

    /// <summary>The region that a list of clips makes up together.</summary>
    public static SKRegion Region(SKRectI[] clips)
    {
        var region = new SKRegion();
        foreach (var clip in clips)
            region.Op(clip, SKRegionOperation.Union);
        return region;
    }

    /// <summary>Premultiplied pixels, a quarter of them transparent; bare edges have no ink in the outer rows and columns.</summary>
    public static uint[] Art(Random random, int width, int height, bool bareEdges)
    {
        var pixels = new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var edge = x == 0 || y == 0 || x == width - 1 || y == height - 1;
                if ((bareEdges && edge) || random.Next(4) == 0)
                    continue;
                var a = random.Next(3) == 0 ? 255 : random.Next(256);
                pixels[y * width + x] = (uint)(random.Next(a + 1) | random.Next(a + 1) << 8 | random.Next(a + 1) << 16 | a << 24);
            }
        }
        return pixels;
    }

    /// <summary>Lets our own drawing draw art onto pixels of the given size, both in Skia's byte order.</summary>
    public static void Pinned(
        uint[] target, int width, int height, uint[] art, int artWidth, int artHeight, Action<Sampler.Pixels, Sampler.Pixels> draw)
    {
        var order = SKImageInfo.PlatformColorType;
        var artHandle = GCHandle.Alloc(art, GCHandleType.Pinned);
        var targetHandle = GCHandle.Alloc(target, GCHandleType.Pinned);
        try
        {
            draw(
                new Sampler.Pixels(targetHandle.AddrOfPinnedObject(), width * 4, width, height, order),
                new Sampler.Pixels(artHandle.AddrOfPinnedObject(), artWidth * 4, artWidth, artHeight, order));
        }
        finally
        {
            artHandle.Free();
            targetHandle.Free();
        }
    }
}
