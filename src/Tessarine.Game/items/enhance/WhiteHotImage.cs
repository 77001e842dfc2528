using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Loot;

/// <summary>A picture's shape in white, to fade in over the picture itself.</summary>
internal sealed class WhiteHotImage : Image
{
    protected override void DrawSprite(Painter painter, Sprite sprite, float phase)
    {
        painter.Tint(Color.White, flash: 1);
        base.DrawSprite(painter, sprite, phase);
    }
}
