/*
 * Builds the dialog of the ignore list: a recycling list whose cells Bind fills by index, and
 * beside it a note that SetCell switches on when the list is empty.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

public sealed partial class ChatIgnoreControl
{
    private readonly RecyclingList<ChatIgnoreCell> cells = new(() => new ChatIgnoreCell(), Bind, cellHeight: 76);
    private readonly KvLabel nobody = KvLabel.EmptyNote(TextUnit.Of("nobodyIgnored"));

    private Dialog BuildView() => new(defaults.ignoreUserList, HideUI, height: 560)
    {
        new Box(Theme.Well, Theme.Radius) { Height = Length.Fill }
            .Holding(cells.Sized(Length.Fill, Length.Fill).Padded(10), nobody),
    };
}
