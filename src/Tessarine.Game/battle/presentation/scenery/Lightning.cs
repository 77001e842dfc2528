using System.Numerics;
using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;

namespace Tessarine.Game.Battle;

/// <summary>A bolt every few seconds, each in another place, which lights the field up.</summary>
internal sealed class Lightning : Node
{
    private const double Interval = 2.6;
    private const float BoltSeconds = 0.45f;

    // Steps of the golden ratio spread the bolts evenly without a visible pattern.
    private const double Scatter = 0.618;

    private static readonly Sprite Bolt = Sprite.Load("effects/bolt");
    private static readonly SKRect Field = new(-430, -290, 430, 290);

    protected override void Draw(Painter painter)
    {
        Redraw();
        var left = 1 - ((float)(Time.Now % Interval) / BoltSeconds);
        if (left > 0)
        {
            var place = (float)(Math.Floor(Time.Now / Interval) * Scatter % 1);
            painter.Box(Field, 0, Color.Rgb(0xDCE4FF).WithAlpha(0.22f * left * left));
            painter.Alpha *= Math.Min(left * 2, 1);
            painter.Place(Bolt, new Vector2(float.Lerp(-340, 340, place), -100), scale: 1.3f);
        }
    }
}
