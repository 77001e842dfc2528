using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;

namespace Tessarine.Game.Collections;

/// <summary>A picture darkened to a shadow, or washed white for a flash.</summary>
public sealed class Silhouette(Sprite picture, Color tint, float wash) : Sprite
{
    public override SKRect Box => picture.Box;

    /// <summary>How a pet or skin looks until its first piece is found.</summary>
    public static Sprite Locked(Sprite picture) => new Silhouette(picture, Color.Rgb(0x1E1A30), 0.14f);

    public static Sprite White(Sprite picture) => new Silhouette(picture, Color.White, 1);

    public override void Draw(Painter painter, float phase = 0)
    {
        painter.Tint(tint, wash);
        picture.Draw(painter, phase);
        painter.ClearTint();
    }
}
