/*
 * Builds the dialog of received goods: a list of cells and one button, where the close handler and
 * the button both call HideUI.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

public sealed partial class ShopItemGetEffect
{
    private const float TallestList = 760;

    private readonly CellList<ShopItemGetEffectCell> cells =
        new(() => new ShopItemGetEffectCell()) { Height = Length.Auto, MaxHeight = TallestList };

    private Dialog BuildView() => new(TextUnit.Of("shopReceived"), HideUI, width: 600)
    {
        cells,
        KvButton.Main(defaults.ok, HideUI),
    };
}
