/*
 * Shows a permanent boost pack: the boost as an icon with a description, and the pack's
 * fairystones as an item line beside it. Refresh derives everything from the current product and
 * hides the cell once the purchase limit is reached.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>One of the two packs with a boost for good.</summary>
public sealed class SpeedUpPackageCell : ProductCell
{
    private readonly KvLabel TitleLabel = KvLabel.Strong(size: 26);
    private readonly KvLabel PurchaseCountlabel = KvLabel.Quiet().FillWidth();
    private readonly Image IconImage = new(null as Sprite, 76);
    private readonly KvLabel Item1Label = new KvLabel(size: Theme.SmallText) { Wrap = true }.FillWidth();
    private readonly ShopPackageEachInfo fairystones = new() { Width = 224 };

    public SpeedUpPackageCell() => this.Holding(
        new Row(16) { TitleLabel, PurchaseCountlabel, new MailTag() },
        new Row(12) { IconImage, Item1Label, fairystones });

    protected override void Refresh()
    {
        // The name alone decides the picture; a product with any other name is drawn as the plain
        // speed-up.
        var isDouble = inAppItem.Name == ProductNames.DoubleSpeedPack;
        Active = BelowLimit;
        TitleLabel.textUnit = TextUnit.Of(inAppItem.Name);
        PurchaseCountlabel.textUnit = CountText;
        IconImage.Sprite = (isDouble ? InAppCurrency.doubleSpeed : InAppCurrency.permernentSpeedUp).Picture();
        // The text key is the product name plus "_ex", so a renamed pack needs its description
        // entry renamed as well.
        Item1Label.textUnit = TextUnit.Of($"{inAppItem.Name}_ex");
        // Only the first fairystone line is shown; other items of the pack get no line here.
        fairystones.SetData(inAppItem.items.FirstOrDefault(line => line.currency == InAppCurrency.fairystone));
    }
}
