/*
 * Averages the rates of single frames: frames of 0.01 and 0.03 seconds count as 100 and 33.3 and
 * show 66.67, not the 50 that two frames in 0.04 seconds would give.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>The frame rate, averaged over half a second.</summary>
public sealed class FrameUI() : KvLabel("", Theme.SmallText)
{
    private const float updateInterval = 0.5f;

    private float accum;
    private int frames;
    private float timeleft = updateInterval;

    protected override void Update()
    {
        timeleft -= Time.RealDelta;
        // The floor of 1e-4 prevents a division by zero and caps a single frame at 10000.
        accum += 1 / Math.Max(Time.RealDelta, 1e-4f);
        frames++;
        if (timeleft > 0)
            return;
        var fps = accum / frames;
        (text, Color) = ($"{fps:F2} FPS", fps < 10 ? Color.Red : fps < 30 ? Color.Yellow : Color.Green);
        (accum, frames, timeleft) = (0, 0, updateInterval);
    }
}
