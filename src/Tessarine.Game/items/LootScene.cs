using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>This subsystem's objects in the main scene.</summary>
public static class LootScene
{
    public static void Place(SceneLayers layers)
    {
    }
}
