using Tessarine.Engine;

namespace Tessarine.Game.Collections;

// TODO(collections)
/// <summary>A collector on the ground.</summary>
public sealed class EssenceCollectorDropObject : Node
{
    public void ItemMove(float speed, float heroXPos) { }

    public void MoveStop() { }
}
