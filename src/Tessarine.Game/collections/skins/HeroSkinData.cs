using Tessarine.Engine;

namespace Tessarine.Game.Collections;

// TODO(collections)
/// <summary>The skin collection.</summary>
public sealed class HeroSkinData : Node
{
    public static HeroSkinData current => App.State<HeroSkinData>();

    public void CheckBadge() { }
}
