/*
 * Tracks a duellist's health, ailment and derived combat values. StatSetting loads a snapshot
 * without looking at the opponent; CalculateAllValues then applies what the opponent's snapshot
 * changes, so it belongs after both sides are loaded. During the fight PvPHero reads damage here
 * and writes currentHp, whose setter switches the low-health bonuses and recomputes defence. An
 * ailment starts in CrowdControl and ends through HeroStateClear, by timer or directly.
 */
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using State = Tessarine.Game.Battle.CharacterStateData.state;

namespace Tessarine.Game.Modes;

/// <summary>The values of a duellist that change in a fight; the others are read from its <see cref="Snapshot"/>.</summary>
public sealed class PvPStatus(PvPHero hero) : Node
{
    /// <summary>
    /// Only half of the snapshot's critical damage counts in a duel.
    /// </summary>
    private const double CriticalDamShare = 0.5;
    private const double LowHealthShare = 0.3;

    private long _currentHp;

    public HeroStat Snapshot { get; private set; } = new();

    /// <summary>
    /// Looked up at each read, because the opponent is linked only after this object is built.
    /// </summary>
    public PvPStatus AgainstHeroStat => hero.AgainstHero.heroStatus;

    public long originalAtp => Snapshot.atp;

    /// <summary>
    /// Before the opponent's reduction; AtpDefenceModify starts from it.
    /// </summary>
    public long originalDefence { get; private set; }

    /// <summary>The hit points that the hero has on the field.</summary>
    public long originalHp => Snapshot.hp;

    /// <summary>After the opponent's reduction.</summary>
    public long atp { get; private set; }

    /// <summary>After the opponent's reduction.</summary>
    public long defence { get; private set; }

    public long hp { get; private set; }

    public bool die { get; set; }

    public Items.Category weaponCategory { get; private set; }

    public Items.Category armorCategory { get; private set; }

    public long fireElementDam { get; private set; }

    public long waterElementDam { get; private set; }

    public long earthElementDam { get; private set; }

    public long windElementDam { get; private set; }

    /// <summary>The low-health bonuses of pet and skin are on.</summary>
    public bool nowDefender { get; private set; }

    public double criticalDam => (Snapshot.criticalDam * CriticalDamShare) + LowHealthBonus(Snapshot.berserk);

    public double increaseDEF => Snapshot.increaseDEF + LowHealthBonus(Snapshot.defender);

    /// <summary>
    /// Setting the state also tells the hero to change its visible effect, so code should not keep
    /// a separate copy of it.
    /// </summary>
    public State state
    {
        get;
        set
        {
            field = value;
            hero.setCrowdEffect(value);
        }
    }

    /// <summary>A value outside the range is clamped, and leaves <see cref="nowDefender"/> as it is.</summary>
    public long currentHp
    {
        get => _currentHp;
        set
        {
            // With hp 1,000, writing 1,200 stores 1,000 and writing -50 stores 0.
            _currentHp = Math.Max(0, Math.Min(value, hp));
            if (value < 0)
            {
                HeroStateClear();
            }
            else if (value <= hp && nowDefender != (value > 0 && value <= (long)(hp * LowHealthShare)))
            {
                // Flipped first because calcDefence reads it through increaseDEF. AtpDefenceModify
                // comes last, since calcDefence resets defence to its unreduced value.
                nowDefender = !nowDefender;
                calcDefence();
                AtpDefenceModify();
            }
        }
    }

    /// <summary>The physical damage of a blow, drawn afresh at every read.</summary>
    public long normalDam
    {
        get
        {
            // The weapon sets the range for the random draw passed on with the opponent's defence.
            var (least, most) = WeaponTraits.Of(weaponCategory).DefenceMet;
            return DamageFormulas.Physical(Duel.SuddenDeathDamage(atp), AgainstHeroStat.defence, Rand.Range(least, most));
        }
    }

    private static PvPUIControl Duel => PvPUIControl.current;

