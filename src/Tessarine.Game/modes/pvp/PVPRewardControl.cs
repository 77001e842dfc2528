using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>The list of the tiers with their rewards, highest first.</summary>
public sealed partial class PVPRewardControl : UIPanelBack
{
    public PVPRewardControl()
    {
        App.Publish(this);
        SetView(BuildView());
    }

    public static PVPRewardControl current => App.Find<PVPRewardControl>();

    public List<PVPRewardObject> rewardObjects { get; private set; } = [];

    public void MakeData()
    {
        var rows = StaticData.getData(FileName.pvpReward).Select(PVPRewardObject.Read);
        rewardObjects = [.. rows.OrderByDescending(row => row.tier)];
    }

    public void Show()
    {
        ShowUIDrillDown();
        pvpRewardScroller.Count = rewardObjects.Count;
    }

    /// <summary>Fills a row that the list has taken back with the tier of an index.</summary>
    private void GetCellView(PVPRewardcell cell, int dataIndex) => cell.SetData(rewardObjects[dataIndex]);
}
