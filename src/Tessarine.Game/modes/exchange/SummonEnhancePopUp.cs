/*
 * Asks for a confirmation before an exchange. Show fills the lines and the cost and keeps the
 * caller's callback, which makes the exchange when the player confirms; cancelling only hides the
 * panel.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using CurrencyType = Tessarine.Game.Foundation.CurrencyData.CurrencyType;

namespace Tessarine.Game.Modes;

/// <summary>Lists what an exchange brings and costs, and asks before it is made.</summary>
public sealed class SummonEnhancePopUp : UIPanelBack
{
    /// <summary>
    /// One line for each entry of Goods, in the same order.
    /// </summary>
    private readonly SummonEnhancePopUpObject[] popUpObjects =
        [.. SummonEnhanceUIControl.Goods.Select(_ => new SummonEnhancePopUpObject())];

    private readonly CurrencyPill cost = new(CurrencyType.summonCurrency);
    /// <summary>
    /// Null until the first Show, and replaced by each later one.
    /// </summary>
    private Action? okBtnAction;

    public SummonEnhancePopUp()
    {
        App.Publish(this);
        SetView(new Dialog(TextUnit.Of("modeExchange"), HideUI, 600)
        {
            new Column(8).Holding(popUpObjects),
            new Well { new Row { KvLabel.Quiet(TextUnit.Of("modeExchangeCost"), Theme.BodyText).FillWidth(), cost } },
            KvButton.Bar(KvButton.Plain(defaults.cancel, HideUI), KvButton.Main(defaults.decision, PurchaseBtnClicked)),
        });
    }

    public static SummonEnhancePopUp current => App.Find<SummonEnhancePopUp>();

    /// <param name="summonCurrencyPrice">In seals.</param>
    /// <param name="_okBtnAction">Makes the exchange.</param>
    /// <param name="count">The amount of each of the exchange's goods, in their order.</param>
    public void Show(int summonCurrencyPrice, Action _okBtnAction, long[] count)
    {
        ShowUIDrillDown();
        okBtnAction = _okBtnAction;
        cost.label.SetValue(summonCurrencyPrice);
        // Pairs by position and stops at the shortest sequence, so count needs an amount for every
        // entry of Goods; a line without one keeps its earlier content.
        foreach (var (line, goods, amount) in popUpObjects.Zip(SummonEnhanceUIControl.Goods, count))
            line.SetData(goods, amount);
    }

    public void PurchaseBtnClicked()
    {
        // Hides first, so that whatever the callback opens comes after this panel has closed.
        HideUI();
        okBtnAction?.Invoke();
    }
}
