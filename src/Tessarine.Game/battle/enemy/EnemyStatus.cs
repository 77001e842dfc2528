/*
 * Holds the numbers of the current enemy, takes the hero's damage and works out the enemy's own.
 * The same node serves one enemy after another, so a set-up must overwrite what the last one left.
 * For a stage enemy, Spawn sets enemyType, SpawnedAt and the element, then calls StatusSetting,
 * which fills the stats and revives the enemy at full life. After that, Attacked lowers currentHp,
 * and EnemyControl reads it to tell whether the enemy has died.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Battle;

/// <summary>The stat block of the one enemy on the field. Chances and resistances are in percent.</summary>
public sealed partial class EnemyStatus : Node
{
    private const double MaxCriticalRate = 50;

    /// <summary>
    /// Both arrays are indexed by the number of the element. After SetElementAttack, one entry at
    /// most is not zero.
    /// </summary>
    private readonly long[] elementValues = new long[EnumParser.enumCount<EnemyElement>()];
    private readonly double[] resistances = new double[EnumParser.enumCount<EnemyElement>()];

    public EnemyStatus() => App.Publish(this);

    public static EnemyStatus current => App.Find<EnemyStatus>();

    public EnemyType enemyType { get; set; }

    public EnemyElement element { get; private set; }

    /// <summary>Set by the killing blow and cleared by the next set-up.</summary>
    public bool die { get; set; }

    /// <summary>
    /// Set this before currentHp, which is clamped to it.
    /// </summary>
    public long hp { get; set; }

    /// <summary>From 0 to <see cref="hp"/>. Reaching 0 ends the status effects of both sides.</summary>
    public long currentHp
    {
        get;
        set
        {
            // With 30 left, a blow of 50 passes in -20 and stores 0. The test below looks at the
            // value passed in, so overkill ends the effects too.
            field = Math.Clamp(value, 0, Math.Max(hp, 0));
            if (value <= 0)
                EndEffectsOfBothSides();
        }
    }

    /// <summary>After the hero's reduction.</summary>
    public long atp { get; set; }

    /// <summary>After the hero's reduction.</summary>
    public long defence { get; set; }

    /// <summary>
    /// The value before the hero's reduction, kept so that the reduction can be worked out again
    /// without piling up.
    /// </summary>
    public long originAtp { get; private set; }

    public long originDefence { get; private set; }

    public double criticalRate { get; set => field = Math.Min(value, MaxCriticalRate); }

    public double criticalDam { get; set; }

    public double avoid { get; set; }

    public double blindAttack { get; set; }

    public double paralysisAttack { get; set; }

    public double frozenAttack { get; set; }

    public double bleedAttack { get; set; }

    public bool blindResistance { get; set; }

    public bool paralysisResistance { get; set; }

    public bool frozenResistance { get; set; }

    public bool bleedResistance { get; set; }

    /// <summary>Cuts the hero's life drain to 30 %.</summary>
    public bool hpDrainResistance { get; set; }

    public long fireElement => elementValues[(int)EnemyElement.fire];

    public long waterElement => elementValues[(int)EnemyElement.water];

    public long earthElement => elementValues[(int)EnemyElement.earth];

    public long windElement => elementValues[(int)EnemyElement.wind];

    /// <summary>
    /// The setter writes through the reference that Resistance returns, straight into the array.
    /// </summary>
    public double fireResistance { get => Resistance(EnemyElement.fire); set => Resistance(EnemyElement.fire) = value; }

    public double waterResistance { get => Resistance(EnemyElement.water); set => Resistance(EnemyElement.water) = value; }

    public double earthResistance { get => Resistance(EnemyElement.earth); set => Resistance(EnemyElement.earth) = value; }

    public double windResistance { get => Resistance(EnemyElement.wind); set => Resistance(EnemyElement.wind) = value; }

    private static EnemyControl Enemy => EnemyControl.current;

    private static HeroStatus Hero => HeroControl.current.heroStatus;

    /// <summary>Sets up the stage enemy that has just been spawned. The modes' enemies have set-ups of their own.</summary>
    public void StatusSetting()
    {
        // For other kinds, stats and life stay as their own set-up left them.
        if (enemyType is not (EnemyType.nomal or EnemyType.elite or EnemyType.boss))
            return;

        // Must come before Revive, which is passed the hp worked out here unless a forced value
        // replaces it.
        statPerLv();
        Revive(GameControl.current is { isDevMode: true, setEnemyHP: true } forced ? forced.enemyHP : hp);
    }

    public void AtpDefenceModify(HeroStatus hero)
    {
        // The reduction is in percent and its fraction is cut off: 15 on an attack of 1000 leaves
        // 1000 - 150 = 850.
        atp = originAtp - (long)(hero.enemyReduceAtp * originAtp * 0.01);
        defence = originDefence - (long)(hero.enemyReduceDef * originDefence * 0.01);
    }

    /// <summary>
    /// Each call draws a new spread of 5 % either way, so two calls for the same blow can differ.
    /// </summary>
    public long normalDamage(HeroStatus hero) => DamageFormulas.Physical(atp, hero.defence, Rand.Range(0.95f, 1.05f));

    /// <summary>
    /// Makes a draw of its own through normalDamage and multiplies the result.
    /// </summary>
    public long criticalDamage(HeroStatus hero) => EnemyRules.CriticalDamage(normalDamage(hero), criticalDam);

    /// <summary>
    /// The sum is taken in 128 bits, so it cannot wrap round before it is cut to the range of a
    /// long.
    /// </summary>
    public long elementDamage(HeroStatus hero) => long.CreateSaturating(
        (Int128)DamageFormulas.Element(fireElement, hero.fireResistance)
        + DamageFormulas.Element(waterElement, hero.waterResistance)
        + DamageFormulas.Element(earthElement, hero.earthResistance)
        + DamageFormulas.Element(windElement, hero.windResistance));

    /// <summary>
    /// Leaves criticals out.
    /// </summary>
    public long totalDamage(HeroStatus hero) => DamageFormulas.Sum(normalDamage(hero), elementDamage(hero));

    /// <summary>Takes a blow of the hero, which may start a status effect.</summary>
    public void Attacked(long damage)
    {
        var foe = Enemy.FoeOf(enemyType);
        // An absorbed blow costs no life and starts no effect.
        if (foe?.Absorbs(damage) == true)
            return;

        currentHp -= damage;
        // Without a foe the comparison is null != false, which is true, so stage enemies take
        // effects. A killing blow rolls none.
        if (currentHp > 0 && foe?.TakesEffects != false)
            RollEffects();
    }

    /// <summary>The extra damage of bleeding. The blow that follows it notices a death.</summary>
    public void additionalAttack(long damage) => currentHp -= damage;

    /// <summary>
    /// Returns a reference to the array's entry, so callers can assign to it as well as read it.
    /// </summary>
    private ref double Resistance(EnemyElement attack) => ref resistances[(int)attack];

    private void statPerLv()
    {
        var (dificulty, floor, smallStage) = Enemy.SpawnedAt;
        var stats = dificulty == 0
            ? EnemyStatusData.current.getEnemyStatusObject(floor, smallStage)
            : EnemyRules.StatsOf(dificulty, floor, smallStage);
        (hp, originAtp, originDefence, element) = (stats.hp, stats.atp, stats.defence, Enemy.element);
        // Needs the two origin values set just above.
        AtpDefenceModify(Hero);
        SetElementAttack(element, stats.element);
        // A fire enemy gets 90 against fire, 30 against water, and 55 against earth and wind.
        SetResistances(element, own: 90, weak: 30, others: 55);
        SetTemper(EnemyRules.TemperOf(dificulty));
        hpDrainResistance = enemyType is EnemyType.elite or EnemyType.boss;
        Enemy.HpRegiIcon.SetActive(hpDrainResistance);
    }

    private void Revive(long hitPoints)
    {
        // Ends the last enemy's effect and timer before the new life begins.
        EndEffect();
        // Immunities do not carry over, so a set-up that wants one must grant it after this call.
        blindResistance = paralysisResistance = frozenResistance = bleedResistance = false;
        (die, hp) = (false, hitPoints);
        // Comes after hp, or the life would be clamped to the last enemy's maximum.
        currentHp = hitPoints;
    }

    private void SetTemper(EnemyRules.Temper temper)
    {
        (criticalRate, criticalDam) = (temper.CriticalRate, temper.CriticalDam);
        // One chance serves all four effects. The default temper, used for special foes, sets
        // these and the critical values to 0.
        blindAttack = paralysisAttack = frozenAttack = bleedAttack = temper.EffectChance;
    }

    private void SetElementAttack(EnemyElement kind, long value)
    {
        // The last enemy's element would otherwise go on adding to the damage.
        Array.Clear(elementValues);
        elementValues[(int)kind] = value;
    }

    private void SetResistances(EnemyElement kind, double own, double weak, double others)
    {
        // Fills all entries first, then overwrites two. They are different ones, as no element is
        // its own weakness.
        Array.Fill(resistances, others);
        resistances[(int)kind] = own;
        resistances[(int)EnemyRules.WeaknessOf(kind)] = weak;
    }
}
