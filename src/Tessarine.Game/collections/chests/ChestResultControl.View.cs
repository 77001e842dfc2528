/*
 * Lays out the result panel of an opening, from the sunburst and chest picture down to the OK and
 * next-chest buttons.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

public sealed partial class ChestResultControl
{
    /// <summary>
    /// A rare box fills every slot with three draws and its stones.
    /// </summary>
    private const int MostCards = 4;

    private readonly ChestResultObject[] chestObjects =
        [.. Enumerable.Range(0, MostCards).Select(_ => new ChestResultObject(184))];
    private readonly KvLabel TitleLabel = KvLabel.Outlined("", 44);
    private readonly Image chestImage = new(null as Sprite, 240);
    /// <summary>
    /// The constructor must assign this before BuildView places it in the button row.
    /// </summary>
    private readonly PriceButton NextBoxOpenBtn;

    private Column BuildView() => new Column(32)
    {
        new Node { new Sunburst(480) { Margin = -240 }, chestImage },
        TitleLabel,
        new Row { Justify = Justify.Center }.Holding(chestObjects),
        new Row(16) { Justify = Justify.Center, Margin = (0, 24) }
            .Holding(KvButton.Plain(defaults.ok, ResultClose).Sized(240), NextBoxOpenBtn.Sized(360)),
    }.FillWidth();
}
