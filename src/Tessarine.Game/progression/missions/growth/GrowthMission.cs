namespace Tessarine.Game.Progression;

/// <summary>The growth tracks, one for each of the hero's stats, stored by name.</summary>
public enum GrowthMission
{
    strenthLv,
    dexLv,
    intelligentLv,
    staminaLv,
}

/// <summary>One step of a growth track.</summary>
public readonly record struct GrowthMissionItem(GrowthMission mission, int missionNum, int needLv, int fairystoneCount);

/// <summary>A growth track; <paramref name="currentNum"/> is the index of its next step.</summary>
public readonly record struct GrowthMissionContainer(
    GrowthMission mission, int currentNum, IReadOnlyList<GrowthMissionItem> missionItems)
{
    public bool noMoreMission => currentNum >= missionItems.Count;

    /// <summary>A finished track stays on its last step.</summary>
    public GrowthMissionItem Step => missionItems[Math.Min(currentNum, missionItems.Count - 1)];

    public int needLv => Step.needLv;
}
