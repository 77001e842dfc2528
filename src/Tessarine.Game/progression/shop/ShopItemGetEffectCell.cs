/*
 * Defines one line of received goods and the card that draws it. A cell is built with an empty
 * picture and empty labels, and SetData overwrites all of them, so that nothing of an earlier line
 * remains when the cell is filled again.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using static Tessarine.Game.Progression.ShopPackageEachInfo;

namespace Tessarine.Game.Progression;

/// <summary>An amount of something, as the shop shows it.</summary>
public readonly record struct GoodsLine(string Name, int Count, Sprite? Picture, imgSize Size);

/// <summary>One thing that the player has received.</summary>
public sealed class ShopItemGetEffectCell : Card
{
    /// <summary>
    /// Indexed by the numeric value of imgSize, so a size whose value lies outside 0 to 2 would
    /// throw.
    /// </summary>
    private static readonly float[] PictureSizes = [84, 96, 108];

    private readonly Image picture = new();
    private readonly KvLabel ItemNameLabel = KvLabel.Paragraph(align: Align.Left).FillWidth();
    private readonly KvLabel ItemCountLabel = new(size: Theme.TitleText) { Bold = true, Color = Theme.Gold };

    public ShopItemGetEffectCell() =>
        this.Padded((12, 8, 24, 8)).Holding(
            new Node { new Sunburst(132), picture }.Sized(124, 124), ItemNameLabel, ItemCountLabel);

    public void SetData(GoodsLine line)
    {
        picture.Sprite = line.Picture;
        picture.Width = picture.Height = PictureSizes[(int)line.Size];
        ItemNameLabel.text = line.Name;
        ItemCountLabel.text = $"× {NumberFormat.Dotted(line.Count)}";
    }
}
