using Tessarine.Engine;

namespace Tessarine.Game.Foundation;

/// <summary>Waits for routines that the game's speed must not touch.</summary>
public static class CoroutineUtil
{
    public static Wait WaitForRealSeconds(float time) => Wait.Realtime(time);
}
