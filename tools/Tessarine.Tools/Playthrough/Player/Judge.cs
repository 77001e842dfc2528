using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Option = Tessarine.Game.Loot.Items.Option;

namespace Tessarine.Tools.Playthrough;

/// <summary>
/// The player's sense of what is better: how a hero would fare against the next boss. A rating is a logarithm, so a
/// difference of 0.01 is about one per cent.
/// </summary>
internal sealed class Judge
{
    /// <summary>A gain below this is not worth a click.</summary>
    public const double Noticeable = 0.005;

    // Harm counts for a little more than hardiness, because quick kills also bring more loot.
    private const double HarmWeight = 1.3;
    private const double EssenceWeight = 0.8;
    private const double ImmunityWorth = 0.03;
    private const double BossSecondsPerBlow = 4;
    private const double BossDrainShare = 0.3;
    private const double UsualResistance = 57;

    // Healing evens out the blows, but is no help against two criticals in a row.
    private const double LeastShareFelt = 0.4;

    private readonly StatBlock hero = new();

    /// <summary>The hero as it stands.</summary>
    public static StatSources Present => StatSources.OfPlayer(HeroEquipData.current.getCurrentItems());

    public static int SlotOf(SavedItemObject item) => (int)FormulaData.itemCatToEquip(item.category, out _);

    public double RateWearing(SavedItemObject item)
    {
        var slots = HeroEquipData.current.getCurrentItems();
        slots[SlotOf(item)] = item;
        return Rate(StatSources.OfPlayer(slots));
    }

    public double Rate(StatSources sources)
    {
        hero.Compute(sources);
        var boss = NextBoss();
        var (physical, elemental) = Harm(boss);
        var blow = Blow(boss);
        var healed = (physical * BossSecondsPerBlow * BossDrainShare * Share(Option.hpDrain))
            + (hero.hp * Share(Option.avoid) * Share(Option.avoidHeal));
        var blowsSurvived = hero.hp / Math.Max(blow - healed, blow * LeastShareFelt);
        bool[] immunities = [hero.blindResistance, hero.paralysisResistance, hero.frozenResistance, hero.bleedResistance];
        return (HarmWeight * Math.Log(physical + elemental)) + Math.Log(blowsSurvived)
            + (EssenceWeight * Math.Log(1 + Share(Option.increaseEssence))) + (ImmunityWorth * immunities.Count(has => has));
    }

    private static EnemyStatusObejct NextBoss()
    {
        var floor = (BasicData.currentStage + EnemyRules.FloorsPerBoss - 1) / EnemyRules.FloorsPerBoss * EnemyRules.FloorsPerBoss;
        return BasicData.currentDificulty == 0
            ? EnemyStatusData.current.getEnemyStatusObject(floor, EnemyRules.SmallStages)
            : EnemyRules.StatsOf(BasicData.currentDificulty, floor, EnemyRules.SmallStages);
    }

    private double Share(Option percentage) => hero[percentage] / 100;

    /// <summary>The damage that the hero deals in a second.</summary>
    private (double Physical, double Elemental) Harm(EnemyStatusObejct boss)
    {
        var swings = (double)hero.dps / hero.atp;
        var defence = (long)(boss.defence * (1 - Share(Option.enemyReduceDef)));
        var defenceMet = (float)(1 / WeaponTraits.Of(hero.weaponCategory).DpsConstant);
        var physical = DamageFormulas.Physical(hero.atp, defence, defenceMet)
            * (1 + (hero.criticalRate / 100 * hero.criticalDam / 100));
        var elemental = (double)DamageFormulas.Element(hero.fireElementAtp, UsualResistance - hero.reduceEnemyFire)
            + DamageFormulas.Element(hero.waterElementAtp, UsualResistance - hero.reduceEnemyWater)
            + DamageFormulas.Element(hero.earthElementAtp, UsualResistance - hero.reduceEnemyEarth)
            + DamageFormulas.Element(hero.windElementAtp, UsualResistance - hero.reduceEnemyWind);
        return (physical * swings, elemental * swings);
    }

    /// <summary>The mean damage of one of the boss's blows.</summary>
    private double Blow(EnemyStatusObejct boss)
    {
        var temper = EnemyRules.TemperOf(BasicData.currentDificulty);
        var physical = DamageFormulas.Physical((long)(boss.atp * (1 - Share(Option.enemyReduceAtp))), hero.defence, 1)
            * (1 + (temper.CriticalRate / 100 * Math.Floor(temper.CriticalDam / 100)));
        var elemental = OptionGroups.Resistances.Average(each => (double)DamageFormulas.Element(boss.element, hero[each]));
        return (physical + elemental) * (1 - Share(Option.avoid));
    }
}
