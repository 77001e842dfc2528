using Tessarine.Engine;

namespace Tessarine.Game.Collections;

// TODO(collections)
/// <summary>The pet collection.</summary>
public sealed class PetData : Node
{
    public static PetData current => App.State<PetData>();

    public void CheckBadge() { }
}
