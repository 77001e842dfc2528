/*
 * Builds the skin tab from one card for each collectible skin, a view of the worn one and a stone
 * counter. The counter follows the currency events between addEvent and removeEvent.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Game.Collections;

/// <summary>The skin tab.</summary>
public sealed class SkinUIControl : CardPage
{
    public SkinUIControl()
        : base(
            HeroSkinData.Collectible.Select(skin => new SkinCard(skin)),
            CurrencyType.skinStone,
            new CardInUseView(defaults.notEquipedSkin, "ui/skinCard", new("Lv ")),
            () => new SkinCell())
    {
        App.Publish(this);
        inUse.Clicked += CurrentSkinExplainShowClicked;
        Footer.Add(KvLabel.Quiet(TextUnit.Of("skinSourceHint")).FillWidth().With(hint => hint.TextAlign = Align.Right));
    }

    public static SkinUIControl current => App.Find<SkinUIControl>();

    protected override CardDetailPanel Detail => SkinExplainControl.current;

    public void SetCurrentSkin() => ShowInUse();

    public void CurrentSkinExplainShowClicked() => OpenInUse();

    /// <summary>
    /// Second half of a count-up: SetSkinstoneCountUp has prepared the new total, and this runs the
    /// label to it over the given time.
    /// </summary>
    public void SkinStoneCountUpNow(float duration) => Stones.label.CountUpNow(duration);

    protected override void addEvent()
    {
        SkinstoneChangeEvent += SetSkinstoneCount;
        SkinstoneCountUpEvent += SetSkinstoneCountUp;
    }

    /// <summary>
    /// Mirrors addEvent handler by handler; one left attached would keep updating this page's label
    /// and keep the page in memory.
    /// </summary>
    protected override void removeEvent()
    {
        SkinstoneChangeEvent -= SetSkinstoneCount;
        SkinstoneCountUpEvent -= SetSkinstoneCountUp;
    }

    private void SetSkinstoneCount(int count) => Stones.label.SetValue(count);

    /// <summary>
    /// Only prepares the total, whereas SetSkinstoneCount sets it outright.
    /// </summary>
    private void SetSkinstoneCountUp(int count) => Stones.label.PrepareValue(count);
}
