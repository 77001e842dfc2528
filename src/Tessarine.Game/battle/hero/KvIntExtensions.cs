using Tessarine.Game.Foundation;

namespace Tessarine.Game.Battle;

/// <summary>Reads saved numbers that start at 1.</summary>
internal static class KvIntExtensions
{
    /// <summary>A value that was never written becomes 1, in the save too.</summary>
    public static int CountFromOne(this ref KvInt stored) => stored.val == 0 ? stored.val = 1 : stored.val;
}
