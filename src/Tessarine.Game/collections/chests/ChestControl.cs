using Tessarine.Engine;

namespace Tessarine.Game.Collections;

// TODO(collections)
/// <summary>Opens chests.</summary>
public sealed class ChestControl : Node
{
    public static ChestControl current => App.State<ChestControl>();

    public void StageChestOpen() { }

    public void PetNormalChestOpen() { }

    public void PetRareChestOpen() { }

    public void SkinNormalChestOpen() { }

    public void SkinRareChestOpen() { }
}
