/*
 * Shows the mails that MailData holds, keeping no copy of its own. Show starts a fetch, and
 * ReloadCell follows when that ends or a mail has been taken. MailData calls CheckBadge after it
 * removes a mail or receives a new list, which updates the badge, the rows and the receive-all
 * button.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

/// <summary>The post box's page of the side menu.</summary>
public sealed partial class MailUIControl : Node
{
    public MailUIControl()
    {
        App.Publish(this);
        cells = new(() => new MailCell(), (cell, index) => cell.SetData(Mails[index]), MailCell.RowHeight);
        receiveAllButton = KvButton.Main(defaults.recieveAll, ReceiveAllBtnClicked);
        BuildView();
    }

    public static MailUIControl current => App.Find<MailUIControl>();

    public Badge Badge { get; } = new(overhang: -8);

    private static IReadOnlyList<MailObject> Mails => MailData.current.mailObjects;

    public void Show(bool On)
    {
        SetActive(On);
        if (!On)
            return;
        MailData.current.getMailData(() => ReloadCell());
        // getMailData has just emptied the list, which does not yet mean that there is no mail.
        // The picture stays hidden until ReloadCell can judge by the reply.
        EmptyMailBox.Active = false;
        SetCell();
    }

    public void SetCell()
    {
        cells.Count = Mails.Count;
        receiveAllButton.Interactable = Mails.Count > 0;
    }

    public MailCell? getCell(int i) => cells.CellAt(i);

    public void checkMailBoxEmpty()
    {
        EmptyMailBox.Active = Mails.Count == 0;
        var note = TextUnit.Get(defaults.emptyMail);
        // The answer may come after the page was closed, hence the test of the whole scene and not
        // just the picture's own flag. Comparing the context avoids repeating a note that the
        // toast already has.
        if (EmptyMailBox.ActiveInScene && ToastMessageObject.current.Context != note)
            ToastMessageObject.current.Show(note);
    }

    /// <summary>Follows every change of the list, and so keeps the rows in step with it too.</summary>
    public void CheckBadge()
    {
        Badge.Active = Mails.Count > 0;
        MenuControl.current.CheckBadge();
        SetCell();
    }

    public void ReceiveAllBtnClicked()
    {
        if (Mails.Count > 0)
            MailData.current.RemoveAllMails();
    }

    public void ReloadCell()
    {
        checkMailBoxEmpty();
        SetCell();
    }
}
