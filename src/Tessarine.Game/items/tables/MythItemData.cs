/*
 * Holds the options a myth item can roll, in one pool each for weapons, armour and accessories,
 * and the bonuses for wearing several. GetRandOption finds the pool by the item's category and
 * draws one entry. MakeData has to run first, because the pools start empty.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Loot;

/// <summary>The pools of myth options, and the bonuses for wearing several myth items.</summary>
public sealed class MythItemData : Node
{
    public MythItemData() => App.Publish(this);

    public static MythItemData current => App.Find<MythItemData>();

    public List<MythItemObject> weaponObjects { get; private set; } = [];

    public List<MythItemObject> armorObjects { get; private set; } = [];

    public List<MythItemObject> accObjects { get; private set; } = [];

    public List<MythSetOption> setOptions { get; private set; } = [];

    public void MakeData()
    {
        weaponObjects = LoadPool(FileName.mythItemWeapon);
        armorObjects = LoadPool(FileName.mythItemArmor);
        accObjects = LoadPool(FileName.mythItemAccessory);
        setOptions = [.. StaticData.getData(FileName.mythSetOption)
            .Select(row => new MythSetOption(row["partsCount"].AsInt, row["option"].AsOption(), row["value"].AsDouble))];
    }

    /// <summary>
    /// A type that is neither weapon nor armor gets the accessory pool. The list is the loaded one,
    /// so changing it would change later draws.
    /// </summary>
    public List<MythItemObject> PoolOf(Items.Category cat) => Items.getCategoryType(cat) switch
    {
        Items.Type.weapon => weaponObjects,
        Items.Type.armor => armorObjects,
        _ => accObjects,
    };

    /// <summary>
    /// Gives the option with its bounds, not a value; the roll between them is left to the caller.
    /// </summary>
    public MythItemObject GetRandOption(Items.Category cat) => Rand.Pick(PoolOf(cat));

    private static List<MythItemObject> LoadPool(FileName table) =>
        [.. StaticData.getData(table)
            .Select(row => new MythItemObject(row["option"].AsOption(), row["min"].AsInt, row["max"].AsInt))];
}
