using Tessarine.Engine;

namespace Tessarine.Game.Battle;

/// <summary>The place in the field's world for what stands before the scenery but behind the hero and the numbers.</summary>
public sealed class FieldGround : Node
{
    public FieldGround() => App.Publish(this);

    public static FieldGround current => App.Find<FieldGround>();
}
