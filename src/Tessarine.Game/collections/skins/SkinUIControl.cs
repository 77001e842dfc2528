using Tessarine.Engine;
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
            () => new SkinCell()) => App.Publish(this);

    public static SkinUIControl current => App.Find<SkinUIControl>();

    protected override CardDetailPanel Detail => SkinExplainControl.current;

    public void SetCurrentSkin() => ShowInUse();

    protected override void Listen(bool on)
    {
        if (on)
        {
            SkinstoneChangeEvent += SetStoneCount;
            SkinstoneCountUpEvent += PrepareStoneCount;
        }
        else
        {
            SkinstoneChangeEvent -= SetStoneCount;
            SkinstoneCountUpEvent -= PrepareStoneCount;
        }
    }
}
