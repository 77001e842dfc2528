using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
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
        pvpRewardScroller = new(() => new(), (cell, index) => cell.SetData(rewardObjects[index]), RowHeight) { Height = Length.Fill };
        SetView(new Dialog(TextUnit.Of("duelRewards"), HideUI, 736, 1180)
        {
            KvLabel.Quiet(TextUnit.Of("duelRewardsNote")),
            pvpRewardScroller,
        });
    }

    public static PVPRewardControl current => App.Find<PVPRewardControl>();

    public List<PVPRewardObject> rewardObjects { get; private set; } = [];

    public void MakeData() =>
        rewardObjects = [.. StaticData.getData(FileName.pvpReward).Select(PVPRewardObject.Read).OrderByDescending(row => row.tier)];

    public void Show()
    {
        ShowUIDrillDown();
        pvpRewardScroller.Count = rewardObjects.Count;
    }
}
