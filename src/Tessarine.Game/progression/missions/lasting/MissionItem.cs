using Tessarine.Game.Foundation;

namespace Tessarine.Game.Progression;

/// <summary>One step of a long-running track; it is ready when the track's counter reaches <paramref name="count"/>.</summary>
public readonly record struct MissionItem(
    Mission mission, int missionNum, double count, CurrencyData.CurrencyType reward, int rewardValue);

/// <summary>The live state of one long-running track.</summary>
public readonly record struct MissionContainer(
    Mission mission, int currentProgress, double currentCount, IReadOnlyList<MissionItem> missions)
{
    public bool noMoreMission => currentProgress >= missions.Count;

    /// <summary>A finished track keeps its last target.</summary>
    public double needCount => missions.Count == 0 ? 0 : missions[Math.Min(currentProgress, missions.Count - 1)].count;

    public bool readyToComplete => !noMoreMission && currentCount >= needCount;
}
