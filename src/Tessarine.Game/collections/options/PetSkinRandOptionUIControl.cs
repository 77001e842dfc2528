using Tessarine.Engine;

namespace Tessarine.Game.Collections;

// TODO(collections)
/// <summary>Changes an added option.</summary>
public sealed class PetSkinRandOptionUIControl : Node
{
    public static PetSkinRandOptionUIControl current => App.State<PetSkinRandOptionUIControl>();

    public void ResetChangeCount() { }
}
