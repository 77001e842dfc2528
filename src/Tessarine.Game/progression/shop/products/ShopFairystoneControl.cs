/*
 * Fills a three-column grid with one cell per fairystone product whenever the tab opens, and shows
 * the reward effect for a product given by its key. Both look the products up in the store data at
 * the moment of use, so no list is kept between calls. The instance publishes itself on
 * construction, which is how current finds it.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>The shop's tab of fairystone piles.</summary>
public sealed class ShopFairystoneControl : SubPage
{
    private readonly CellList<ShopFairystoneCell> Cells = new(() => new ShopFairystoneCell(), columns: 3);

    public ShopFairystoneControl()
    {
        App.Publish(this);
        Add(Cells);
    }

    public static ShopFairystoneControl current => App.Find<ShopFairystoneControl>();

    private static IEnumerable<InAppItem> Piles =>
        ProductNames.Fairystones.Select(ProductKey.Of).Select(StoreStaticData.getInAppItem);

    public override void DisableCells() => Cells.DisableCells();

    public void ShowPurchaseEffect(string inappkey)
    {
        if (Piles.FirstOrDefault(product => product.itemKey == inappkey) is { } pile)
        {
            // The amount comes from the first item alone, so a pile must hold at least one.
            ShopItemGetEffect.current.ShowOne(
                TextUnit.Get(defaults.fairystone),
                pile.PaidAmount(pile.items[0]),
                ShopFairystoneCell.PictureOf(pile),
                ShopPackageEachInfo.imgSize.m);
        }
    }

    protected override void Open()
    {
        ShopUIControl.current.SetTitle(defaults.fairystone, "productsByMailExplain");
        Cells.Refill(Piles, (cell, pile) => cell.SetData(pile));
    }
}
