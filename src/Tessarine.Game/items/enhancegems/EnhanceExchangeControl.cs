/*
 * Lays out a grid of two columns with a cell for each plain gem kind and the infinity gem last. It
 * starts inactive and is switched by Show. While enabled it listens to gemChangeEvent, and a
 * change to one balance refreshes all the cells.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Game.Loot;

/// <summary>Offers the four kinds of enhance gem for exchange, in place of the bag's grid.</summary>
public sealed class EnhanceExchangeControl : Grid
{
    private readonly EnhanceExchangeCell[] cells =
        [.. EnhanceGems.Plain.Append(CurrencyType.gem_enhance_infinity).Select(kind => new EnhanceExchangeCell(kind))];

    public EnhanceExchangeControl() : base(columns: 2, gap: 12)
    {
        App.Publish(this);
        (Width, Height, Padding, Fill, BlocksInput, Active) = (Length.Fill, Length.Fill, (16, 6), Theme.Panel, true, false);
        Add(cells.AsEnumerable());
    }

    public static EnhanceExchangeControl current => App.Find<EnhanceExchangeControl>();

    public void Show(bool On) => SetActive(On);

    public void SetCell() => Array.ForEach(cells, cell => cell.SetGemCount());

    protected override void OnEnable()
    {
        gemChangeEvent += BalanceChanged;
        // Balance changes go unheard while the grid is disabled, so the counts are set afresh
        // here.
        SetCell();
    }

    protected override void OnDisable() => gemChangeEvent -= BalanceChanged;

    private void BalanceChanged(CurrencyType kind, int count) => SetCell();
}
