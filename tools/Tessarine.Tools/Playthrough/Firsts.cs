/*
 * Pairs the text of each note with a test on the live game's data. A test only says whether
 * something holds at the moment of the call, and nothing here remembers earlier answers. Some can
 * turn false again, such as the full bag, so whoever calls them has to record which notes are
 * already taken.
 */
using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
using Tessarine.Game.Loot;
using Tessarine.Game.Modes;

namespace Tessarine.Tools.Playthrough;

/// <summary>The things whose first time a journal notes.</summary>
public static class Firsts
{
    public const string Rare = "rare item";
    public const string SetOrLegend = "set or legend item";
    public const string Pet = "pet";
    public const string FullBag = "full bag";

    public static readonly (string Note, Func<bool> Holds)[] All =
    [
        (Rare, () => Owns(Items.Grade.rare)),
        (SetOrLegend, () => Owns(Items.Grade.set) || Owns(Items.Grade.legend)),
        (Pet, () => PetData.current.petObjectDatas.Exists(pet => pet.lv > 0)),
        ("epic item", () => Owns(Items.Grade.epic)),
        ("myth item", () => HeroControl.current.heroStatus.mythCnt > 0),
        ("summoner beaten", () => SummonData.current.SummonerMaxLv > 1),
        ("largest bag", () => !InventoryData.current.CanGrow),
        (FullBag, () => InventoryData.current.inventoryFull),
        ("number at its limit", () => HeroControl.current.heroStatus is var hero
            && Math.Max(Math.Max(hero.hp, hero.defence), hero.dps) == long.MaxValue),
    ];

    /// <summary>
    /// Gems are saved in the same list and have a grade too, so without the category test a rare
    /// gem would count as a rare item.
    /// </summary>
    private static bool Owns(Items.Grade grade) =>
        ItemSavedData.current.savedItemObjects.Exists(item => item.grade == grade && item.category != Items.Category.gem);
}
