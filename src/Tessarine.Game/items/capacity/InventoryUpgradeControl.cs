/*
 * Sells bag slots for fairystones, one level at a time. The level in InventoryData is the only
 * state that matters: the sizes, the price and whether the bag can still grow are read from it
 * each time. UpgradeBtnClicked pays, raises the level and calls show, which refreshes the panel
 * and the button that opens it.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>The panel that sells more slots for the bag.</summary>
public sealed partial class InventoryUpgradeControl : UIPanelBack
{
    private const float FirstCheckSeconds = 0.5f;

    public InventoryUpgradeControl()
    {
        App.Publish(this);
        SetView(BuildView());
    }

    public static InventoryUpgradeControl current => App.Find<InventoryUpgradeControl>();

    /// <summary>The button that opens this panel. The bag's page hands it in.</summary>
    public Node? inventoryUpgradeBtn { get; set; }

    private static InventoryData Bag => InventoryData.current;

    /// <summary>
    /// Worked out from the present level at each reading, so it changes as soon as InventoryLv is
    /// raised.
    /// </summary>
    private static int Cost => FormulaData.InventoryUpgradeAmount(Bag.InventoryLv);

    /// <summary>
    /// Does nothing until the button has been handed in.
    /// </summary>
    public void checkInventory() => inventoryUpgradeBtn?.SetActive(Bag.CanGrow);

    public void show()
    {
        checkInventory();
        upgradeBtn.SetActive(Bag.CanGrow);
        nextSize.SetActive(Bag.CanGrow);
        sizeLabel.text = NumberFormat.Dotted(Bag.getInventorySize());
        // How far the bag is from the largest that it can become.
        var largest = FormulaData.InventorySize(FormulaData.InventoryMaxLv);
        // The cast comes before the division, which would otherwise drop the fraction if both
        // sizes are whole numbers.
        levelGauge.Value = (float)Bag.getInventorySize() / largest;
        levelLabel.text = $"{NumberFormat.Dotted(Bag.getInventorySize())} / {NumberFormat.Dotted(largest)}";
        // There is no next level to look up here, so the method leaves before the lines that need
        // one. A panel already open stays open with the closing message.
        if (!Bag.CanGrow)
        {
            InventoryUpgradeInfoLabel.Set(defaults.inventoryMaxUpgrade);
            return;
        }

        ShowUIDrillDown();
        var next = FormulaData.InventorySize(Bag.InventoryLv + 1);
        InventoryUpgradeInfoLabel.Set(TextUnit.Of(defaults.inventoryUpExplain, Bag.getInventorySize(), next));
        nextSizeLabel.text = NumberFormat.Dotted(next);
        upgradeBtn.Price = Cost;
    }

    public void UpgradeBtnClicked()
    {
        if (Bag.CanGrow)
        {
            // The level is raised only if both the check and the payment succeed. Cost must be
            // read before that, while it still gives the price of this step.
            if (!CurrencyData.current.checkFairystone(Cost) || !CurrencyData.current.UseFairystone(Cost))
                return;

            Bag.InventoryLv++;
            bagImage.Bounce();
        }

        // Runs after a purchase to show the new size and price, and also when the bag could not
        // grow.
        show();
    }

    protected override void Start() => Invoke(nameof(checkInventory), checkInventory, FirstCheckSeconds);
}
