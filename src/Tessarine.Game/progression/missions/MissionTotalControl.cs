/*
 * Sets up the six mission tabs and sums up their badges in thisBadge, which ProgressionScene hands
 * to the page's toggle. The constructor creates the tabs; Awake then gives each badge to the data
 * node that goes with it. CheckBadge does not watch the badges, so it has to be called after one
 * of them changes.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>The missions' page: a tab for each kind, and a badge that is lit while any has something to collect.</summary>
public sealed class MissionTotalControl : TabbedPage
{
    private readonly Tab first;
    private readonly Tab daily;
    private readonly Tab timed;
    private readonly Tab growth;
    private readonly Tab contracts;
    private readonly Badge[] Badges;

    public MissionTotalControl()
    {
        App.Publish(this);
        var missionControl = new MissionControl();
        first = AddTab(TextUnit.Of("missionTabFirst"), new FirstMissionControl());
        daily = AddTab(TextUnit.Of("missionTabDaily"), new DailyMissionControl());
        timed = AddTab(TextUnit.Of("missionTabTimed"), new TimeMissionControl());
        // This page gets its badge directly, while the others' badges go to data nodes in Awake.
        missionControl.badge = AddTab(TextUnit.Of("missionTabLasting"), missionControl).badge;
        growth = AddTab(TextUnit.Of("missionTabGrowth"), new GrowthMissionControl());
        contracts = AddTab(defaults.contractMission, new ContractMissionControl());
        contracts.Width = Length.Share(1.25f);
        // Collected after the last AddTab, since a tab added later would be missing from the
        // summary.
        Badges = [.. toggles.Cast<Tab>().Select(tab => tab.badge)];
    }

    public static MissionTotalControl current => App.Find<MissionTotalControl>();

    public Badge thisBadge { get; } = new(overhang: -8);

    /// <summary>
    /// One lit badge is enough; thisBadge goes out only when all six are off.
    /// </summary>
    public void CheckBadge() => thisBadge.Active = Array.Exists(Badges, badge => badge.Active);

    protected override void Awake()
    {
        FirstMissionData.current.FirstMissionTab = first;
        FirstMissionData.current.Badge = first.badge;
        DailyMissionData.current.Badge = daily.badge;
        TimeMissionData.current.Badge = timed.badge;
        // TimeMissionData serves two tabs, so it receives two badges.
        TimeMissionData.current.ContractBadge = contracts.badge;
        GrowthMissionData.current.Badge = growth.badge;
    }
}
