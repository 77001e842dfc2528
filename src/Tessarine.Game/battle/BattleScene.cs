using Tessarine.Game.Shell;

namespace Tessarine.Game.Battle;

/// <summary>This subsystem's objects in the main scene.</summary>
public static class BattleScene
{
    public static void Place(SceneLayers layers)
    {
        StatsScene.Place(layers);
    }
}
