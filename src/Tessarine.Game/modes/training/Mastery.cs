/*
 * Ties each mastery's gear, book and save field together, so that paying, dropping and showing can
 * loop over All instead of naming five cases. Get and Set reach the save through delegates, and
 * Set replaces the level, so a caller adds a gain itself.
 */
using Tessarine.Game.Battle;
using Tessarine.Game.Loot;

namespace Tessarine.Game.Modes;

/// <summary>One of the five masteries: the gear that trains it, its book, and the hero's level of it.</summary>
internal sealed record Mastery(Items.Category Gear, Items.Key Book, Items.Category BookCategory, Func<int> Get, Action<int> Set)
{
    public static readonly Mastery Sword = new(
        Items.Category.sword, Items.Key.swordMastery, Items.Category.swordMastery,
        () => Hero.swordMastery, level => Hero.swordMastery = level);

    public static readonly Mastery Hammer = new(
        Items.Category.hammer, Items.Key.hammerMastery, Items.Category.hammerMastery,
        () => Hero.hammerMastery, level => Hero.hammerMastery = level);

    public static readonly Mastery Dagger = new(
        Items.Category.dagger, Items.Key.daggerMastery, Items.Category.daggerMastery,
        () => Hero.daggerMastery, level => Hero.daggerMastery = level);

    public static readonly Mastery LightArmor = new(
        Items.Category.lightArmor, Items.Key.lightArmorMastery, Items.Category.lightArmorMastery,
        () => Hero.lightArmorMastery, level => Hero.lightArmorMastery = level);

    public static readonly Mastery HeavyArmor = new(
        Items.Category.heavyArmor, Items.Key.heavyArmorMastery, Items.Category.heavyArmorMastery,
        () => Hero.heavyArmorMastery, level => Hero.heavyArmorMastery = level);

    /// <summary>
    /// Must stay below the five fields: static initialisers run in the order of the text, and
    /// placed above them this array would be filled with nulls. The result cells follow its order.
    /// </summary>
    public static readonly Mastery[] All = [Sword, Hammer, Dagger, LightArmor, HeavyArmor];

    /// <summary>
    /// Looked up at each call, so the delegates work on the save that is current then, not on the
    /// one present at start-up.
    /// </summary>
    private static HeroSaveData Hero => HeroSaveData.current;
}
