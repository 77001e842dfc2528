/*
 * Lays out the dialog for enlarging the bag: a picture, the present and next size, a gauge towards
 * the largest size, an explanation and the purchase button. The labels start empty and are filled
 * by show in the other half of the class. BuildView also assigns nextSize and upgradeBtn, so it
 * has to run before show.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

public sealed partial class InventoryUpgradeControl
{
    private const float SizeText = 48;

    private readonly Image bagImage = new("ui/bag", 144);
    private readonly KvLabel sizeLabel = KvLabel.Strong("", SizeText);
    private readonly KvLabel nextSizeLabel = new("", SizeText) { Bold = true, Color = Theme.Health };
    private readonly Gauge levelGauge = new(height: 40);
    private readonly KvLabel levelLabel = KvLabel.Outlined("", Theme.SmallText).Named(nameof(levelLabel));
    private readonly KvLabel InventoryUpgradeInfoLabel = KvLabel.Paragraph();
    /// <summary>
    /// Holds the arrow together with the next size, so that both vanish at once when the bag can
    /// grow no more.
    /// </summary>
    private Row nextSize = null!;
    private PriceButton upgradeBtn = null!;

    private Dialog BuildView() => new(defaults.inventoryUpgrade, HideUI, width: 600)
    {
        bagImage,
        new Well(12)
        {
            new Row(16) { sizeLabel, (nextSize = new Row(16) { new Image("ui/right", 36), nextSizeLabel }) }.At(Align.Center),
            levelGauge.Holding(levelLabel),
        },
        InventoryUpgradeInfoLabel,
        (upgradeBtn = new PriceButton(defaults.bagExpand, CurrencyData.CurrencyType.fairystone, UpgradeBtnClicked)),
    };
}
