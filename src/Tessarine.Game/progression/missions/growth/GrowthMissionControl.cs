/*
 * Lists one row for each growth track under a fixed heading. It publishes itself so that
 * GrowthMissionData can show it again after a payment.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>The tab of the growth missions.</summary>
public sealed class GrowthMissionControl : MissionListPage<GrowthMissionCell>
{
    public GrowthMissionControl() : base(heading: Heading()) => App.Publish(this);

    public static GrowthMissionControl current => App.Find<GrowthMissionControl>();

    protected override void Open() => List(GrowthMissionData.current.missionContainers, (cell, track) => cell.SetData(track));

    /// <summary>
    /// Static because it runs as an argument to the base constructor, before the instance can be
    /// used.
    /// </summary>
    private static Column Heading() => new Column(0).Padded((8, 2)).Holding(
        KvLabel.Strong(defaults.grothMission, Theme.LargeText),
        KvLabel.Quiet(defaults.grothMission_explain));
}
