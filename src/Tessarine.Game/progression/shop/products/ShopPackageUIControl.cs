/*
 * Lists the packs below one promotion, and shows the reward effect for a pack given by its key.
 * Two arrays, cells and names, run in parallel, and FillCell joins them by index. The promotion
 * cell stands apart from them and holds the first promotion that was never granted. Its visibility
 * drives the badge, which opening the tab puts out.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>The shop's tab of packs.</summary>
public sealed class ShopPackageUIControl : SubPage
{
    private readonly ShopPackageCell promotionCell = new() { Border = Theme.Gold };
    /// <summary>
    /// Must keep the order of names: speed packs first, then ordinary packs.
    /// </summary>
    private readonly ProductCell[] cells =
    [
        .. ProductNames.SpeedPacks.Select(_ => new SpeedUpPackageCell()),
        .. ProductNames.Packages.Select(_ => new ShopPackageCell()),
    ];

    private readonly string[] names = [.. ProductNames.SpeedPacks, .. ProductNames.Packages];

    public ShopPackageUIControl()
    {
        App.Publish(this);
        Add(new PageScroll { new Column { promotionCell, cells.AsEnumerable() } });
    }

    public static ShopPackageUIControl current => App.Find<ShopPackageUIControl>();

    /// <summary>Lit for a promotion that was never granted, until the tab is looked at.</summary>
    public Badge Badge { get; set; } = new();

    public void SetCell()
    {
        CellFill.Start(this, cells.Length, FillCell);
        CheckPromotionPackage();
    }

    /// <summary>
    /// With every promotion granted, the cell gets the empty item instead of a product.
    /// </summary>
    public void CheckPromotionPackage() =>
        promotionCell.SetData(
            ProductNames.Promotions.Select(Product).FirstOrDefault(product => product.GrantCount == 0, InAppItem.Empty));

    public void CheckBadge()
    {
        // The badge copies the cell's visibility, so the cell has to be refreshed first.
        CheckPromotionPackage();
        Badge.Active = promotionCell.Active;
        ShopUIControl.current.checkBadge();
    }

    public override void DisableCells() => Array.ForEach(cells, cell => cell.Active = false);

    public void ShowPurchaseEffect(string inappKey)
    {
        var name = ProductKey.NameOf(inappKey);
        if (ProductNames.SpeedPacks.Contains(name))
        {
            ShopItemGetEffect.current.ShowSpeedUpPack(isDouble: name == ProductNames.DoubleSpeedPack);
        }
        else if (promotionCell.inAppItem.itemKey == inappKey)
        {
            // This branch is reached only while the cell still holds that promotion, so the effect
            // has to run before CheckPromotionPackage moves the cell on to another one.
            ShopItemGetEffect.current.Show(promotionCell.eachInfo);
        }
        else if (Array.IndexOf(names, name) is >= 0 and var index)
        {
            // Mail brings a pack whether or not this tab was ever opened.
            FillCell(index);
            // The cast holds because speed packs, the only names with another cell type, were
            // handled in the first branch.
            ShopItemGetEffect.current.Show(((ShopPackageCell)cells[index]).eachInfo);
        }
    }

    protected override void Open()
    {
        SetCell();
        ShopUIControl.current.SetTitle(defaults.packageItem, "productsByMailExplain");
        // Cleared before the shop rechecks its own badge, so that the recheck sees this tab as
        // looked at.
        Badge.Active = false;
        ShopUIControl.current.checkBadge();
    }

    private static InAppItem Product(string name) => StoreStaticData.getInAppItem(ProductKey.Of(name));

    private void FillCell(int index) => cells[index].SetData(Product(names[index]));
}
