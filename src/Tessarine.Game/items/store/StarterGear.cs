/*
 * Builds the five pieces a new hero starts with: Make lists them, Armour adds the defence and hp
 * lines, and Piece turns a category, key and options into an item at level 0.
 */
using Tessarine.Game.Foundation;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Game.Loot;

/// <summary>What a new hero wears.</summary>
public static class StarterGear
{
    public static ItemContainer[] Make() =>
    [
        Piece(Category.sword, Key.broadSword, new ItemOptionContainer(Option.atp, optionVal: FormulaData.defaultItemAtp))
            with { socketCount = 1 },
        Armour(Category.heavyArmor, Key.breastPlate, FormulaData.defaultDefence, FormulaData.defaultHP),
        Armour(Category.glove, Key.leatherGloves),
        Armour(Category.boots, Key.leatherBoots),
        Armour(Category.helm, Key.sallet),
    ];

    private static ItemContainer Armour(
        Category category, Key key, double defence = FormulaData.defaultArmorDefence, double hp = FormulaData.defaultArmorHp) =>
        Piece(category, key, new(Option.defence, optionVal: defence), new(Option.hp, optionVal: hp));

    /// <summary>
    /// Of gives the item an empty option list, so the options are set on the copy that with makes;
    /// socketCount stays 0 unless the caller sets it, as Make does for the sword.
    /// </summary>
    private static ItemContainer Piece(Category category, Key key, params List<ItemOptionContainer> options) =>
        ItemContainer.Of(Grade.nomal, category, key.ToString()) with { itemOptions = options };
}
