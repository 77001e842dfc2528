/*
 * Draws one sprite about the node's centre, scaled to its width, and requests a redraw in each
 * draw so that it keeps turning. The angle comes from the clock, at 20 degrees a second or one
 * turn in 18 seconds. The tint is cleared after use to keep it off later drawing.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>Slowly turning rays behind a prize. Add it before the prize; it takes no room.</summary>
public sealed class Sunburst : Node
{
    private const float DegreesPerSecond = 20;

    private readonly Sprite rays = Sprite.Load("effects/rays");

    public Sunburst(float size, Color? color = null) =>
        (Width, Height, Floating, Color) = (size, size, true, color ?? Theme.Gold.WithAlpha(0.55f));

    protected override void Draw(Painter painter)
    {
        Redraw();
        painter.Tint(Color);
        var angle = (float)(Time.RealNow * DegreesPerSecond % 360);
        painter.Place(rays, new Vector2(Bounds.MidX, Bounds.MidY), Bounds.Width / rays.Box.Width, angle);
        painter.ClearTint();
    }
}
