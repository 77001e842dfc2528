/*
 * Builds the reward pop-up and fills it for one queued offer. BuildView runs once from the
 * constructor; Fill runs for each new offer and again when the amount of a showing offer is
 * revised, so it sets every part that can differ between offers.
 */
using System.Globalization;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Progression;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Game.Shell;

public sealed partial class SpecialItemGetControl
{
    private readonly Dialog dialog = new(width: 560);
    private readonly Image ItemImage = new(null as Sprite, 144);
    private readonly Image ChestImage = new(null as Sprite, 192);
    private readonly KvLabel ItemNameLabel = KvLabel.Quiet("", Theme.LargeText).At(Align.Center);
    private readonly KvLabel ItemCountLabel = KvLabel.Outlined("", 52);
    /// <summary>
    /// These three are assigned inside BuildView, so Fill must not run before it.
    /// </summary>
    private KvButton OkBtnObject = null!;
    private KvButton doubleButton = null!;
    private Row AdShowBtns = null!;

    private Dialog BuildView()
    {
        dialog.TitleLabel.TextAlign = Align.Center;
        ItemCountLabel.Color = Theme.Gold;
        return dialog.Holding(
            new Node { Height = 240 }.Holding(new Sunburst(300), ItemImage, ChestImage),
            new Column(0) { ItemNameLabel, ItemCountLabel },
            OkBtnObject = KvButton.Main(TextUnit.Of("rewardTake"), OkBtnClicked),
            AdShowBtns = KvButton.Bar(
                KvButton.Plain(TextUnit.Of("rewardTake"), OkBtnClicked),
                doubleButton = KvButton.Main(TextUnit.Of("rewardTakeMore"), AdShowBtnClicked)));
    }

    /// <summary>
    /// An offer shows either the single take button or the pair with the doubling one, never both;
    /// the two take buttons share one handler.
    /// </summary>
    private void Fill(QueueItem item)
    {
        (OkBtnObject.Active, AdShowBtns.Active) = (!item.needAdShow, item.needAdShow);
        doubleButton.WithIcon(SpeedUpAd.current.PermernentSpeedUp ? "ui/speed" : "ui/gift");
        // An offer with a null or empty title hides the whole header, not just its text.
        dialog.Header.SetActive(!string.IsNullOrEmpty(item.title));
        dialog.TitleLabel.text = item.title;
        ItemNameLabel.textUnit = TextUnit.Of(item.itemType.ToString());
        ItemCountLabel.text = item.count.ToString(CultureInfo.InvariantCulture);
        // A range test on the enum, so it depends on the order of CurrencyType: a value placed
        // between rewardBox and skinBox would be shown as a chest.
        ChestImage.Active = item.itemType is >= CurrencyType.rewardBox and <= CurrencyType.skinBox;
        ItemImage.Active = !ChestImage.Active;
        // Both images get the sprite, but only the active one shows: 192 for chests, 144 for the
        // rest.
        ItemImage.Sprite = ChestImage.Sprite = CurrencyData.current.getCurrencyImg(item.itemType);
    }
}
