/*
 * Gives names to the stats of a StatBlock. Many properties are views of one option's total in
 * totals, so a write replaces that total, under its cap, and a read casts away any fraction where
 * the type is whole. Element attack and its dps sit in the elements array instead, and the figures
 * at the top are stored on their own. No setter here recomputes a stat that depends on the one it
 * changes.
 */
using Tessarine.Game.Loot;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Game.Battle;

// Percent stats are held in percent units: 35 means 35 %.
public partial class StatBlock
{
    /// <summary>
    /// Stored apart from the total of Option.atp, which weaponAtp shows. HeroStatus.normalDam
    /// passes this one to the damage formula.
    /// </summary>
    public long atp { get; set; }

    /// <summary>Attack at the pace of the weapon: what the stat sheet shows as attack, and what the matching point weighs.</summary>
    public long dps { get; set; }

    /// <summary>
    /// Does not follow a change of increaseDEF by itself: HeroStatus.nowDefender calls
    /// DeriveDefence after it has set that.
    /// </summary>
    public long defence { get; set; }

    /// <summary>The most hit points that the hero can have.</summary>
    public long hp { get; set; }

    public Category weaponCategory { get; set; }

    /// <summary>Light or heavy armour; any other category stands for none.</summary>
    public Category armorCategory { get; set; }

    public string currentWeaponKey { get; set; } = "";

    /// <summary>The eight slots' items as they were when the stats were computed.</summary>
    public SavedItemObject[] equipment { get; private set; } = new SavedItemObject[equipCount];

    public List<EquipedSetItem> equipedSetItem { get; private set; } = [];

    public int mythCnt { get; private set; }

    /// <summary>Cuts, in percent, what another hero's blows drain from this one.</summary>
    public double hpDrainResistance { get; set; }

    /// <summary>The attack of the gear alone.</summary>
    public long weaponAtp { get => (long)totals[Option.atp]; set => totals[Option.atp] = value; }

    /// <summary>The defence of the gear alone.</summary>
    public long armorDefence { get => (long)totals[Option.defence]; set => totals[Option.defence] = value; }

    /// <summary>
    /// Held to FormulaData.maxAvility at every write, like the other base stats and the masteries.
    /// </summary>
    public int strength { get => (int)totals[Option.strength]; set => totals[Option.strength] = value; }

    public int dex { get => (int)totals[Option.dex]; set => totals[Option.dex] = value; }

    public int intelligent { get => (int)totals[Option.intelligent]; set => totals[Option.intelligent] = value; }

    public int stamina { get => (int)totals[Option.stamina]; set => totals[Option.stamina] = value; }

    public int swordMastery { get => (int)totals[Option.swordMastery]; set => totals[Option.swordMastery] = value; }

    public int hammerMastery { get => (int)totals[Option.hammerMastery]; set => totals[Option.hammerMastery] = value; }

    public int daggerMastery { get => (int)totals[Option.daggerMastery]; set => totals[Option.daggerMastery] = value; }

    public int lightArmorMastery
    {
        get => (int)totals[Option.lightArmorMastery];
        set => totals[Option.lightArmorMastery] = value;
    }

    public int heavyArmorMastery
    {
        get => (int)totals[Option.heavyArmorMastery];
        set => totals[Option.heavyArmorMastery] = value;
    }

    /// <summary>
    /// OptionTotals.Add records this without passing it on to the masteries. The allSkill of a pet
    /// or skin is mapped by SkillOptions to the masteries themselves, not to this total.
    /// </summary>
    public int allSkill { get => (int)totals[Option.allSkill]; set => totals[Option.allSkill] = value; }

    public double criticalRate { get => totals[Option.criticalRate]; set => totals[Option.criticalRate] = value; }

    /// <summary>
    /// HeroStatus overwrites this when its low-health state switches, starting from the copy taken
    /// at the last recompute. A value written in between is lost then, and the same holds for
    /// increaseDEF.
    /// </summary>
    public double criticalDam { get => totals[Option.criticalDam]; set => totals[Option.criticalDam] = value; }

    /// <summary>
    /// Capped at FormulaData.HeroAvoidMax as each amount arrives, so the order of positive and
    /// negative amounts can change the result.
    /// </summary>
    public double avoid { get => totals[Option.avoid]; set => totals[Option.avoid] = value; }

    public double avoidHeal { get => totals[Option.avoidHeal]; set => totals[Option.avoidHeal] = value; }

    public double atpSpeed { get => totals[Option.atpSpeed]; set => totals[Option.atpSpeed] = value; }

    public double hpDrain { get => totals[Option.hpDrain]; set => totals[Option.hpDrain] = value; }

    public double increaseATP { get => totals[Option.increaseATP]; set => totals[Option.increaseATP] = value; }

    public double increaseDEF { get => totals[Option.increaseDEF]; set => totals[Option.increaseDEF] = value; }

    public double increaseHP { get => totals[Option.increaseHP]; set => totals[Option.increaseHP] = value; }

    public double increaseEssence { get => totals[Option.increaseEssence]; set => totals[Option.increaseEssence] = value; }

    public double enemyReduceDef { get => totals[Option.enemyReduceDef]; set => totals[Option.enemyReduceDef] = value; }

