/*
 * Builds the sheet for the marked socket, with the option lines and the empty note in one well;
 * Show displays the note only while the lines are inactive.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

public sealed partial class GemSelectControl
{
    private const float SheetHeight = 208;

    private readonly KvLabel emptyNote = KvLabel.Quiet(TextUnit.Of("socketEmpty")).With(label => label.Wrap = true);

    public OptionLines OptionLabels { get; } = new();

    private Sheet BuildView() => new(defaults.chooseGem, HideUI, SheetHeight)
    {
        new Well { Height = Length.Fill, Padding = (12, 8), Justify = Justify.Center }.Holding(OptionLabels, emptyNote),
    };
}
