using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Collections;

/// <summary>Turns skin pieces into skin stones.</summary>
public sealed class SkinExtractControl : CardExtractPanel
{
    public SkinExtractControl() : base(CurrencyData.CurrencyType.skinStone, defaults.extractSkinPieceExplain) =>
        App.Publish(this);

    public static SkinExtractControl current => App.Find<SkinExtractControl>();

    public void showSkin(HeroSkinObject _skinObject) => Show(new SkinCard(_skinObject.skin));
}