    public void StatSetting(HeroStat stat)
    {
        (Snapshot, atp, die, nowDefender) = (stat, stat.atp, false, false);
        fireElementDam = waterElementDam = earthElementDam = windElementDam = 0;
        // Int128 keeps the product from overflowing, and the result is capped at the largest long.
        // Writing the field directly bypasses the setter's low-health logic.
        _currentHp = hp = long.CreateSaturating((Int128)stat.hp * PvPUIControl.HpMultiplier(BasicData.UserPosition));
        armorCategory = EnumParser.ParseEnum<Items.Category>(stat.armorCategory);
        // The attack type doubles as weapon category, so its text has to name a member of both
        // enums.
        weaponCategory = EnumParser.ParseEnum<Items.Category>(stat.attackType);
        // Needs the snapshot, armorCategory and nowDefender set above.
        calcDefence();
        HeroStateClear();
    }

    public void CalculateAllValues()
    {
        CalcElementDam();
        AtpDefenceModify();
    }

    public void AtpDefenceModify()
    {
        // Starts from the original values, so repeated calls do not compound: an enemyReduceAtp of
        // 20 turns 5,000 into 4,000 every time.
        var against = AgainstHeroStat.Snapshot;
        atp = originalAtp - (long)(against.enemyReduceAtp * originalAtp * 0.01);
        defence = originalDefence - (long)(against.enemyReduceDef * originalDefence * 0.01);
    }

    public void CalcElementDam()
    {
        // Own piercing lowers the opponent's resistance: 30 against 10 leaves 20. The sudden-death
        // change is stored with the result, so it reaches elemental damage only when this runs
        // again, whereas normalDam asks at each read.
        var (own, against) = (Snapshot, AgainstHeroStat.Snapshot);
        fireElementDam = Element(own.fireElementAtp, against.fireResistance - own.reduceEnemyFire);
        waterElementDam = Element(own.waterElementAtp, against.waterResistance - own.reduceEnemyWater);
        earthElementDam = Element(own.earthElementAtp, against.earthResistance - own.reduceEnemyEarth);
        windElementDam = Element(own.windElementAtp, against.windResistance - own.reduceEnemyWind);

        static long Element(long attack, double resistance) => DamageFormulas.Element(Duel.SuddenDeathDamage(attack), resistance);
    }

    /// <summary>
    /// Summed in Int128 and capped, so four large values cannot wrap round to a negative.
    /// </summary>
    public long elementDam() =>
        long.CreateSaturating((Int128)fireElementDam + waterElementDam + earthElementDam + windElementDam);

    /// <summary>
    /// The out value and the return value are the same single draw; reading normalDam again would
    /// give another.
    /// </summary>
    public long totalDam(out long _normalDam) => _normalDam = normalDam;

    public long totalCriticalDam(out long _normalDam) => _normalDam = DamageFormulas.Critical(normalDam, criticalDam);

    /// <summary>Rolls the status effects of a blow that has hit this duellist.</summary>
    public void CrowdControl()
    {
        // An ailment in progress is neither replaced nor prolonged by further blows.
        if (state != State.normal)
            return;

        var (own, against) = (Snapshot, AgainstHeroStat.Snapshot);
        // Each pair sets this duellist's resistance against the opponent's matching attack.
        var caught = Ailments.Roll(
            (own.paralysisResistance, against.paralysisAttack),
            (own.frozenResistance, against.frozenAttack),
            (own.blindResistance, against.blindAttack),
            (own.bleedResistance, against.bleedAttack));
        if (caught is var (effect, seconds))
        {
            state = effect;
            Invoke(nameof(HeroStateClear), HeroStateClear, seconds);
            KvLOG.log("상태 이상", effect);
        }
    }

    public void HeroStateClear()
    {
        // Cancels the pending timer, which could otherwise cut short an ailment caught after an
        // early clear.
        CancelInvoke(nameof(HeroStateClear));
        state = State.normal;
    }

    private void calcDefence()
    {
        var mastery = armorCategory switch
        {
            Items.Category.heavyArmor => Snapshot.heavyArmorMastery,
            Items.Category.lightArmor => Snapshot.lightArmorMastery,
            _ => 0,
        };
        // When dex and mastery add up to 0, defence is 0 whatever the armour.
        var trained = (long)Snapshot.dex + mastery != 0;
        defence = originalDefence =
            trained ? StatFormulas.calcDefence(Snapshot.armorDefence, increaseDEF, Snapshot.dex, mastery) : 0;
    }

    /// <summary>
    /// Drops the fraction: a skill of 12.7 adds 12 at low health and nothing otherwise.
    /// </summary>
    private double LowHealthBonus(double skill) => nowDefender && skill > 0 ? Math.Truncate(skill) : 0;
}
