using System.Numerics;
using Tessarine.Engine.Drawing;

namespace Tessarine.Engine.Widgets;

/// <summary>
/// A sprite at its own size with its origin on the node's position, taking no room: a thing in a <see cref="World"/>.
/// </summary>
public class SpriteView(Sprite? sprite = null) : Image(sprite)
{
    public SpriteView(string key) : this(Sprite.Load(key)) { }

    protected override bool SizedBySprite => false;

    protected override void DrawSprite(Painter painter, Sprite sprite, float phase) =>
        painter.Place(sprite, new Vector2(Bounds.MidX, Bounds.MidY), phase: phase);

    protected internal override bool Cover(Coverage coverage) =>
        Sprite is not { } sprite || coverage.Place(sprite, new Vector2(Bounds.MidX, Bounds.MidY), phase: Phase);
}
