using Tessarine.Engine;

namespace Tessarine.Game.Shell;

/// <summary>
/// What a held stepper button does: a step at once, then another after 0.7 s, 0.6 s and so on of real time, down to a floor.
/// Real time, so that the button keeps its pace at any game speed and works while time stands.
/// </summary>
public static class HeldRepeat
{
    /// <param name="shortest">The floor of the pause, in seconds.</param>
    public static IEnumerator<Wait> Steps(Action step, double shortest)
    {
        for (var tenths = 7; ; tenths = Math.Max(tenths - 1, 0))
        {
            step();
            yield return Wait.Realtime(Math.Max(tenths / 10.0, shortest));
        }
    }
}
