/*
 * Keeps one number per option in an array indexed by the enum value, beside a static table of
 * rules built once from RuleOf. Add applies the rounding, and the indexer's setter the cap, so a
 * direct write is capped but not rounded.
 */
using Tessarine.Game.Foundation;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Game.Battle;

/// <summary>The option rule: a running total for each option, with that option's rounding and cap.</summary>
internal sealed class OptionTotals
{
    /// <summary>
    /// Indexing by the enum value works only while the values of Option run from 0 without gaps or
    /// duplicates.
    /// </summary>
    private static readonly Rule[] Rules = Array.ConvertAll(Enum.GetValues<Option>(), RuleOf);

    private readonly double[] values = new double[Rules.Length];

    private enum Kind
    {
        Fraction,
        Whole,
        Switch,
        NoEffect,
    }

    public double this[Option option]
    {
        get => values[(int)option];
        // Only the top is bounded, so a total may go negative. What exceeds the cap is lost, and a
        // later negative amount counts down from the cap.
        set => values[(int)option] = Math.Min(value, CapOf(option));
    }

    public static double CapOf(Option option) => Rules[(int)option].Cap;

    public void Clear() => Array.Clear(values);

    public void Add(Option option, double value)
    {
        if (option == Option.allCurseResistance)
            AddEach(OptionGroups.Immunities, value);
        // Whole amounts are truncated one by one: 1.5 added twice gives 2, not 3. A switch counts
        // its positive sources, so it can exceed 1 and is to be tested against 0.
        this[option] += Rules[(int)option].Kind switch
        {
            Kind.Fraction => value,
            Kind.Whole => Math.Truncate(value),
            Kind.Switch when value > 0 => 1,
            _ => 0,
        };
    }

    public void AddEach(Option[] options, double value)
    {
        foreach (var option in options)
            Add(option, value);
    }

    public double Sum(Option[] options) => options.Sum(option => this[option]);

    private static Rule RuleOf(Option option) => option switch
    {
        Option.atp or Option.defence or Option.hp or Option.allElement or Option.allSkill => new(Kind.Whole),
        Option.avoid => new(Kind.Fraction, FormulaData.HeroAvoidMax),
        Option.enemyReduceDef => new(Kind.Fraction, FormulaData.HeroReduceDefMax),
        Option.enemyReduceAtp => new(Kind.Fraction, FormulaData.HeroReduceAtpMax),
        Option.allAttack or Option.allCurseResistance or Option.avoidHealStatDis or Option.increaseEssenceStatDis =>
            new(Kind.NoEffect),
        _ when OptionGroups.Elements.Contains(option) => new(Kind.Whole),
        _ when OptionGroups.Resistances.Contains(option) => new(Kind.Fraction, StatBlock.ResistanceMax),
        _ when OptionGroups.Immunities.Contains(option) => new(Kind.Switch),
        _ when OptionGroups.BaseStats.Contains(option) || OptionGroups.Masteries.Contains(option) =>
            new(Kind.Whole, FormulaData.maxAvility),
        _ => new(Kind.Fraction),
    };

    private readonly record struct Rule(Kind Kind, double Cap = double.MaxValue);
}
