using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Battle;

/// <summary>A picture as large as the view that does not shake with the camera, and so never uncovers an edge.</summary>
[DrawsNoShapes]
public sealed class StillBackdrop(Sprite? picture = null) : SpriteView(picture)
{
    protected override void DrawSprite(Painter painter, Sprite sprite, float phase) => painter.Place(sprite, Shaken);

    protected override bool Cover(Coverage coverage) => Sprite is not { } sprite || coverage.Place(sprite, Shaken);

    private Vector2 Shaken => (Closest<World>()?.CameraShake ?? default) * new Vector2(World.UnitSize, -World.UnitSize);
}
