using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>The objects of items and equipment in the main scene.</summary>
public static class LootScene
{
    /// <summary>Where enemies stand, in world units: loot flies out from there.</summary>
    private const float DropOriginX = 0.9f;

    public static void Place(SceneLayers layers)
    {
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
        layers.Panels.Holding(new InventoryUpgradeControl(), new AutoExtractControl());
        ForgeScene.Place(layers);
    }
}