    public double enemyReduceAtp { get => totals[Option.enemyReduceAtp]; set => totals[Option.enemyReduceAtp] = value; }

    /// <summary>
    /// An amount without a cap, as are the other three status attacks, whereas the matching
    /// resistances are only on or off.
    /// </summary>
    public double blindAttack { get => totals[Option.blindAttack]; set => totals[Option.blindAttack] = value; }

    public double paralysisAttack { get => totals[Option.paralysisAttack]; set => totals[Option.paralysisAttack] = value; }

    public double frozenAttack { get => totals[Option.frozenAttack]; set => totals[Option.frozenAttack] = value; }

    public double bleedAttack { get => totals[Option.bleedAttack]; set => totals[Option.bleedAttack] = value; }

    /// <summary>
    /// Several sources may each have added 1, and any positive total means immune. Setting false
    /// therefore wipes out all of them at once, and setting true leaves a total of 1.
    /// </summary>
    public bool blindResistance
    {
        get => totals[Option.blindResistance] > 0;
        set => totals[Option.blindResistance] = value ? 1 : 0;
    }

    public bool paralysisResistance
    {
        get => totals[Option.paralysisResistance] > 0;
        set => totals[Option.paralysisResistance] = value ? 1 : 0;
    }

    public bool frozenResistance
    {
        get => totals[Option.frozenResistance] > 0;
        set => totals[Option.frozenResistance] = value ? 1 : 0;
    }

    public bool bleedResistance
    {
        get => totals[Option.bleedResistance] > 0;
        set => totals[Option.bleedResistance] = value ? 1 : 0;
    }

    /// <summary>The percentage by which every element grows.</summary>
    public long allElementDam { get => (long)totals[Option.allElement]; set => totals[Option.allElement] = value; }

    public long fireElement { get => (long)totals[Option.fireElement]; set => totals[Option.fireElement] = value; }

    public long waterElement { get => (long)totals[Option.waterElement]; set => totals[Option.waterElement] = value; }

    public long earthElement { get => (long)totals[Option.earthElement]; set => totals[Option.earthElement] = value; }

    public long windElement { get => (long)totals[Option.windElement]; set => totals[Option.windElement] = value; }

    /// <summary>Already counted in each of the four resistances.</summary>
    public double allResistance { get => totals[Option.allResistance]; set => totals[Option.allResistance] = value; }

    /// <summary>
    /// Capped at ResistanceMax, like the other three, but free to go below zero.
    /// </summary>
    public double fireResistance { get => totals[Option.fireResistance]; set => totals[Option.fireResistance] = value; }

    public double waterResistance { get => totals[Option.waterResistance]; set => totals[Option.waterResistance] = value; }

    public double earthResistance { get => totals[Option.earthResistance]; set => totals[Option.earthResistance] = value; }

    public double windResistance { get => totals[Option.windResistance]; set => totals[Option.windResistance] = value; }

    /// <summary>Already counted in each of the four reductions.</summary>
    public double enemyReduceAllRegi
    {
        get => totals[Option.enemyReduceAllRegi];
        set => totals[Option.enemyReduceAllRegi] = value;
    }

    /// <summary>
    /// Percentage points taken off the enemy's resistance, not a share of it, and the net may turn
    /// negative and raise the damage. With an element attack of 100 against a resistance of 40, a
    /// reduction of 0 deals 104, one of 40 deals 200 and one of 60 deals 260, when the whole
    /// reduction reaches the enemy.
    /// </summary>
    public double reduceEnemyFire { get => totals[Option.reduceEnemyFire]; set => totals[Option.reduceEnemyFire] = value; }

    public double reduceEnemyWater { get => totals[Option.reduceEnemyWater]; set => totals[Option.reduceEnemyWater] = value; }

    public double reduceEnemyEarth { get => totals[Option.reduceEnemyEarth]; set => totals[Option.reduceEnemyEarth] = value; }

    public double reduceEnemyWind { get => totals[Option.reduceEnemyWind]; set => totals[Option.reduceEnemyWind] = value; }

    /// <summary>
    /// The index follows the order of OptionGroups.Elements. HeroStatus.CalcElementDam turns these
    /// four into damage and stores the result, so a new value has no effect on blows until that
    /// runs again.
    /// </summary>
    public long fireElementAtp { get => elements[0].Atp; set => elements[0].Atp = value; }

    public long waterElementAtp { get => elements[1].Atp; set => elements[1].Atp = value; }

    public long earthElementAtp { get => elements[2].Atp; set => elements[2].Atp = value; }

    public long windElementAtp { get => elements[3].Atp; set => elements[3].Atp = value; }

    /// <summary>
    /// Held beside the attack of the same element, not worked out from it on reading, so writing
    /// one leaves the other as it was.
    /// </summary>
    public long fireElementDps { get => elements[0].Dps; set => elements[0].Dps = value; }

    public long waterElementDps { get => elements[1].Dps; set => elements[1].Dps = value; }

    public long earthElementDps { get => elements[2].Dps; set => elements[2].Dps = value; }

    public long windElementDps { get => elements[3].Dps; set => elements[3].Dps = value; }
}
