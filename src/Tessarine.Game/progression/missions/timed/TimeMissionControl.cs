/*
 * Lists the missions that belong to no contract, after renewing ended periods, with ready ones
 * first and then those with the highest count.
 */
namespace Tessarine.Game.Progression;

/// <summary>The tab of the missions that renew each day or week.</summary>
public sealed class TimeMissionControl : MissionListPage<TimeMissionCell>
{
    protected override void Open()
    {
        var data = TimeMissionData.current;
        data.CheckTime();
        var keys = data.MissionContainers
            .Where(mission => !mission.IsContract)
            .OrderByDescending(mission => (mission.readyToComplete, mission.currentCount))
            .Select(mission => mission._key);
        // The key doubles as the index into MissionContainers.
        List([.. keys], (cell, key) => cell.SetData(data.MissionContainers[(int)key]));
    }
}
