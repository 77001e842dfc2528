/*
 * Shows one of two ten-day boosts, chosen by the flag given to SetCell, and hides itself while a
 * boost of that kind is in force. Visibility is worked out only in SetCell, so a boost that starts
 * or ends later shows here at the next call.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>A ten-day boost, shown while the player has no boost of its kind.</summary>
public sealed class ShopTempSpeedUpCell : Card
{
    private readonly Image ItemImage = new(null as Sprite, 64);
    private readonly KvLabel ItemNameLabel = KvLabel.Strong();

    public ShopTempSpeedUpCell() : base(8)
    {
        (Fill, Width, Padding) = (Theme.Well, Length.Fill, (10, 8));
        var details = new Row { KvLabel.Quiet(defaults.tenDay).FillWidth(), new MailTag() };
        this.Holding(ItemImage, new Column(0) { ItemNameLabel, details }.FillWidth());
    }

    public void SetCell(bool _isSpeedUp)
    {
        // Both properties also count the permanent boost, so its owner does not see the ten-day
        // one.
        Active = !(_isSpeedUp ? SpeedUpAd.current.IsAlwaysOn : SpeedUpAd.current.IsDoubled);
        ItemNameLabel.textUnit = _isSpeedUp ? defaults.tempSpeedUp : defaults.tempDoubleSpeed;
        ItemImage.Sprite = _isSpeedUp ? Sprite.Load("ui/speed") : InAppCurrency.doubleSpeed.Picture();
    }
}
