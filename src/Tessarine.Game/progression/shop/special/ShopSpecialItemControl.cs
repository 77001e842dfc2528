/*
 * Offers currencies for fairystones in a four-column grid, under two cells for the ten-day boosts.
 * MakeData turns the static table into SPItems, and each opening of the tab refills the grid from
 * that list. MakeData therefore has to run before the tab opens, or the grid stays empty.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>The shop's tab that sells currencies for fairystones, below the two ten-day boosts.</summary>
public sealed class ShopSpecialItemControl : SubPage
{
    private readonly CellList<ShopSpecialItemCell> cells = new(() => new ShopSpecialItemCell(), columns: 4);
    private readonly ShopTempSpeedUpCell[] tempSpeedCells = [new(), new()];

    public ShopSpecialItemControl()
    {
        App.Publish(this);
        this.Holding(new Row { tempSpeedCells.AsEnumerable() }, cells);
    }

    public static ShopSpecialItemControl current => App.Find<ShopSpecialItemControl>();

    public static string tempSpeedUpInAppKey => ProductKey.Of(ProductNames.TenDaySpeedUp);

    public static string tempDoubleSpeedInAppKey => ProductKey.Of(ProductNames.TenDayDoubleSpeed);

    public IReadOnlyList<SPItem> SPItems { get; private set; } = [];

    /// <summary>
    /// Cost and amount are both ints passed by position, cost first, so swapping them would still
    /// compile and sell at the wrong price.
    /// </summary>
    public void MakeData() => SPItems =
    [
        .. StaticData.getData(FileName.shopSpecialItem)
            .Select(row => new SPItem(Rewards.KindOf(row["currency"]), row["fairystone"].AsInt, row["amount"].AsInt)),
    ];

    /// <summary>
    /// Reaches the currency grid only; the two boost cells set their own visibility in SetCell.
    /// </summary>
    public override void DisableCells() => cells.DisableCells();

    protected override void Open()
    {
        ShopUIControl.current.SetTitle(defaults.specialItem, "shopSpecialExplain");
        // The first cell is the plain speed-up and the second the double speed; both are set again
        // on each opening because the boosts owned may have changed.
        tempSpeedCells[0].SetCell(_isSpeedUp: true);
        tempSpeedCells[1].SetCell(_isSpeedUp: false);
        cells.Refill(SPItems, (cell, item) => cell.SetData(item));
    }

    /// <summary>One sale; the cost is in fairystones.</summary>
    public readonly record struct SPItem(CurrencyData.CurrencyType currency, int cost, int amount);
}
