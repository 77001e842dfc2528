/*
 * Shows one mail as a row of the post box and lets the player take it. The list in MailUIControl
 * calls SetData whenever a row is to show a mail. A click opens a pop-up, and its OK has MailData
 * remove the mail; the reward is granted only after the server confirms.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

/// <summary>One mail of the post box. A click reads it, and OK takes it.</summary>
public sealed class MailCell : Control
{
    public const float RowHeight = 128;

    private readonly Image itemImage = new(null as Sprite, 80);
    private readonly Image parcel = new("ui/gift", 80);
    private readonly KvLabel itemCountLabel = KvLabel.Strong(size: Theme.LargeText);
    private readonly KvLabel messageLabel = new() { Rich = false, Wrap = true, MaxHeight = 68 };
    private readonly KvLabel expireDateLabel = KvLabel.Quiet();

    public MailCell()
    {
        (Fill, Radius, Padding) = (Theme.Raised, Theme.Radius, 12);
        Clicked += CellClicked;
        itemCountLabel.Color = Theme.Gold;
        Add(new Row(16)
        {
            new Box(Theme.Night, Theme.Radius) { Border = Theme.Line }.Sized(104, 104).Holding(itemImage, parcel),
            new Column(2) { messageLabel, new Row(6) { new Image("ui/clock", 26), expireDateLabel } }.FillWidth(),
            itemCountLabel,
            new Image("ui/right", 32) { Color = Theme.Quiet },
        }.FillWidth());
    }

    /// <summary>
    /// MailObject is a struct, so before the first SetData this is its default value, with null
    /// strings. CellClicked counts on SetData having run.
    /// </summary>
    public MailObject mailObject { get; private set; }

    public void SetData(MailObject mail)
    {
        mailObject = mail;
        (itemImage.Active, parcel.Active) = (!mail.IsProduct, mail.IsProduct);
        // A product carries the default currency, so the sprite set here means nothing for it; the
        // line above has hidden the image in favour of the parcel.
        itemImage.Sprite = CurrencyData.current.getCurrencyImg(mail.item);
        itemCountLabel.text = mail.IsProduct ? "" : $"x {mail.itemCount}";
        messageLabel.text = mail.title;
        // The date's fraction is dropped: 1000.7 at server time 940 leaves 60 seconds. For an
        // expired mail the result goes unused.
        var timeLeft = NumberFormat.secToStringShort((long)mail.expireDate - TimeStamp.value);
        expireDateLabel.textUnit = mail.IsExpired ? TextUnit.Of("mailExpired") : TextUnit.Of(defaults.leftCount, timeLeft);
        (expireDateLabel.Color, Alpha) = mail.IsExpired ? (Theme.Harm, 0.6f) : (Theme.Quiet, 1);
    }

    public void CellClicked()
    {
        // The row may show another mail by the time the server answers.
        var mail = mailObject;
        // For a key no longer in the list removeMail returns without a request, so a second OK on
        // a mail already removed grants nothing.
        PopUp.Show("", mail.title, TextUnit.OK, () => MailData.current.removeMail(mail.key, () =>
        {
            mail.Grant();
            MailUIControl.current.ReloadCell();
        }));
    }
}
