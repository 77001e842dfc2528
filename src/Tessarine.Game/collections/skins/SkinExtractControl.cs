using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Collections;

/// <summary>Turns skin pieces into skin stones.</summary>
public sealed class SkinExtractControl : CardExtractPanel
{
    public SkinExtractControl()
        : base(CurrencyData.CurrencyType.skinStone, defaults.extractSkinPieceExplain, nameof(OkBtnclicked)) =>
        App.Publish(this);

    public static SkinExtractControl current => App.Find<SkinExtractControl>();

    /// <summary>The skin panel's name for its extract button, which differs from the pet panel's in one letter.</summary>
    public void OkBtnclicked() => OkBtnClicked();

    public void showSkin(HeroSkinObject _skinObject) => Show(new SkinCard(_skinObject.skin));
}
