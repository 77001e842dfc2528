/*
 * Builds the dialog in which the player picks between the current data and the server's, each tile
 * passing its click to its own handler.
 */
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

public sealed partial class FacebookDataSelectControl
{
    private Dialog BuildView() => new(TextUnit.Of("saveChoice"))
    {
        new Grid(2, 12)
        {
            new ChoiceTile("ui/computer", defaults.useCurrentData, null, CurrentDataBtnClicked),
            new ChoiceTile("ui/restore", defaults.useServerData, null, ServerDataBtnClicked),
        },
    };
}
