/*
 * Lists the contracts' missions and gives the product keys of the four contracts. Opening the tab
 * checks the time first, so that SetCell reads contracts already cleared if they have ended;
 * TimeMissionData also calls SetCell after a grant.
 */
using Tessarine.Engine;

namespace Tessarine.Game.Progression;

/// <summary>The tab of the contracts.</summary>
public sealed class ContractMissionControl : MissionListPage<ContractMissionCell>
{
    public ContractMissionControl() => App.Publish(this);

    public static ContractMissionControl current => App.Find<ContractMissionControl>();

    public static string fairystoneStoreKey => ProductKey.Of(ProductNames.FairystoneContract);

    public static string fairystoneStoreSmallKey => ProductKey.Of(ProductNames.SmallFairystoneContract);

    public static string petBoxStoreKey => ProductKey.Of(ProductNames.PetBoxContract);

    public static string skinBoxStoreKey => ProductKey.Of(ProductNames.SkinBoxContract);

    public void SetCell()
    {
        // False sorts before true, so ready missions lead. A cleared contract ends at 0 and so
        // stands above running ones that are not ready.
        var contracts = TimeMissionData.current.MissionContainers
            .Where(mission => mission.IsContract)
            .OrderBy(mission => (!mission.readyToComplete, mission.missionEndTime, mission.mType));
        List([.. contracts], (cell, mission) => cell.SetData(mission));
    }

    protected override void Open()
    {
        TimeMissionData.current.CheckTime();
        SetCell();
    }
}
