using Tessarine.Engine;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>Lists what an exchange brings and costs, and asks before it is made.</summary>
public sealed partial class SummonEnhancePopUp : UIPanelBack
{
    private Action? okBtnAction;

    public SummonEnhancePopUp()
    {
        App.Publish(this);
        SetView(BuildView());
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
        foreach (var (line, goods, amount) in popUpObjects.Zip(SummonEnhanceUIControl.Goods, count))
            line.SetData(goods, amount);
    }

    public void PurchaseBtnClicked()
    {
        HideUI();
        okBtnAction?.Invoke();
    }
}
