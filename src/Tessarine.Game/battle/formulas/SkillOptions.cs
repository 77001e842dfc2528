/*
 * Builds, once and by matching enum names, the tables that translate a bonus of one system into
 * the options it raises. Pets and skins go through OptionsOf, which can give several options or
 * none; added options and buffs go through Namesakes, which gives exactly one.
 */
using Tessarine.Game.Collections;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Game.Battle;

/// <summary>Which options the bonuses of pets, skins and buff coins raise: mostly the option of the same name.</summary>
internal static class SkillOptions
{
    /// <summary>
    /// The element skill is kept beside the table because its own row raises no option.
    /// </summary>
    public static readonly Table<PetSkill> OfPet = SkillTable(PetSkill.allElement);
    public static readonly Table<HeroSkinSkill> OfSkin = SkillTable(HeroSkinSkill.allElement);
    public static readonly (PetSkinRandOption, Option)[] OfAddedOption = Namesakes<PetSkinRandOption>();
    public static readonly (SkinPetBuff, Option)[] OfBuff = Namesakes<SkinPetBuff>();

    private static Table<TSkill> SkillTable<TSkill>(TSkill allElement)
        where TSkill : struct, Enum =>
        new([.. Enum.GetValues<TSkill>().Select(skill => (skill, OptionsOf(skill.ToString())))], allElement);

    /// <summary>
    /// Works on the name so that pet and skin skills spelled alike share one rule. Renaming a
    /// member can silently leave its skill without an option.
    /// </summary>
    private static Option[] OptionsOf(string skill) => skill switch
    {
        nameof(HeroSkinSkill.allStat) => OptionGroups.BaseStats,
        nameof(HeroSkinSkill.allSkill) => OptionGroups.Masteries,
        nameof(HeroSkinSkill.allResistance) => OptionGroups.Resistances,
        nameof(HeroSkinSkill.allAttack) => OptionGroups.StatusAttacks,

        // These act elsewhere: in the element formula, at low health and on a dodge.
        nameof(HeroSkinSkill.allElement) or nameof(HeroSkinSkill.berserk) or nameof(HeroSkinSkill.defender)
            or nameof(HeroSkinSkill.avoidHeal) => [],
        _ => Enum.TryParse<Option>(skill, out var option) ? [option] : [],
    };

    /// <summary>
    /// A bonus without an option of its name is left out, so the parse cannot fail.
    /// </summary>
    private static (TBonus, Option)[] Namesakes<TBonus>()
        where TBonus : struct, Enum =>
    [
        .. Enum.GetValues<TBonus>()
            .Where(bonus => Enum.IsDefined(typeof(Option), bonus.ToString()))
            .Select(bonus => (bonus, Enum.Parse<Option>(bonus.ToString()))),
    ];

    public sealed record Table<TSkill>((TSkill Skill, Option[] Options)[] Effects, TSkill AllElement);
}
