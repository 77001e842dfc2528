/*
 * Draws a lamp's "swing" clip at chosen times onto fresh surfaces and compares the bytes. One test
 * holds the still and moving layers, drawn one after the other, against the whole figure; the
 * other checks that a figure drawn at one time does not carry that pose into the next. Only the
 * Figure lives on between draws, so a stale pose can come from nowhere else.
 */
using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;

namespace Tessarine.Tests.EngineCore;

public sealed class FigureLayerTests
{
    // Lamps whose still front lies over the swinging lantern, and one without such a front.
    [Theory]
    [InlineData("fields/2/lamp")]
    [InlineData("fields/0/lamp")]
    public void TheStillLayerUnderTheMovingOneShowsTheWholeFigureAtEveryTimeOfTheClip(string key)
    {
        var lamp = Figure.Load(key);
        foreach (var time in new[] { 0f, 0.2f, 0.5f, 0.93f })
        {
            var whole = Draw(lamp, time, FigureParts.All);
            var layered = Draw(lamp, time, FigureParts.Still, FigureParts.Moving);
            Assert.True(whole.SequenceEqual(layered), $"{key} at {time}");
            // Were the moving layer to draw the whole figure, the check above could pass without
            // the still layer adding anything.
            Assert.False(Draw(lamp, time, FigureParts.Moving).SequenceEqual(whole), "the moving layer alone lacks the post");
        }
    }

    // A pose is kept from saying where the figure draws to drawing it, and must not outlive its time.
    [Fact]
    public void AFigureDrawnAgainInThePlaceItLastStoodShowsThePoseOfTheNewTime()
    {
        var lamp = Figure.Load("fields/2/lamp");
        var times = new[] { 0.2f, 0.5f, 0.93f };
        var poses = times.Select(time => Draw(lamp, time, FigureParts.Moving)).ToArray();
        // Neighbouring poses must differ, or a stale one would go unnoticed below.
        Assert.False(poses[0].SequenceEqual(poses[1]) || poses[1].SequenceEqual(poses[2]), "the lantern swings");
        for (var i = 0; i < times.Length; i++)
        {
            // Drawn only to leave another time's pose in the figure: before times[0] comes
            // times[1], and before the last comes the first again.
            Draw(lamp, times[(i + 1) % times.Length], FigureParts.Moving);
            Assert.True(Draw(lamp, times[i], FigureParts.Moving).SequenceEqual(poses[i]), $"at {times[i]}");
        }
    }

    private static byte[] Draw(Figure figure, float time, params FigureParts[] layers)
    {
        using var surface = SKSurface.Create(new SKImageInfo(160, 240));
        surface.Canvas.Clear(new SKColor(0x30, 0x28, 0x50));
        using var painter = new Painter();
        // The same scale and fractional place for every draw, so that time and layers alone can
        // change the pixels.
        painter.Begin(surface.Canvas, 0.675f, new SKPoint(80.3f, 200.6f));
        foreach (var layer in layers)
            figure.DrawPose(painter, "swing", time, layer);
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
