using Tessarine.Engine;

namespace Tessarine.Game.Shell;

/// <summary>Spreads the filling of a screen's cells over a few frames.</summary>
internal static class CellFill
{
    private const float Delay = 0.01f;

    /// <summary>Replaces the owner's fill in progress. A hidden owner fills nothing.</summary>
    public static void Start(Node owner, int count, Action<int> fill)
    {
        owner.StopRoutine(nameof(CellFill));
        owner.StartRoutine(nameof(CellFill), Steps(count, fill));
    }

    private static IEnumerator<Wait> Steps(int count, Action<int> fill)
    {
        for (var i = 0; i < count; i++)
        {
            fill(i);
            yield return Wait.Seconds(Delay);
        }
    }
}
