/*
 * Builds the dialog for a codex entry, with a fixed header above a scrolling single column of
 * option lines. BuildView creates Header, so it must run before Show fills it.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

public sealed partial class itemDicOptionControl
{
    private readonly ScrollView scroll =
        new() { Fill = Theme.Well, Radius = Theme.Radius, Padding = 12, Margin = (12, 0, 12, 12) };
    private readonly Dialog dialog = new(width: 784);

    public ItemHeader Header { get; private set; } = null!;

    public OptionLines cells { get; } = new(columns: 1);

    private Dialog BuildView()
    {
        Header = new ItemHeader(HideUI);
        (dialog.Window.Padding, dialog.Window.Gap) = (4, 12);
        return dialog.Holding(Header, scroll.Holding(cells));
    }
}
