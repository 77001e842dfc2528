using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>The list of the tiers with their rewards, highest first.</summary>
public sealed class PVPRewardControl : UIPanelBack
{
    private const float RowHeight = 220;

    private readonly RecyclingList<PVPRewardcell> pvpRewardScroller;

    public PVPRewardControl()
    {
        App.Publish(this);
        pvpRewardScroller = new(() => new(), (cell, index) => cell.SetData(rewardObjects[index]), RowHeight);
        SetView(new Dialog(TextUnit.Of("duelRewards"), HideUI, 736, 1180)
        {
            KvLabel.Quiet(TextUnit.Of("duelRewardsNote")),
            pvpRewardScroller.Sized(Length.Fill, Length.Fill),
        });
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
}
