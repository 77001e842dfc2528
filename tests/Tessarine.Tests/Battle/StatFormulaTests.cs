/*
 * Pins the arithmetic behind the hero's stats, damage and matching point with exact numbers. Some
 * tests call StatFormulas and DamageFormulas directly; the others dress a hero through Wearing,
 * add skill or buff sources with a "with" expression and let Stats compute a block. The expected
 * values fix where fractions are cut, where caps apply and how overflow ends, so a changed order
 * of rounding shows up here even if the formula stays the same.
 */
using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
using Tessarine.Game.Loot;
using Tessarine.Harness;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Tests.Battle;

public sealed class StatFormulaTests
{
    [Theory]
    [InlineData(Category.sword, 33_748, 40_497, 1_987)]
    [InlineData(Category.dagger, 33_613, 80_671, 993)]
    [InlineData(Category.hammer, 33_838, 27_071, 2_981)]
    public void EachWeaponHasItsOwnAttackPaceAndElementShare(Category category, long atp, long dps, long elementAtp)
    {
        var weapon = WeaponTraits.Of(category);

        Assert.Equal(atp, StatFormulas.calcAtp(weapon, 1000, increaseATP: 25, strength: 300, mastery: 50));
        Assert.Equal(dps, StatFormulas.calcDps(weapon.DpsConstant, atp, atpSpeed: 29));
        // Element damage per second is 2,384 for all three weapons because pace and share cancel
        // out. The dagger's pace is 80,671 / 33,613 = 2.4 against the sword's 1.2, and its element
        // share is half: 993 against 1,987.
        Assert.Equal((elementAtp, 2_384), StatFormulas.calcElementAtp(weapon, 200, 0.3, intelligent: 120, atpSpeed: 29));
    }

    [Fact]
    public void DefenceAndHealthGrowWithTheirStats()
    {
        Assert.Equal(6_405, StatFormulas.calcDefence(400, increaseDEF: 10, dex: 200, armorMastery: 70));
        Assert.Equal(23_590, StatFormulas.calcHp(2000, stamina: 80, increaseHP: 20));
    }

    /// <summary>
    /// Whole-number options are cut per item before adding: 12.9 twice gives 12 + 12 = 24, not 25.
    /// Drain keeps its fraction, 1.25 twice being 2.5. Capped ones stop at their limit, 45 + 45 of
    /// dodge at 80. Two critical rates of 48 make only 96, so the last points to 100 come from
    /// outside the items. A group option such as allAttack reads 0 itself, as it is passed on to
    /// its members.
    /// </summary>
    [Theory]
    [InlineData(Option.fireElement, 12.9, 24)]
    [InlineData(Option.allElement, 9.99, 18)]
    [InlineData(Option.hammerMastery, 3.7, 6)]
    [InlineData(Option.hpDrain, 1.25, 2.5)]
    [InlineData(Option.windResistance, 70, 100)]
    [InlineData(Option.avoid, 45, 80)]
    [InlineData(Option.enemyReduceDef, 45, 70)]
    [InlineData(Option.enemyReduceAtp, 45, 50)]
    [InlineData(Option.criticalRate, 48, 100)]
    [InlineData(Option.strength, 1.5e9, 2e9)]
    [InlineData(Option.blindResistance, 0, 0)]
    [InlineData(Option.allAttack, 30, 0)]
    public void TwoOfAnOptionAddUpWithinItsRoundingAndCap(Option option, double value, double total) =>
        Assert.Equal(total, Stats(Wearing((option, value), (option, value)))[option]);

    [Fact]
    public void AllBonusesReachEveryMemberOfTheirGroupOnce()
    {
        // Each source offers its bonus to a whole group, and the values end in .5 to show the
        // rounding. Base stats get 20.5 and 7.5 cut separately, 20 + 7 = 27, where cutting the sum
        // would give 28. Resistances keep the fraction: 10 + 20.5 + 4 = 34.5.
        var sources = Wearing(
            (Option.allSkill, 5), (Option.allResistance, 10), (Option.enemyReduceAllRegi, 3), (Option.allCurseResistance, 1)) with
        {
            PetSkill = skill => skill is PetSkill.allSkill or PetSkill.allStat or PetSkill.allResistance ? 20.5 : 0,
            SkinSkill = skill => skill is HeroSkinSkill.allStat or HeroSkinSkill.allAttack or HeroSkinSkill.avoidHeal ? 7.5 : 0,
            AddedOption = option => option is PetSkinRandOption.enemyReduceAllRegi or PetSkinRandOption.avoidHeal ? 2 : 0,
            Buff = buff => buff is SkinPetBuff.allResistance or SkinPetBuff.hpDrainResistance ? 4 : 0,
        };

        var stats = Stats(sources);

        Assert.All(OptionGroups.Masteries, option => Assert.Equal(25, stats[option]));
        Assert.All(OptionGroups.BaseStats, option => Assert.Equal(27, stats[option]));
        Assert.All(OptionGroups.Resistances, option => Assert.Equal(34.5, stats[option]));
        Assert.All(OptionGroups.EnemyResistances, option => Assert.Equal(5, stats[option]));
        Assert.All(OptionGroups.StatusAttacks, option => Assert.Equal(7.5, stats[option]));
        Assert.True(stats is { blindResistance: true, paralysisResistance: true, frozenResistance: true, bleedResistance: true });
        // Healing avoidance ends at the added option's 2, although the skin source answers 7.5 for
        // it too.
        Assert.Equal((2, 4), (stats.avoidHeal, stats.hpDrainResistance));
    }

