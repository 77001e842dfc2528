/*
 * Lists the long-running tracks and keeps their badge. MissionData calls CheckBadge after loading
 * and whenever a track becomes ready or stops being so; the menu and the mission total are then
 * told in turn.
 */
using Tessarine.Engine;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>The tab of the long-running missions.</summary>
public sealed class MissionControl : MissionListPage<MissionCell>
{
    public MissionControl() => App.Publish(this);

    public static MissionControl current => App.Find<MissionControl>();

    public Badge badge { get; set; } = new();

    public void CheckBadge()
    {
        badge.Active = MissionData.current.missionContainers.Any(track => track.readyToComplete);
        MenuControl.current.CheckBadge();
        MissionTotalControl.current.CheckBadge();
    }

    /// <summary>
    /// Sorts by the pair, false first: ready tracks, then those in progress, then finished ones.
    /// The cell reads its track by index from MissionData, so it gets the present state rather than
    /// the sorted copy.
    /// </summary>
    protected override void Open() => List(
        [.. MissionData.current.missionContainers.OrderBy(track => (!track.readyToComplete, track.noMoreMission))],
        (cell, track) => cell.SetCell(MissionData.current.missionContainers[(int)track.mission]));
}
