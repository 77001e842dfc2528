/*
 * Turns the sources of a hero's strength into the figures that a fight reads. Compute gathers
 * growth, gear, skills and buffs into totals, spreads the options that stand for a whole group
 * over its members, and only then lets Derive work out attack, critical, health, defence and
 * element figures. That order matters: Derive reads finished sums, so a source added after it
 * would not count. The results stand until the next Compute.
 */
using Tessarine.Engine;
using Tessarine.Game.Collections;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Game.Battle;

/// <summary>A hero's stats and the one formula behind them, shared by the real hero and its what-if twin.</summary>
public partial class StatBlock : Node
{
    public const int equipCount = 8;
    public const double ResistanceMax = 100;

    private const double CriticalRateMax = 100;

    private readonly OptionTotals totals = new();
    /// <summary>
    /// One pair for each entry of OptionGroups.Elements, at the same index; Derive overwrites them.
    /// </summary>
    private readonly (long Atp, long Dps)[] elements = new (long, long)[OptionGroups.Elements.Length];

    /// <summary>The total of one option over all its sources, within its cap.</summary>
    public double this[Option option] => totals[option];

    /// <summary>
    /// Looked up at each read from the category that Wear stores, so it follows a new loadout only
    /// once Wear has run.
    /// </summary>
    protected WeaponTraits Weapon => WeaponTraits.Of(weaponCategory);

    /// <summary>Replaces every stat. Reads nothing but the sources.</summary>
    public void Compute(StatSources sources)
    {
        totals.Clear();
        foreach (var (option, value) in sources.Growth)
            totals.Add(option, value);
        Wear(sources.Loadout);
        totals.AddEach(OptionGroups.Masteries, totals[Option.allSkill]);

        var elementIncrease = AddSkills(SkillOptions.OfPet, sources.PetSkill) + AddSkills(SkillOptions.OfSkin, sources.SkinSkill);
        foreach (var (added, option) in SkillOptions.OfAddedOption)
            totals.Add(option, sources.AddedOption(added));
        foreach (var (buff, option) in SkillOptions.OfBuff)
            totals.Add(option, sources.Buff(buff));
        hpDrainResistance = sources.Buff(SkinPetBuff.hpDrainResistance);

        // Spread only now, with gear, skills and buffs in; earlier, what a buff adds to the
        // group's option would miss its members.
        totals.AddEach(OptionGroups.EnemyResistances, enemyReduceAllRegi);
        totals.AddEach(OptionGroups.Resistances, allResistance);
        // Percentages become the fraction that calcElementAtp expects: 12.5 from skills and 20
        // from allElementDam give 0.325.
        Derive((elementIncrease + allElementDam) * 0.01);
    }

    /// <summary>
    /// Armour that is neither heavy nor light counts mastery as 0, which leaves dex alone to drive
    /// the growth.
    /// </summary>
    protected void DeriveDefence()
    {
        var mastery = armorCategory switch
        {
            Category.heavyArmor => heavyArmorMastery,
            Category.lightArmor => lightArmorMastery,
            _ => 0,
        };
        defence = StatFormulas.calcDefence(armorDefence, increaseDEF, dex, mastery);
    }

    private void Wear(Loadout loadout)
    {
        (equipment, equipedSetItem, mythCnt) = (loadout.Slots, loadout.Sets, loadout.MythCount);
        (weaponCategory, armorCategory) = (loadout[Equip.weapon].category, loadout[Equip.armor].category);
        currentWeaponKey = loadout.WeaponKey;
        foreach (var (option, value) in loadout.Options)
            totals.Add(option, value);

        // The formulas multiply, so a hero without gear needs something to grow from.
        foreach (var option in (ReadOnlySpan<Option>)[Option.atp, Option.defence, Option.hp])
        {
            if (totals[option] == 0)
                totals[option] = 1;
        }
    }

    /// <summary>Returns the all-elements percentage, which a skill adds without losing its fraction.</summary>
    private double AddSkills<TSkill>(SkillOptions.Table<TSkill> table, Func<TSkill, double> valueOf)
    {
        foreach (var (skill, options) in table.Effects)
            totals.AddEach(options, valueOf(skill));
        return valueOf(table.AllElement);
    }

    private void Derive(double elementIncrease)
    {
        var weapon = Weapon;
        for (var i = 0; i < elements.Length; i++)
        {
            var element = (long)totals[OptionGroups.Elements[i]];
            elements[i] = StatFormulas.calcElementAtp(weapon, element, elementIncrease, intelligent, atpSpeed);
        }
        atp = StatFormulas.calcAtp(weapon, weaponAtp, increaseATP, strength, (int)totals[weapon.Mastery]);
        dps = StatFormulas.calcDps(weapon.DpsConstant, atp, atpSpeed);
        // This and the next line add to what is already there, so a second Derive without a new
        // Compute would count the weapon twice. With a sword, 96 becomes 100, not 103.
        criticalRate = Math.Min(criticalRate + weapon.CriticalRate, CriticalRateMax);
        criticalDam += weapon.CriticalDam;
        hp = StatFormulas.calcHp((long)totals[Option.hp], stamina, increaseHP);
        DeriveDefence();
    }
}
