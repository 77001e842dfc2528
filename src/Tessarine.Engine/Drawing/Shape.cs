using SkiaSharp;
using Svg.Skia;

namespace Tessarine.Engine.Drawing;

/// <summary>A parsed piece of vector art, trimmed to what it covers. Shared by every app of the process.</summary>
internal sealed class Shape
{
    private static readonly Lock ParserLock = new();

    private Shape(SKPicture picture, SKRect bounds) => (Picture, Bounds) = (picture, bounds);

    public SKPicture Picture { get; }

    public SKRect Bounds { get; }

    /// <param name="svg">A document whose size equals its view box's.</param>
    /// <param name="viewBox">Where that view box lies; the shape keeps the document's own coordinates.</param>
    public static Shape? Parse(string svg, SKRect viewBox)
    {
        lock (ParserLock)
        {
            using var document = new SKSvg();
            if (document.FromSvg(svg) is not { } parsed)
                return null;

            // With a search tree, the recorder shrinks the picture's bounds to what was drawn.
            using var measured = Record(parsed, viewBox, viewBox, withTree: true);
            var bounds = SKRect.Intersect(measured.CullRect, viewBox);
            if (bounds.Width <= 0 || bounds.Height <= 0)
                return null;
            // The tree, a few megabytes over all the art, serves only to skip what lies outside a raster, and a raster
            // holds the whole shape.
            return new Shape(Record(parsed, viewBox, bounds, withTree: false), bounds);
        }
    }

    private static SKPicture Record(SKPicture parsed, SKRect viewBox, SKRect cull, bool withTree)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(cull, withTree);
        canvas.Translate(viewBox.Left, viewBox.Top);
        parsed.Playback(canvas);
        return recorder.EndRecording();
    }
}
