/*
 * Constructs the controls and hands them to the layers: the inventory control as a service with
 * its page in the inventory tab, the codex as a menu page, the others as panels. InventoryControl
 * and InventoryAllItemExtractControl publish themselves in their constructors, which is how other
 * code reaches them through current.
 */
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>Places the bag, the item sheets, the forge and the codex in the main scene.</summary>
public static class ForgeScene
{
    public static void Place(SceneLayers layers)
    {
        var inventory = new InventoryControl();
        layers.Services.Add(inventory);
        layers.Page(TopToggleControl.sort.inventory).Add(inventory.Page);

        var codex = new ItemDicUIControl();
        layers.Menu.AddPage(MenuEntry.dictionary, codex, codex.Show, codex.Badge);

        layers.Panels.Holding(
            new InventoryAllItemExtractControl(),
            new ItemInfoControl(),
            new GemSelectControl(),
            new GemInfoControl(),
            new EnhanceUIControl(),
            new EnhancePopUpControl(),
            new EnhanceEffect(),
            new EnhanceExchangeGemControl(),
            new ExchangeInfinityGemControl(),
            new MythItemOptionChangeControl(),
            new MythItemEvolveEffectControl(),
            new itemDicOptionControl());
    }
}
