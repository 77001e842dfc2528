/*
 * Lets the player pick units of four goods and pay for them in seals. The cells hold the
 * selection; Cost and SummonCTemp are computed from it at each read, and Refresh carries them to
 * the button and the cells. A purchase runs from the button through the confirmation, which
 * receives Purchase as its callback, and ends in Show, which sets the cells up again.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using CurrencyType = Tessarine.Game.Foundation.CurrencyData.CurrencyType;

namespace Tessarine.Game.Modes;

/// <summary>The summoner lobby's exchange: seals for enhancement gems and essence.</summary>
public sealed class SummonEnhanceUIControl : Column
{
    public const int UnitPrice = 10;

    /// <summary>
    /// The order matters: cells are created from this list and paired with it again by position in
    /// Show.
    /// </summary>
    internal static readonly CurrencyType[] Goods =
        [CurrencyType.gem_enhance_weapon, CurrencyType.gem_enhance_defence, CurrencyType.gem_enhance_acce, CurrencyType.essence];

    private readonly SummonEnhanceCell[] cells = [.. Goods.Select(goods => new SummonEnhanceCell { Name = $"{goods}" })];
    private readonly PriceButton purchaseButton;

    public SummonEnhanceUIControl() : base(16)
    {
        App.Publish(this);
        Height = Length.Fill;
        purchaseButton = new PriceButton(TextUnit.Of("modeExchange"), CurrencyType.summonCurrency, PurchaseBtnClicked);
        this.Holding(new Column(8) { Height = Length.Fill }.Holding(cells), purchaseButton);
    }

    public static SummonEnhanceUIControl current => App.Find<SummonEnhanceUIControl>();

    public int Cost => UnitPrice * cells.Sum(cell => cell.purchaseCount);

    /// <summary>The seals that the selection leaves.</summary>
    public int SummonCTemp => CurrencyData.current.SummonCurrency - Cost;

    public void Show()
    {
        // Essence is given by the amount for the highest summoner level reached; the gems get 0
        // here.
        var essence = SummonData.current.GetObjectByLv(SummonData.current.SummonerMaxLv).essence;
        foreach (var (cell, goods) in cells.Zip(Goods))
            cell.SetBtn(goods, goods == CurrencyType.essence ? essence : 0);
        Refresh();
    }

    public void PurchaseBtnClicked()
    {
        if (Cost > 0)
            SummonEnhancePopUp.current.Show(Cost, Purchase, [.. cells.Select(cell => cell.Amount)]);
    }

    internal void Refresh()
    {
        purchaseButton.Price = Cost;
        purchaseButton.Style = Cost > 0 ? ButtonStyles.Main : ButtonStyles.Off;
        // A cell counts as affordable while one more unit could be paid. With 35 seals and 2 units
        // chosen, 15 remain and it is; with 3 chosen, 5 remain and it is not.
        Array.ForEach(cells, cell => cell.Refresh(affordable: SummonCTemp >= UnitPrice));
    }

    /// <summary>
    /// The event is static, so the handler has to be removed again in OnDisable, or it would keep
    /// this object referenced and refreshing.
    /// </summary>
    protected override void OnEnable() => CurrencyData.SummonCurrencyChangeEvent += BalanceChanged;

    protected override void OnDisable() => CurrencyData.SummonCurrencyChangeEvent -= BalanceChanged;

    private void BalanceChanged(int balance) => Refresh();

    private void Purchase()
    {
        var wallet = CurrencyData.current;
        foreach (var cell in cells.Where(cell => cell.purchaseCount > 0))
        {
            if (cell.enhanceType == CurrencyType.essence)
                wallet.AddEssenceNoEffect(cell.Amount);
            else
                wallet.AddCurrency(cell.purchaseCount, cell.enhanceType);
        }
        // Cost still reads the cells' selection, so the seals must be taken before Show sets the
        // cells up again.
        wallet.SummonCurrency -= Cost;
        Show();
    }
}
