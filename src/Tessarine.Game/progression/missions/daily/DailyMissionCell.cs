/*
 * Shows one daily mission and collects its reward. SetData binds the row to an entry and draws it;
 * while the row is enabled, DailyMissionData.valueChangeEvent redraws it through SetMissionValue.
 */
namespace Tessarine.Game.Progression;

/// <summary>A daily mission.</summary>
public sealed class DailyMissionCell : MissionRow
{
    private DailyMissionContain? dm;

    public void SetData(DailyMissionContain entry)
    {
        dm = entry;
        ShowCountedGoal(entry.Mission, entry.MissionValue);
        ShowReward(entry.reward, entry.rewardValue);
        SetMissionValue(entry);
    }

    public void SetMissionValue(DailyMissionContain entry)
    {
        // The event is raised for every mission, so a row reacts only to the very object it was
        // given.
        if (entry == dm)
        {
            ShowCount(entry.currentValue, entry.MissionValue);
            ShowState(entry.missionStat == MissionStatus.readyToComplete, entry.missionStat == MissionStatus.complete);
        }
    }

    public void RewardBtnClicked()
    {
        // MissionComplete tests only the count, which stays at the target after payment, so this
        // status check is what stops a second reward.
        if (dm is { missionStat: MissionStatus.readyToComplete })
            DailyMissionData.current.MissionComplete(dm.Mission);
    }

    protected override void Collect() => RewardBtnClicked();

    protected override void OnEnable() => DailyMissionData.valueChangeEvent += SetMissionValue;

    protected override void OnDisable() => DailyMissionData.valueChangeEvent -= SetMissionValue;
}
