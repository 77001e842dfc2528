/*
 * Builds the widget tree of the chest opening and returns the tween that shows and hides its
 * backdrop. The stage, with chests, revealed card and skip button, and the results both hang from
 * that backdrop, so switching it off ends either phase. ShowResults swaps the two by hiding the
 * stage.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

public sealed partial class ChestControl
{
    /// <summary>
    /// MakeChestDataCallback indexes this array with the chest type cast to int, so the enum's
    /// values must run from 0 without gaps.
    /// </summary>
    private readonly ChestAnimAction[] ChestAnims = [.. Enum.GetValues<ChestType>().Select(type => new ChestAnimAction(type))];
    private readonly ChestRewardEffectObject revealCard = new();
    private readonly ChestResultControl results = new();
    private readonly ShowBackdrop EffectBackgroundObject = new();
    private readonly Layer stage = new();
    private readonly UIAnimTween BackgroundShowAnim;

    private UIAnimTween BuildView()
    {
        stage.Holding(
            new Control(revealCard.EffectBackgroundClicked).Sized(Length.Fill, Length.Fill)
                .Named(nameof(revealCard.EffectBackgroundClicked)),
            new Layer().Holding(ChestAnims),
            revealCard,
            KvLabel.Quiet(TextUnit.Of("chestTapToContinue"), Theme.BodyText).At(Align.Bottom, 96),
            KvButton.Plain(TextUnit.Of("chestSkip"), SkipBtnClicked).Sized(176).At(Align.TopRight, 24));
        this.Sized(Length.Fill, Length.Fill).Add(EffectBackgroundObject.Holding(stage, results));
        return new UIAnimTween(
            EffectBackgroundObject,
            UIAnimTween.AnimType.none,
            Vector2.One,
            Vector2.One,
            EffectBackgroundObject);
    }
}
