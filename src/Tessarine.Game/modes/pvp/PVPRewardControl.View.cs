/*
 * Lays out the rewards dialog around a recycling list, whose rows are filled through GetCellView.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

public sealed partial class PVPRewardControl
{
    private const float RowHeight = 220;

    private RecyclingList<PVPRewardcell> pvpRewardScroller = null!;

    private Dialog BuildView()
    {
        // Made before the dialog that holds it; it gets its row count only in Show.
        pvpRewardScroller = new(() => new(), GetCellView, RowHeight);
        return new Dialog(TextUnit.Of("duelRewards"), HideUI, 736, 1180)
        {
            KvLabel.Quiet(TextUnit.Of("duelRewardsNote")),
            pvpRewardScroller.Sized(Length.Fill, Length.Fill),
        };
    }
}
