using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

/// <summary>Small movements and sparkles that the collections' screens share.</summary>
internal static class CardTweens
{
    public static Tween PressDown(this Node cell) => cell.Bounce(0.9f, 0.06f);

    /// <summary>A burst of stars round its parent's middle, each time it is played.</summary>
    public static Particles Starburst(Color color, float reach = 360) => new("effects/star", 6 + (int)(reach / 20))
    {
        Floating = true,
        Color = color,
        Seconds = 0.9f,
        Speed = (reach * 0.4f, reach),
        Sizes = (20 + (reach / 14), 8),
        Slow = true,
        Spin = 240,
    };

    /// <summary>Sparks that keep rising from an area.</summary>
    public static Particles RisingSparks(Color color, float width, float height) => new("effects/spark", 14)
    {
        Floating = true,
        Color = color,
        Loop = true,
        Seconds = 1.2f,
        Area = new(width, height),
        Direction = (80, 100),
        Speed = (60, 150),
        Sizes = (32, 8),
    };
}
