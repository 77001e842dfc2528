/*
 * Shows a pile of fairystones with its picture, amount, mail tag and first-time mark. SetData
 * leads to Refresh, which sets picture, amount and mark from the product; after that PurchaseCount
 * changes the mark alone when the event brings this pile's key.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>A pile of fairystones.</summary>
public sealed class ShopFairystoneCell : ProductCell
{
    private readonly Image fairystoneImage = new(null as Sprite, 148) { Margin = new Insets(Top: 20) };
    private readonly KvLabel fairystoneCountText = new(size: Theme.LargeText) { Bold = true, TextAlign = Align.Center };
    /// <summary>
    /// Announces the doubling that InAppItem.PaidAmount gives at the first grant, so it shows while
    /// the count is still 0.
    /// </summary>
    private readonly Node FirstTimePurchaseObject = new Box(Theme.Harm, 14) { Floating = true, Padding = (10, 0) }
        .At(Align.TopLeft, 6)
        .Holding(KvLabel.Strong(TextUnit.Of("productFirstDouble"), Theme.SmallText));

    public ShopFairystoneCell()
    {
        Gap = 0;
        this.Holding(fairystoneImage, fairystoneCountText, new MailTag(), FirstTimePurchaseObject);
    }

    /// <summary>
    /// The picture is found by the product's name, so a new pile needs a picture of that name.
    /// </summary>
    public static Sprite PictureOf(InAppItem pile) => Sprite.Load($"shop/{pile.Name}");

    /// <summary>A grant of this pile takes its first-time mark away.</summary>
    public void PurchaseCount(string inAppKey, int purchaseCount)
    {
        if (inAppKey == inAppItem.itemKey)
            FirstTimePurchaseObject.Active = purchaseCount == 0;
    }

    // In place of the refresh of the other product cells, as only the mark follows a grant.
    protected override void OnEnable() => ShopData.countChangeEvent += PurchaseCount;

    /// <summary>
    /// Removes the handler that OnEnable added. Neither override calls the base, which would bring
    /// in the full refresh.
    /// </summary>
    protected override void OnDisable() => ShopData.countChangeEvent -= PurchaseCount;

    protected override void Refresh()
    {
        fairystoneImage.Sprite = PictureOf(inAppItem);
        fairystoneCountText.text = NumberFormat.Dotted(inAppItem.FirstAmount);
        FirstTimePurchaseObject.Active = inAppItem.GrantCount == 0;
    }
}
