/*
 * Builds the window's dialog and holds the nodes that Show fills in: the picture, two holdings,
 * the owned count and two buttons. Both buttons run the same handler, since the action given to
 * Show decides how the box is paid.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

public sealed partial class ShopBoxOpenUI
{
    private readonly Image boxImage = new(null as Sprite, 176);
    private readonly Holdings cards = new();
    private readonly Holdings stones = new();
    private readonly KvLabel OwnCountLabel = new() { Bold = true, Color = Theme.Progress, TextAlign = Align.Center };
    /// <summary>
    /// This and the two buttons are set in BuildView, which the constructor calls, so they exist
    /// before Show uses them.
    /// </summary>
    private Dialog dialog = null!;
    private KvButton openBtnObject = null!;
    private PriceButton buyButton = null!;

    /// <summary>
    /// The parentheses around the two button assignments make them elements of the dialog; without
    /// them the initializer would not take them as elements.
    /// </summary>
    private Dialog BuildView() => dialog = new Dialog(onClose: HideUI, width: 620)
    {
        new Node { new Sunburst(280), boxImage }.Sized(Length.Fill, 232),
        KvLabel.Quiet(TextUnit.Of("shopBoxHolds")),
        new Row(12) { cards, stones },
        OwnCountLabel,
        (openBtnObject = KvButton.Main("", purchaseBtnClicked)),
        (buyButton = new PriceButton(defaults.purchase, CurrencyData.CurrencyType.fairystone, purchaseBtnClicked)),
    };

    private sealed class Holdings : Card
    {
        private readonly Image picture = new(null as Sprite, 72);
        private readonly KvLabel title = KvLabel.Quiet();
        private readonly KvLabel count = KvLabel.Strong(size: Theme.LargeText);

        public Holdings() : base(8) => this.FillWidth().Padded(12).Holding(picture, new Column(0) { title, count }.FillWidth());

        /// <summary>The picture has the name of the text's key.</summary>
        public void Show(defaults name, string artFolder, string amount) =>
            (picture.Sprite, title.textUnit, count.text) = (Sprite.Load($"{artFolder}/{name}"), name, amount);
    }
}
