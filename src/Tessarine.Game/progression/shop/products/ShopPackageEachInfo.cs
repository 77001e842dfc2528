/*
 * Draws one item of a pack as a picture, an amount and a name, and can hand the same content on as
 * a GoodsLine. SetData must come first, because Line reads back what was last set.
 */
using System.Diagnostics.CodeAnalysis;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>One line of a pack.</summary>
public sealed class ShopPackageEachInfo : Row
{
    /// <summary>
    /// Indexed by the currency's picture size cast to int, so the order must follow imgSize: s
    /// gives 52, m 58 and l 64. A new size needs an entry here too.
    /// </summary>
    private static readonly float[] PictureSizes = [52, 58, 64];

    private readonly Image ItemImage = new();
    private readonly KvLabel CountText = KvLabel.Strong();
    private readonly KvLabel ItemNameLabel = KvLabel.Quiet();
    private InAppEachItem shown;

    public ShopPackageEachInfo()
    {
        (Fill, Radius, Padding, Width) = (Theme.Well, Theme.Radius, 6, Length.Fill);
        this.Holding(new Node { ItemImage }.Sized(64, 64), new Column(0) { CountText, ItemNameLabel }.FillWidth());
    }

    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "A fixed name of the game, kept as it is spelled")]
    public enum imgSize
    {
        s,
        m,
        l,
    }

    public GoodsLine Line => new(ItemNameLabel.text, shown.amount, ItemImage.Sprite, shown.currency.PictureSize());

    public void SetData(InAppEachItem line)
    {
        shown = line;
        ItemImage.Sprite = line.currency.Picture();
        // The picture is always square; only its side varies with the currency.
        ItemImage.Width = ItemImage.Height = PictureSizes[(int)line.currency.PictureSize()];
        CountText.text = NumberFormat.Dotted(line.amount);
        ItemNameLabel.textUnit = line.currency.Title();
    }
}
