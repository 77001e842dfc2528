/*
 * Decodes an animated picture frame by frame in a routine and draws the latest frame, scaled to
 * fit the node. Play replaces a running routine, Frames writes each frame into one shared bitmap
 * and asks for a redraw, and Ended follows the last frame's wait. The last picture stays up until
 * another playable file replaces it.
 */
using SkiaSharp;
using Tessarine.Engine.Drawing;

namespace Tessarine.Engine.Widgets;

/// <summary>Plays an animated GIF or WebP once, fitted into its box.</summary>
public sealed class VideoPlayer : Node
{
    private const int MaxPixels = 4096 * 4096;
    private const int ShortestFrameMilliseconds = 20;

    private SKBitmap? picture;

    /// <summary>Also raised, at once, for a file that cannot be played.</summary>
    public event Action? Ended;

    public void Play(byte[] file)
    {
        StopAllRoutines();
        StartRoutine(Frames(file));
    }

    protected internal override void Draw(Painter painter)
    {
        if (picture is null)
            return;
        using var image = SKImage.FromPixels(picture.PeekPixels());
        painter.Canvas.DrawImage(
            image, Bounds.AspectFit(picture.Info.Size), new SKSamplingOptions(SKFilterMode.Linear), painter.Fill(Color.White));
    }

    private IEnumerator<Wait> Frames(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        // The cast keeps the product out of int, where 65536 x 65536 would wrap to 0 and pass the
        // limit.
        if (codec is not null && (long)codec.Info.Width * codec.Info.Height <= MaxPixels)
        {
            picture?.Dispose();
            picture = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height));
            var frames = codec.FrameInfo;
            for (var i = 0; i < Math.Max(frames.Length, 1); i++)
            {
                // Frame i is decoded over frame i - 1, which the bitmap still holds; -1 means that
                // the first has none.
                codec.GetPixels(picture.Info, picture.GetPixels(), new SKCodecOptions(i, i - 1));
                Redraw();
                yield return Wait.Realtime(Math.Max(frames.ElementAtOrDefault(i).Duration, ShortestFrameMilliseconds) / 1000.0);
            }
        }
        Ended?.Invoke();
    }
}
