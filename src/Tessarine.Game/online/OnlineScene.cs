using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

/// <summary>This subsystem's objects in the main scene.</summary>
public static class OnlineScene
{
    public static void Place(SceneLayers layers)
    {
    }
}
