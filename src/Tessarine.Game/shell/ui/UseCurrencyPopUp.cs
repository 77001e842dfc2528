/*
 * Opens over the current panels, fills the dialog, and runs the caller's action when OK is
 * clicked. Cancel and the back key close it without that action. The cost and balance are only
 * displayed; the spending itself is left to the action.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Game.Shell;

/// <summary>Asks before a currency is spent, and shows the cost beside the balance.</summary>
public sealed partial class UseCurrencyPopUp : UIPanelBack
{
    private Action? OkAction;

    public UseCurrencyPopUp()
    {
        App.Publish(this);
        SetView(BuildView());
    }

    public static UseCurrencyPopUp current => App.Find<UseCurrencyPopUp>();

    /// <param name="okAction">Spends the currency.</param>
    public void Show(string title, string explain, Sprite? itemImage, CurrencyType _type, int amount, Action? okAction)
    {
        ShowUIDrillDown();
        OkAction = okAction;
        dialog.TitleLabel.text = title;
        ExplainLabel.text = explain;
        ItemImage.Sprite = itemImage;
        cost.image.Sprite = balance.image.Sprite = CurrencyData.current.getCurrencyImg(_type);
        cost.label.SetValue(amount);
        // A type without a case here shows a balance of 0.
        balance.label.SetValue(_type switch
        {
            CurrencyType.gem_enhance_infinity => CurrencyData.current.enhance_gem_infinity,
            CurrencyType.fairystone => CurrencyData.current.fairystone,
            _ => 0,
        });
    }

    public void OkBtnClicked()
    {
        // HideUI clears this flag at once while the closing tween still plays, so a second click
        // cannot run the action again.
        if (!NowThisPanelShow)
            return;
        Log.Info(nameof(OkBtnClicked));
        OkAction?.Invoke();
        HideUI();
    }
}
