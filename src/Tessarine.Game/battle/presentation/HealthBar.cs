/*
 * Draws a fighter's health and, over it, the share just lost, which shrinks towards the new value.
 * Show sets the value at once and records where the lost strip starts; Draw works out the strip
 * from the clock and asks for another paint while any of it is left. Refill raises the value in
 * steps as a routine, which the next Show stops.
 */
using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Battle;

/// <summary>A fighter's gauge. What a blow takes off stays lit for a moment.</summary>
[PaintsInBox]
public sealed class HealthBar : Gauge
{
    private const float RefillStep = 0.035f;
    private const float TrailSeconds = 0.5f;
    private const float Inset = 5;

    private float trailFrom;
    private double lostAt;

    public HealthBar(Color color)
        : base(color, height: 24)
    {
        Width = 156;
        Y = FieldLayout.GaugeY;
        Value = 1;
    }

    /// <summary>
    /// Eases from trailFrom to Value: from 1 to 0.8, halfway through the time, the ease gives 0.25
    /// and the trail stands at 0.95.
    /// </summary>
    private float Trail => float.Lerp(trailFrom, Value, Ease.InQuad.At((float)(Time.Now - lostAt) / TrailSeconds));

    public void Show(long current, long max)
    {
        StopRoutine(nameof(Refill));
        var share = max > 0 ? (float)((double)current / max) : 0;
        // Trail depends on Value, so it must be read before Value changes. Starting from the
        // present trail lets a second blow lengthen the strip without a jump.
        if (share < Value)
            (trailFrom, lostAt) = (Trail, Time.Now);

        Value = share;
    }

    /// <summary>Runs up to full, one step after each wait.</summary>
    public void Refill(Wait step)
    {
        StopRoutine(nameof(Refill));
        StartRoutine(nameof(Refill), Steps());

        IEnumerator<Wait> Steps()
        {
            // From empty this takes 29 steps, as 28 x 0.035 is only 0.98.
            while (Value < 1)
            {
                Value += RefillStep;
                yield return step;
            }
        }
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        var trail = Trail;
        if (trail > Value)
        {
            var bar = SKRect.Inflate(Bounds, -Inset, -Inset);
            var lost = bar with { Left = bar.Left + (bar.Width * Value), Right = bar.Left + (bar.Width * trail) };
            painter.Box(lost, Inset, Theme.Text);
            Redraw();
        }
    }
}