    [Fact]
    public void EveryAllElementsBonusGrowsTheElementsAndSkillsKeepTheirFraction()
    {
        // The growth adds up to 30 percent: 10 from the item's 10.9, 7.5 each from pet and skin,
        // and 5 from the buff's 5.9. That is the 0.3 of the sword case above, hence the same
        // 1,987. Fire has no base value, so growing it leaves 0.
        var stats = Stats(Wearing((Option.waterElement, 200), (Option.intelligent, 120), (Option.allElement, 10.9)) with
        {
            PetSkill = skill => skill == PetSkill.allElement ? 7.5 : 0,
            SkinSkill = skill => skill == HeroSkinSkill.allElement ? 7.5 : 0,
            Buff = buff => buff == SkinPetBuff.allElement ? 5.9 : 0,
        });

        Assert.Equal((1_987, 0), (stats.waterElementAtp, stats.fireElementAtp));
    }

    [Fact]
    public void EndGameNumbersSaturate()
    {
        // The product goes far beyond what a long can hold. It must stop at the maximum, because
        // wrapping round would make attack, damage or matching point negative.
        var stats = Stats(Wearing((Option.atp, 1e15), (Option.strength, 2e9), (Option.swordMastery, 2e9)));

        Assert.Equal(long.MaxValue, stats.atp);
        Assert.True(stats.GetMatchingPoint() > 0);
        Assert.Equal(long.MaxValue, DamageFormulas.Physical(stats.atp, 1000, 1));
        Assert.Equal(long.MaxValue, DamageFormulas.Sum(DamageFormulas.Critical(long.MaxValue / 2, 300), 5));
        // Twice five billion no longer fits an int; the range leaves one point for rounding.
        Assert.InRange(DamageFormulas.Physical(5_000_000_000, 0, 1), 10_000_000_000, 10_000_000_001);
    }

    [Fact]
    public void BlowsFallWithTheSquareOfWhatGetsThrough()
    {
        Assert.Equal(2000, DamageFormulas.Physical(1000, 0, 1));
        Assert.Equal(939, DamageFormulas.Physical(1000, 1000, 1.05f));
        // However large the defence, a blow still does 1.
        Assert.Equal(1, DamageFormulas.Physical(1000, 4000, 1));
        Assert.Equal(1499, DamageFormulas.Critical(1000, 50));
        // The values fit 1,000 times the square of (1 - 0.007 x net). At 80 that is 0.44 squared,
        // 193.6, shown as 194. Beyond about 143 the bracket turns negative and its square grows
        // again, so 200.1 gives 161.
        Assert.Equal([1000, 194, 1, 161], new[] { 0, 80, 143, 200.1 }.Select(net => DamageFormulas.Element(500, net)));
    }

    [Fact]
    public void TheMatchingPointWeighsAttackDefenceAndHealth()
    {
        // Half the blows are critical and do double damage, which turns 100,000 into the 150,000
        // of the sum below. All its terms make 228,600, a hundred times the expected point.
        var stats = new StatBlock
        {
            dps = 100_000,
            criticalRate = 50,
            criticalDam = 100,
            defence = 20_000,
            hp = 370_036,
            fireElementDps = 8_000,
            hpDrain = 2,
            avoid = 10,
            reduceEnemyWind = 25,
            enemyReduceDef = 10,
            enemyReduceAtp = 20,
            waterResistance = 40,
        };

        // 20,000 + 8,000 + 150,000 + 10,000, and the bonuses 5,100 + 2,000 + 1,000 + 2,000 + 30,000 + 500.
        Assert.Equal(2_286, stats.GetMatchingPoint());
    }

    /// <summary>
    /// Puts all options on the item in slot 0 and leaves the other slots at their default. The list
    /// may name an option twice, which the adding tests rely on. Filling the slot in place works
    /// because the array holds values, not null references.
    /// </summary>
    private static StatSources Wearing(params (Option, double)[] options)
    {
        var slots = new SavedItemObject[StatBlock.equipCount];
        slots[0].itemOptions = Outfitter.Options(options);
        return new StatSources([], new Loadout(slots, _ => null, []));
    }

    private static StatBlock Stats(StatSources sources)
    {
        var stats = new StatBlock();
        stats.Compute(sources);
        return stats;
    }
}
