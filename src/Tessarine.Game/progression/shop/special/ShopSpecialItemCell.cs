/*
 * Sells an amount of one currency for fairystones. SetData stores the sale and fills the cell, a
 * click on the price asks for confirmation, and only a confirmed question reaches Sell. Sell takes
 * the payment, adds the currency, logs the sale and shows the effect, in that order.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using static Tessarine.Game.Foundation.CurrencyData;
using static Tessarine.Game.Progression.ShopPackageEachInfo;

namespace Tessarine.Game.Progression;

/// <summary>A sale for fairystones.</summary>
public sealed class ShopSpecialItemCell : Column
{
    private readonly Image ItemImage = new(null as Sprite, 92);
    private readonly KvLabel ItemName = new(size: Theme.SmallText) { Bold = true, TextAlign = Align.Center };
    private readonly KvLabel ItemCountLabel = KvLabel.Outlined(size: 26).At(Align.BottomRight, (12, 0));
    private readonly PriceButton cost;
    private ShopSpecialItemControl.SPItem spItem;

    public ShopSpecialItemCell() : base(4)
    {
        (Fill, Radius, Padding) = (Theme.Raised, Theme.Radius, 10);
        // Built without a real price; SetData supplies it when the cell is given its sale.
        cost = new PriceButton(default, CurrencyType.fairystone, CellClicked, ButtonStyles.Plain) { Height = 56 };
        this.Holding(ItemName, new Node { ItemImage, ItemCountLabel }, cost);
    }

    /// <summary>
    /// Extra text for the purchase question; currencies not listed give null, and the question then
    /// stands without a note.
    /// </summary>
    private defaults? Explanation => spItem.currency switch
    {
        CurrencyType.ad_skip_ticket => defaults.ad_skip_ticket_explain,
        CurrencyType.gem_enhance_acce => defaults.gem_enhance_acce_explain,
        CurrencyType.gem_enhance_weapon => defaults.gem_enhance_weapon_explain,
        CurrencyType.gem_enhance_defence => defaults.gem_enhance_defence_explain,
        CurrencyType.unbroken_shield => defaults.unbrokenExplain,
        _ => null,
    };

    public void SetData(ShopSpecialItemControl.SPItem _spItem)
    {
        (spItem, Name) = (_spItem, _spItem.currency.ToString());
        ItemImage.Sprite = CurrencyData.current.getCurrencyImg(spItem.currency);
        // The currency's enum name, just stored in Name, doubles as the text key of the title.
        ItemName.textUnit = TextUnit.Of(Name);
        ItemCountLabel.text = $"× {spItem.amount}";
        cost.Price = spItem.cost;
    }

    /// <summary>
    /// Sell reads spItem when the player confirms, not when the question is built, so the cell must
    /// keep the same sale while the pop-up is open.
    /// </summary>
    public void CellClicked()
    {
        var question = TextUnit.Get(defaults.purchaseItemExplain, ItemName.text, spItem.amount, spItem.cost);
        var note = Explanation is { } explanation ? $"\n({TextUnit.Get(explanation)})" : "";
        PopUp.Show(ItemName.text, question + note, TextUnit.Get(defaults.purchase), Sell, TextUnit.No, null);
    }

    private void Sell()
    {
        // Payment comes first: if it is refused, nothing is added, logged or shown.
        if (!CurrencyData.current.UseFairystone(spItem.cost))
            return;

        CurrencyData.current.AddCurrency(spItem.amount, spItem.currency);
        // The event name joins currency and amount, so 5 skip tickets are logged as
        // "ad_skip_ticket_5".
        AnalyticsControl.SetCustomEvevnt($"{spItem.currency}_{spItem.amount}");
        var size = spItem.currency == CurrencyType.ad_skip_ticket ? imgSize.m : imgSize.s;
        ShopItemGetEffect.current.ShowOne(ItemName.text, spItem.amount, ItemImage.Sprite, size);
    }
}
