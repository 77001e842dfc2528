/*
 * Shows one pet's details and leads from there to equipping, extracting and re-rolling. The base
 * panel keeps the card, and petObject fetches the current record through it for each action, so no
 * outdated copy is passed on.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

/// <summary>A pet's detail panel.</summary>
public sealed class PetExplainControl : CardDetailPanel
{
    public PetExplainControl() : base(CurrencyData.CurrencyType.petStone, new("Lv. ", " / ")) => App.Publish(this);

    public static PetExplainControl current => App.Find<PetExplainControl>();

    /// <summary>
    /// An empty record while no pet is shown.
    /// </summary>
    public PetObjectData petObject => (Card as PetCard)?.Data ?? default;

    protected override CardPage Page => PetUIControl.current;

    protected override CardUpgradePanel Upgrade => PetUpgradeControl.current;

    protected override defaults UseText => defaults.doUse;

    public void ShowPet(PetObjectData record) => Show(new PetCard(record.pet));

    /// <summary>
    /// Needs a card on show. A pet in use is sent to rest only after a Yes, an owned one is
    /// equipped at once, and for one not owned nothing happens.
    /// </summary>
    public override void EquipBtnClicked()
    {
        if (Card!.InUse)
        {
            var question = TextUnit.Get(defaults.noMoreUsePet, Card.Name);
            PopUp.Show(TextUnit.Get(defaults.nowUse), question, TextUnit.Yes, SendToRest, TextUnit.No, null);
        }
        else if (Card.Owned)
        {
            AudioSourcePool.AudioPlay(SfxEffect.petEquip);
            PetData.current.EquipPet(petObject);
            HideUI();
        }
    }

    public override void ExtractBtnClicked() => PetExtractControl.current.showPet(petObject);

    public override void OptionChangeBtnClicked() => PetSkinRandOptionUIControl.current.ShowPet(petObject);

    private void SendToRest()
    {
        PetData.current.UnEquip();
        HideUI();
    }
}
