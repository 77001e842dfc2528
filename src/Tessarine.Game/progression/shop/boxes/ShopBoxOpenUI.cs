/*
 * Previews one box and runs the action that the caller handed over once the player confirms. Show
 * rebuilds the box from its two flags, fills the nodes and keeps the action, which the next Show
 * replaces.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>Shows what a box holds before anything is spent.</summary>
public sealed partial class ShopBoxOpenUI : UIPanelBack
{
    private Action? purchaseBtnAction;

    public ShopBoxOpenUI()
    {
        App.Publish(this);
        SetView(BuildView());
    }

    public static ShopBoxOpenUI current => App.Find<ShopBoxOpenUI>();

    public void Show(bool isPet, bool isNormal, Action? btnAction)
    {
        var box = new BoxKind(isPet, !isNormal);
        purchaseBtnAction = btnAction;
        dialog.TitleLabel.textUnit = box.Title;
        boxImage.Sprite = box.Picture;
        cards.Show(isPet ? defaults.petCard : defaults.skinCard, "ui", $"x {box.Cards}");
        stones.Show(isPet ? defaults.petStone : defaults.skinStone, "currency", $"+ {box.Stones}");

        OwnCountLabel.Active = box.Owned > 0;
        OwnCountLabel.textUnit = BoxKind.OwnedText(box.Owned);
        openBtnObject.Active = box.IsFree || box.Owned > 0;
        openBtnObject.label.textUnit = box.IsFree ? TextUnit.Of("shopOpenFree") : defaults.boxOpen;
        // The price shows only when there is neither a free box nor an owned one.
        buyButton.Active = !openBtnObject.Active;
        buyButton.Price = box.Price;
        ShowUIDrillDown();
    }

    public void purchaseBtnClicked()
    {
        // The action reports no result, so the window closes even when the payment did not go
        // through.
        purchaseBtnAction?.Invoke();
        HideUI();
    }
}
