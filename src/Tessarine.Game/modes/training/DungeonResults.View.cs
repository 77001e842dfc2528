/*
 * Builds the result panel with one cell per entry of Mastery.All, in the same order, because Pay
 * pairs the two by position.
 */
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

public sealed partial class DungeonResults
{
    private readonly DungeonResultCell[] cells = [.. Mastery.All.Select(_ => new DungeonResultCell())];
    private KvButton OkBtnObject = null!;

    private Dialog BuildView() => new(TextUnit.Of("modeTrainingResult"), HideUI)
    {
        new Column(8).Holding(cells),
        (OkBtnObject = KvButton.Main(defaults.ok, OkBtnClicked)),
    };
}
