/*
 * Binds the shared level-up panel to skin stones and the skin tab, and passes the stone count-up
 * to that tab, which owns the counter's label.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Collections;

/// <summary>A skin's level-up panel.</summary>
public sealed class SkinUpgradeControl : CardUpgradePanel
{
    public SkinUpgradeControl() : base(CurrencyData.CurrencyType.skinStone) => App.Publish(this);

    public static SkinUpgradeControl current => App.Find<SkinUpgradeControl>();

    protected override CardPage Page => SkinUIControl.current;

    protected override void CountUpStones(float seconds) => SkinUIControl.current.SkinStoneCountUpNow(seconds);
}
