/*
 * Fits the shared level-up panel to pets: it supplies the pet page, runs that page's stone count,
 * and has the field fly in the equipped pet anew through SetPet.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Collections;

/// <summary>A pet's level-up panel.</summary>
public sealed class PetUpgradeControl : CardUpgradePanel
{
    public PetUpgradeControl() : base(CurrencyData.CurrencyType.petStone) => App.Publish(this);

    public static PetUpgradeControl current => App.Find<PetUpgradeControl>();

    protected override CardPage Page => PetUIControl.current;

    protected override void CountUpStones(float seconds) => PetUIControl.current.PetStoneCountUpNow(seconds);

    protected override void ShowOnField() => PetTotalControl.current.SetPet();
}
