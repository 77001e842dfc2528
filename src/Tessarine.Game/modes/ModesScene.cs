using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>This subsystem's objects in the main scene.</summary>
public static class ModesScene
{
    public static void Place(SceneLayers layers)
    {
    }
}
