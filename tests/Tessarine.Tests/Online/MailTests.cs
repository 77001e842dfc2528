/*
 * Follows gifts from the server's operator through the mailbox into the player's wallet. Each case
 * starts in a running game, posts mail on the server or forges a giftBox reply, and opens the box,
 * which fetches the list. Receiving goes by row, by the button for all, or directly through
 * MailData, and the wallet is then compared with its earlier state.
 */
using System.Text;
using Tessarine.Game.Foundation;
using Tessarine.Game.Online;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Tests.Online;

public sealed class MailTests : OnlineTest
{
    public MailTests() => Play();

    private static (int Fairystones, int PetStones) Wallet => (CurrencyData.current.fairystone, CurrencyData.current.petStone);

    private MailCell[] Rows => [.. Game.All<MailCell>().OrderBy(row => row.CanvasRect.Top)];

    [Fact]
    public void EachMailPaysOnceAndAnExpiredOneNever()
    {
        Mail("fairystone", 50);
        Mail("petStone", 3);
        // A negative lifetime makes this mail expired on arrival. It is still listed but must not
        // pay.
        Mail("fairystone", 7, days: -1);
        Game.Restart();
        Game.TakeRewards();
        Assert.True(MailUIControl.current.Badge.Active && MenuControl.current.Badge.Active);
        var (fairystones, petStones) = Wallet;

        Open();
        Assert.Equal([50, 3, 7], Rows.Select(row => row.mailObject.itemCount));
        Game.Click(Rows[0]);
        Expect("fairystone");
        Game.Run(0.2);
        Assert.Equal((fairystones + 50, petStones), Wallet);

        // The first visit collects the pet stones. The second finds only the expired mail, so it
        // must change neither the wallet nor the list.
        for (var visit = 0; visit < 2; visit++)
        {
            Game.Click("ReceiveAllBtnClicked");
            Open();
            Assert.Equal((fairystones + 50, petStones + 3), Wallet);
            Assert.Equal(7, Assert.Single(Rows).mailObject.itemCount);
        }

        // With nothing left to receive, the last request still goes out, but its encoded list of
        // mails is empty.
        Assert.Equal("{}", Encoding.UTF8.GetString(Convert.FromBase64String(Tap.Sent("receiveGiftAll")[^1]["postID"])));
        Game.Click(Rows[0]);
        Expect("fairystone");
        Game.Run(0.2);
        Assert.Equal(fairystones + 50, Wallet.Fairystones);
    }

    [Fact]
    public void TwoReceivesThatWaitInTheQueueEachPayTheirOwnMail()
    {
        Mail("fairystone", 50);
        Mail("petStone", 3);
        Open();
        var (fairystones, petStones) = Wallet;
        // This request goes first and occupies the queue, so both receives have to wait behind it.
        // Each must then pay its own mail and not the one queued last.
        TimeStamp.current.getTimestamp();
        // The loop runs over a copy, because receiving a mail can change the list it came from.
        foreach (var mail in MailData.current.mailObjects.ToArray())
            MailData.current.removeMail(mail.key, mail.Grant);
        Game.Run(0.5);
        Assert.Equal((fairystones + 50, petStones + 3), Wallet);
        Assert.False(MailUIControl.current.Badge.Active);
    }

    [Fact]
    public void AProductIsGrantedOnceWhateverTheAmountAndLeavesAnEmptyBox()
    {
        var product = ProductKey.Of(ProductNames.TicketPackage);
        Mail(product, 5);
        Open();
        Game.Click("ReceiveAllBtnClicked");
        Game.Run(0.3);
        // The amount of 5 must not multiply a product: it counts as one purchase.
        Assert.Equal(1, ShopData.current.GetPurchaseCount(product));
        Assert.Equal([TextUnit.Get(defaults.emptyMail)], Game.Texts("MailUIControl/EmptyPicture"));
    }

    [Fact]
    public void TheReplyFillsTheRecordAndTheList()
    {
        GameData.UserName = "Ada";
        // A reply without the expected fields is reported as bad and must leave the stored name
        // untouched.
        Tap.Forge("giftBox", """{"result":"fail"}""");
        Open();
        Expect(Error(WebAccess.BadReply));
        Assert.Equal("Ada", GameData.UserName);

        Tap.Forge("giftBox", """
            {"version":99,"versiona":1,"userName":null,"chatBan":2,"lastRestoreTime":77,"playgamesID":"p","post":[
              {"postID":"1","rewardItem":null},
              {"postID":"2","rewardItem":"ESSENCE","rewardAmount":9,"expireDate":32500,"en":"Hi\nthere\nyou","English":"no"},
              {"postID":"3","rewardItem":"4","rewardAmount":1,"expireDate":32400,"kr":"no","English":"Fallback"}]}
            """);
        Open();
        // A null name becomes an empty string, and a chatBan of 2 reads as banned.
        Assert.Equal(
            ("", true, 77, "p"), (GameData.UserName, GameData.chatBan, GameData.LastRestoreTime, GameData.playgamesIDCheck));
        // The mail without an item is dropped. "ESSENCE" matches its currency in any case, while
        // "4" stays an item name and is not taken as an enum number. Text splits at the first line
        // break, and "en" goes before "English", which is the fallback. Expiry loses 32400, so
        // 32500 becomes 100.
        Assert.Equal(
            [new("2", CurrencyType.essence, "", 9, "Hi", "\nthere\nyou", 100), new("3", default, "4", 1, "Fallback", "", 0)],
            MailData.current.mailObjects);
    }

    /// <summary>
    /// The item's name doubles as the mail's text, which is why the pop-up for a received mail is
    /// expected to read "fairystone".
    /// </summary>
    private void Mail(string item, int amount, int days = 1) =>
        Server.Host.Operator.Mail(GameData.userIdentifier, item, amount, text: item, TimeSpan.FromDays(days));

    private void Open()
    {
        Game.OpenMenu(MenuEntry.mail);
        Game.Run(0.2);
    }
}
