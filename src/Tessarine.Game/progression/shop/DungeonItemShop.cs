/*
 * Shows a strip for a pack of boss tickets on days when it has not yet been granted. MakeData
 * binds the stored grant time, looks up the pack and calls Timecheck, which shows or hides the
 * strip; the same check runs when the server's time arrives. ShowPurchaseEffect records a grant,
 * hides the strip and shows the tickets.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>The pack of boss tickets that the dungeon page shows until it has been granted that day.</summary>
public sealed class DungeonItemShop : Node
{
    public const string category = "dungeonItem";

    private readonly KvLabel BossTicketCountLabel = KvLabel.Strong();
    private KvInt purchaseTime;
    private InAppItem inappItem = InAppItem.Empty;

    public DungeonItemShop()
    {
        App.Publish(this);
        BossTicketPurchaseObject = new Card(12)
        {
            new Image("currency/bossChallenge_ticket", 48),
            BossTicketCountLabel,
            KvLabel.Quiet(defaults.bossTicketSaleExplain).FillWidth(),
            new MailTag(),
        }.Padded((16, 6)).Hidden().With(card => card.Fill = Theme.Well);
    }

    public static DungeonItemShop current => App.Find<DungeonItemShop>();

    public static string inappkey => ProductKey.Of(ProductNames.BossTickets);

    /// <summary>The offer's strip, which the dungeon page holds.</summary>
    public Node BossTicketPurchaseObject { get; }

    /// <summary>
    /// The strip's visibility is the only record of this, so the answer is as fresh as the last
    /// Timecheck.
    /// </summary>
    public bool canPurchase => BossTicketPurchaseObject.Active;

    /// <summary>The server's time at the last grant.</summary>
    public int PurchaseTime { get => purchaseTime.val; set => purchaseTime.val = value; }

    public void MakeData()
    {
        // Must be bound before Timecheck, which reads the time of the last grant.
        purchaseTime = new KvInt(category, "purchaseTime");
        inappItem = StoreStaticData.getInAppItem(inappkey);
        BossTicketCountLabel.text = $"× {inappItem.FirstAmount}";
        Timecheck();
    }

    /// <summary>
    /// Compares days, not hours: a grant late one evening lets the strip return on the next day.
    /// </summary>
    public void Timecheck() => BossTicketPurchaseObject.Active = DateTimeCheck.DayCount(PurchaseTime, TimeStamp.value) > 0;

    public void ShowPurchaseEffect()
    {
        // The time is stored first, so that the check below counts zero days and hides the strip.
        PurchaseTime = (int)TimeStamp.value;
        Timecheck();
        ShopItemGetEffect.current.ShowOne(
            TextUnit.Get(defaults.bossChallenge_ticket),
            inappItem.FirstAmount,
            InAppCurrency.bossChallenge_ticket.Picture(),
            ShopPackageEachInfo.imgSize.m);
    }

    protected override void Start() => TimeStamp.timeStampGetEvent += Timecheck;
}
