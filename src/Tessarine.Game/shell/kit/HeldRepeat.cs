using Tessarine.Engine;

namespace Tessarine.Game.Shell;

/// <summary>What a held stepper button does: a step at once, then another after 0.7 s, 0.6 s and so on, down to a floor.</summary>
public static class HeldRepeat
{
    /// <param name="shortest">The floor of the pause, in seconds.</param>
    /// <param name="pause">Makes a wait of real or of game time.</param>
    public static IEnumerator<Wait> Steps(Action step, double shortest, Func<double, Wait> pause)
    {
        for (var tenths = 7; ; tenths = Math.Max(tenths - 1, 0))
        {
            step();
            yield return pause(Math.Max(tenths / 10.0, shortest));
        }
    }
}
