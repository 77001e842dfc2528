using Tessarine.Engine;

namespace Tessarine.Game.Foundation;

/// <summary>Waits for routines that the game's speed must not touch.</summary>
public static class CoroutineUtil
{
    public static Wait WaitForRealSeconds(float time) => Wait.Realtime(time);

    /// <summary>Looks once a frame, and acts as soon as the condition holds.</summary>
    public static IEnumerator<Wait> When(Func<bool> condition, Action action)
    {
        while (!condition())
            yield return Wait.NextFrame;

        action();
    }
}
