/*
 * Lays out the post box page, the list with the receive-all button and the picture for an empty
 * box; the constructor must assign cells and receiveAllButton before it calls BuildView.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

public sealed partial class MailUIControl
{
    private readonly RecyclingList<MailCell> cells;
    private readonly KvButton receiveAllButton;
    private readonly EmptyPicture EmptyMailBox = new("ui/mail", defaults.emptyMail);

    private void BuildView() => this.Holding(
        new Column(16) { cells.Sized(Length.Fill, Length.Fill), receiveAllButton }.Sized(Length.Fill, Length.Fill),
        EmptyMailBox);
}
