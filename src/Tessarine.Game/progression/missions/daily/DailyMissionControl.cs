/*
 * Lists the daily missions when the tab opens.
 */
namespace Tessarine.Game.Progression;

/// <summary>The tab of the daily missions.</summary>
public sealed class DailyMissionControl : MissionListPage<DailyMissionCell>
{
    protected override void Open()
    {
        // A midnight may have passed since the last check, so yesterday's progress is cleared
        // before the rows are drawn.
        DailyMissionData.current.CheckMidNight();
        List(DailyMissionData.current.missionDatas, (cell, entry) => cell.SetData(entry));
    }
}
