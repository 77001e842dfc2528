/*
 * Keeps the level of the bag in the save and derives its size from it. makeInventoryLvs must run
 * before the level is used, as it ties the field to its save key.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Loot;

/// <summary>The bag's bought size.</summary>
public sealed class InventoryData : DataBase
{
    public const string cat = "inventoryData";

    private KvInt inventoryLv;

    public InventoryData() => App.Publish(this);

    public static InventoryData current => App.Find<InventoryData>();

    public int InventoryLv
    {
        get => inventoryLv.val;
        set
        {
            // Stored before the upgrade call, which compares the item count with the size at the
            // new level.
            inventoryLv.val = value;
            ItemSavedData.current.InventoryUpgrade();
        }
    }

    public bool CanGrow => InventoryLv < FormulaData.InventoryMaxLv;

    public bool inventoryFull => ItemSavedData.current.InventoryFull;

    public void makeInventoryLvs() => inventoryLv = new KvInt(cat, "inventoryLv");

    public int getInventorySize() => FormulaData.InventorySize(InventoryLv);
}
