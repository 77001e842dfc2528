/*
 * Draws eight dots from the clock alone, with no stored animation state, and requests a redraw in
 * each draw to keep turning. Dot centres lie four dot radii from the middle, so the ring spans
 * exactly the node's width.
 */
using System.Numerics;
using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>A ring of dots that turns while the game waits.</summary>
public sealed class Spinner : Node
{
    private const int Dots = 8;

    public Spinner(float size) => Width = Height = size;

    protected override void Draw(Painter painter)
    {
        Redraw();
        var radius = Bounds.Width / 10;
        for (var i = 0; i < Dots; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Dots);
            var at = new Vector2(Bounds.MidX, Bounds.MidY) + new Vector2(sin, -cos) * radius * 4;
            // Adding 1 keeps the remainder positive. At a clock fraction of 0.25, dot 2 has age 0
            // and is opaque, while dot 3 has age 0.875 and is nearly faded.
            var age = (float)((Time.RealNow + 1 - (double)i / Dots) % 1);
            var dot = SKRect.Create(at.X - radius, at.Y - radius, 2 * radius, 2 * radius);
            painter.Box(dot, radius, Theme.Gold.WithAlpha(1 - 0.85f * age));
        }
    }
}
