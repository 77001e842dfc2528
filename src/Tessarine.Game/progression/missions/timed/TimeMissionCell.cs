/*
 * Shows a mission's goal, reward, count and time left, and collects the reward through
 * TimeMissionData. SetData binds the cell to a mission; after that SetMissionValue, called by the
 * change event while the cell is enabled, refreshes only what moves.
 */
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>A timed or contract mission, with the time that its period has left.</summary>
public sealed class TimeMissionCell : MissionRow
{
    private readonly KvLabel LeftTimeLabel = new(size: Theme.SmallText) { Color = Theme.Progress };
    private TimeMissionContainer tmc;

    public TimeMissionCell() => TitleRow.Add(LeftTimeLabel);

    /// <summary>
    /// An end that has passed shows as zero, not as a negative time.
    /// </summary>
    public static TextUnit TimeLeft(long end) =>
        TextUnit.Of(defaults.leftTime, NumberFormat.secToStringShort(Math.Max(0, end - TimeStamp.value)));

    public void SetData(TimeMissionContainer mission)
    {
        // This must come before SetMissionValue, which ignores a mission whose key differs from
        // the one held.
        tmc = mission;
        ShowCountedGoal(mission.mission, (int)mission.needCount);
        ShowReward(mission.rewardItem, mission.rewardCount);
        SetMissionValue(mission);
    }

    public void SetMissionValue(TimeMissionContainer mission)
    {
        if (mission._key != tmc._key)
            return;

        tmc = mission;
        // An end of 0 marks a cleared mission, which has no time to show.
        LeftTimeLabel.textUnit = mission.missionEndTime > 0 ? TimeLeft(mission.missionEndTime) : null;

        // Collecting sets the count back to 0, which must not look like lost progress.
        ShowCount((int)(mission.rewardGet ? mission.needCount : mission.currentCount), (int)mission.needCount);
        ShowState(mission.readyToComplete, mission.rewardGet);
    }

    /// <summary>
    /// No redraw is needed here: a successful MissionComplete raises the change event, which brings
    /// the new state back to this cell.
    /// </summary>
    public void RewardBtnClicked() => TimeMissionData.current.MissionComplete(tmc._key);

    protected override void Collect() => RewardBtnClicked();

    protected override void OnEnable() => TimeMissionData.valueChangeEvent += SetMissionValue;

    protected override void OnDisable() => TimeMissionData.valueChangeEvent -= SetMissionValue;
}
