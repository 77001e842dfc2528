/*
 * Shows one beginner's goal and takes its reward. The row keeps only which goal it shows and reads
 * the flags from FirstMissionData each time. While enabled it listens to completeEvent, so a goal
 * reached with the tab open becomes collectable.
 */
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Progression;

/// <summary>A beginner's goal; the row goes once its reward is taken.</summary>
public sealed class FirstMissionCell : MissionRow
{
    private FirstMission shown;

    /// <summary>
    /// FirstMissionObject is a value, and the data class replaces it on each change, so a copy kept
    /// here would go stale.
    /// </summary>
    private FirstMissionObject Goal => FirstMissionData.current.getMissionObject(shown);

    public void SetData(FirstMissionObject fmo)
    {
        shown = fmo.mission;
        var (kind, count) = FirstMissionData.RewardOf(shown);
        ShowGoal(shown, TextUnit.GetTextUnit(StringFileName.missionName, shown), TextUnit.Of($"firstMissionHint_{shown}"));
        ShowReward(kind, count);
        SetComplete(shown);
    }

    public void SetComplete(FirstMission mission)
    {
        if (mission == shown)
        {
            // A paid row is hidden by the next line, so it needs no finished look.
            ShowState(Goal.complete, done: false);
            Active = !Goal.rewardGet;
        }
    }

    public void MissionCompleteBtnClicked()
    {
        if (Goal.complete)
        {
            // The reward is marked as taken first, because RowTaken looks for goals whose reward
            // is still open.
            FirstMissionData.current.getRewrad(shown);
            Active = false;
            Closest<FirstMissionControl>()?.RowTaken();
        }
    }

    protected override void Collect() => MissionCompleteBtnClicked();

    protected override void OnEnable() => FirstMissionData.completeEvent += SetComplete;

    protected override void OnDisable() => FirstMissionData.completeEvent -= SetComplete;
}
