/*
 * Fills the shared detail panel with a skin card and adds wearing, extraction and option changes.
 * Show wraps the record's skin in a new SkinCard, and skinObject reads the current record back
 * through that card. Wearing goes through Wear, which updates the save, the hero's look, the tab
 * and the stats in turn.
 */
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Progression;

namespace Tessarine.Game.Collections;

/// <summary>A skin's detail panel.</summary>
public sealed class SkinExplainControl : CardDetailPanel
{
    public SkinExplainControl() : base(CurrencyData.CurrencyType.skinStone, new("Lv ")) => App.Publish(this);

    public static SkinExplainControl current => App.Find<SkinExplainControl>();

    /// <summary>
    /// With no skin card shown, this is an empty record whose skin is Default.
    /// </summary>
    public HeroSkinObject skinObject => (Card as SkinCard)?.Data ?? default;

    protected override CardPage Page => SkinUIControl.current;

    protected override CardUpgradePanel Upgrade => SkinUpgradeControl.current;

    protected override defaults UseText => defaults.use;

    protected override bool OffersExtraction => skinObject.pieceCount > 0;

    public void Show(HeroSkinObject _skinObject) => Show(new SkinCard(_skinObject.skin));

    public override void ExtractBtnClicked() => SkinExtractControl.current.showSkin(skinObject);

    public override void OptionChangeBtnClicked() => PetSkinRandOptionUIControl.current.ShowSkin(skinObject);

    public override void EquipBtnClicked() => UseBtnClicked();

    /// <summary>Puts the skin on, or takes it off if it is worn.</summary>
    public void UseBtnClicked()
    {
        // Needs a card to be shown. A skin that is neither worn nor owned falls through both
        // branches and changes nothing.
        if (Card!.InUse)
        {
            Wear(HeroSkin.Default);
        }
        else if (Card.Owned)
        {
            Wear(skinObject.skin);
            FirstMissionData.current.complete(FirstMission.skinChange);
        }
    }

    private void Wear(HeroSkin skin)
    {
        // Set before the other calls, none of which is told which skin was chosen.
        HeroSaveData.current.currentSkin = skin;
        HeroControl.current.SetCurrentSkin();
        HideUI();
        SkinUIControl.current.SetCurrentSkin();
        HeroLink.Recompute();
    }
}
