/*
 * Registers the item data and stores, then the field objects, and last the screens that show them.
 * Place is the entry point and calls PlaceScreens for the bag, the codex and the panels.
 */
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>The objects of items and equipment in the main scene.</summary>
public static class LootScene
{
    /// <summary>Where enemies stand, in world units: loot flies out from there.</summary>
    private const float DropOriginX = 0.9f;

    public static void Place(SceneLayers layers)
    {
        // Registered before PlaceScreens constructs a control, so that the stores are in place for
        // the screens.
        layers.Services.Holding(
            new ItemOptionData(),
            new SetItemData(),
            new TessarineData(),
            new EpicItemData(),
            new EpicItemExtraData(),
            new MythItemData(),
            new EnhanceData(),
            new ItemImageContainer(),
            new ItemNameControl(),
            new ItemGetControl(),
            new ItemSavedData(),
            new InventoryData(),
            new ItemDicData());
        layers.Field.Add(new ItemDropObjectPool { X = DropOriginX });
        layers.FieldHud.Add(new InventoryFullAlert());
        PlaceScreens(layers);
    }

    private static void PlaceScreens(SceneLayers layers)
    {
        var inventory = new InventoryControl();
        // The control hangs under Services and only its page under the tab, so a running
        // extraction does not depend on the page being shown.
        layers.Services.Add(inventory);
        layers.Page(TopToggleControl.sort.inventory).Add(inventory.Page);

        var codex = new ItemDicUIControl();
        layers.Menu.AddPage(MenuEntry.dictionary, codex, codex.Show, codex.Badge);

        // InventoryControl.Awake writes its upgrade button into InventoryUpgradeControl.current,
        // so that panel has to exist by then.
        layers.Panels.Holding(
            new InventoryUpgradeControl(),
            new AutoExtractControl(),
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
