/*
 * Lays out the page's two faces in one node: the tiles to choose from, and the layer that holds
 * the suggestion form. The layer starts inactive, and ShowDetail switches both together.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

public sealed partial class CommunityUIControl
{
    private readonly Column mainObject = new Column(16).At(Align.Top).FillWidth();
    private readonly Layer DetailViewObject = new() { Active = false };
    private readonly CommunityInputControl InputControl = new();

    private void BuildView() => this.Holding(
        mainObject.Holding(
            new ChoiceTile("ui/pencil", TextUnit.Of("suggestTitle"), TextUnit.Of("suggestBlurb"), SuggetionBtnClicked),
            new ChoiceTile("ui/share", TextUnit.Of("shareTitle"), TextUnit.Of("shareBlurb"), ShareBtnClicked)),
        DetailViewObject.Holding(InputControl));

    /// <summary>
    /// Sets both from one flag, so that the tiles and the form cannot show at once.
    /// </summary>
    private void ShowDetail(bool on) => (mainObject.Active, DetailViewObject.Active) = (!on, on);
}
