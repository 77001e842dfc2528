/*
 * Runs one duellist's side of the fight. When an attack animation ends, AttackAnimEndEvent rolls
 * for a miss, a dodge and a critical, then passes the damage to the opponent's Hit and drains
 * health for itself. Hit and Heal change the health in heroStatus and finish in SetGage, which
 * redraws the gauge and lets checkDie end the duel. AgainstHero must be set before any blow, and
 * Spawn must have loaded both snapshots.
 */
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using State = Tessarine.Game.Battle.CharacterStateData.state;

namespace Tessarine.Game.Modes;

/// <summary>One of the two duellists: the blows that it deals and takes.</summary>
public sealed partial class PvPHero : ArenaFighter
{
    private const double AvoidHealFactor = 2;

    public PvPHero()
    {
        heroStatus = new PvPStatus(this);
        this.Holding(heroStatus, PetAnim, HPGauge);
    }

    public PvPStatus heroStatus { get; }

    public PvPHero AgainstHero { get; set; } = null!;

    public bool isOtherPlayer { get; private set; }

    protected override State Ailment => heroStatus.state;

    protected override double AtpSpeed => Stat.atpSpeed;

    protected override bool IsDead => heroStatus.die;

    protected override bool FoeIsDead => AgainstHero.IsDead;

    private HeroStat Stat => heroStatus.Snapshot;

    /// <param name="stat">A snapshot that <see cref="SnapshotWire.Read"/> accepts.</param>
    /// <param name="isOther">The opponent stands on the right, and faces left.</param>
    public void Spawn(HeroStat stat, bool isOther)
    {
        StopAttack();
        // Comes first because the look is read from this snapshot; isOtherPlayer likewise has to
        // be set before TakeSide places the fighter.
        heroStatus.StatSetting(stat);
        (isOtherPlayer, attackType) = (isOther, EnumParser.ParseEnum<HeroControl.attackType>(stat.attackType));
        TakeSide();
        setSkin();
        setWeapon();
        setPet();
    }

    public override void AttackAnimEndEvent()
    {
        if (IsDead)
            return;
        var missed = Misses();
        // A miss skips the opponent's dodge roll.
        if (missed || AgainstHero.Dodges())
        {
            ShowWide(OverFoe(WordOffset), missed ? EffectImageSort.miss : EffectImageSort.dodge);
            return;
        }

        var critical = ChanceCalculate.Chance((float)Stat.criticalRate);
        // Each call draws new random damage, so the result is kept and shared by the hit, the
        // drain and the number shown.
        var dam = critical ? heroStatus.totalCriticalDam(out _) : heroStatus.totalDam(out _);
        var elementDam = heroStatus.elementDam();
        AgainstHero.Hit(dam, elementDam, critical);
        Drain(dam);
        ShowStrike(critical);
        Numbers.ShowDam(OverFoe(NumberOffset), dam, critical ? DamageType.critical : DamageType.nomal);
        if (elementDam > 0)
            Numbers.ShowDamLater(OverFoe(NumberOffset), elementDam, DamageType.element, DamageTextPool.elementFontDelay);
    }

    /// <summary>Takes a blow, unless a second roll dodges it. Only that one heals.</summary>
    public void Hit(long dam, long elementDam, bool isCritical)
    {
        // Independent of the roll made before the blow: with a dodge chance of 1 in 10, a blow
        // gets past both 81 times in 100.
        if (Dodges())
        {
            ShowWide(OverHead, EffectImageSort.dodge);
            // A share of the field's hit points, not of the multiplied duel total: avoidHeal 5
            // with originalHp 10,000 heals 1,000.
            if (Stat.avoidHeal > 0)
                Heal((long)(Stat.avoidHeal * 0.01 * heroStatus.originalHp * AvoidHealFactor));
            return;
        }

        heroStatus.currentHp -= DamageFormulas.Sum(dam, elementDam);
        // Rolled before the bleed check, so a blow that causes bleeding already deals the extra
        // damage.
        heroStatus.CrowdControl();
        // Taken from the physical damage alone; a share that truncates to 0 is skipped.
        if (Ailment == State.bleed && (long)(dam * BleedShare) is > 0 and var extra)
        {
            heroStatus.currentHp -= extra;
            var kind = isCritical ? DamageType.critical : DamageType.heroHit;
            Numbers.ShowDamLater(OverHead, extra, kind, DamageTextPool.bleedDelay);
        }

        Actor.Flinch();
        SetGage();
    }

    public void Heal(long value)
    {
        heroStatus.currentHp = DamageFormulas.Sum(heroStatus.currentHp, value);
        // A heal of 0 shows no number, though the gauge is still refreshed.
        if (value > 0)
            Numbers.ShowDam(OverHead, value, DamageType.heal);
        SetGage();
    }

    public void SetGage()
    {
        // Stops the opening fill of SetHpFull, which would otherwise keep overwriting the value
        // shown.
        HPGauge.KillTweens();
        HPGauge.Show(heroStatus.currentHp, heroStatus.hp);
        checkDie();
    }

    public void checkDie()
    {
        // The IsDead test keeps a later gauge update from reporting the same death again.
        if (heroStatus.currentHp > 0 || IsDead)
            return;
        // Set before the calls below, so that code they reach already sees this duellist as dead.
        heroStatus.die = true;
        Fall();
        heroStatus.HeroStateClear();
        PvPUIControl.current.PVPBattleOver();
    }

    private bool Dodges() => ChanceCalculate.Chance((float)Stat.avoid);

    private void Drain(long dam)
    {
        if (Stat.hpDrain <= 0)
            return;
        // With hpDrain 10, a blow of 2,000 drains 200; a resistance of 25 on the opponent's side
        // leaves 150.
        var (heal, resistance) = ((long)(Stat.hpDrain * dam * 0.01), AgainstHero.Stat.hpDrainResistance);
        Heal(resistance > 0 ? (long)((100 - resistance) * 0.01 * heal) : heal);
    }
}
