/*
 * Runs the hero's side of a fight in two separate steps: starting swings and resolving blows.
 * Fight starts the loop, which begins a swing, waits the length of its clip and repeats until the
 * enemy is dead. EnemyHitPoint settles a blow at the moment of contact: it rolls for a miss, asks
 * heroStatus for the damage, strikes, drains health and shows the numbers. Both steps rest on the
 * frame time that SetAttackSpeed stores, so it must run again when weapon, speed or paralysis
 * changes.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using State = Tessarine.Game.Battle.CharacterStateData.state;

namespace Tessarine.Game.Battle;

// The blows that the hero deals.
public sealed partial class HeroControl
{
    /// <summary>
    /// Multiplies the time of a frame, so a paralysed hero swings at two thirds of the usual rate.
    /// </summary>
    private const float ParalysisSlowdown = 1.5f;
    private const float BlindHitChance = 60;
    /// <summary>
    /// Applies in both directions: to the hero's blows on a bleeding enemy and to the enemy's blows
    /// on a bleeding hero.
    /// </summary>
    private const double BleedShare = 0.5;

    private static readonly Vector2 Aside = new(0.2f, 0);

    private readonly Routine _attackStart;

    /// <summary>
    /// Setting this leaves _attackSpeed as it was, while attackSpeed and WindUp take the new
    /// family's frame counts at once; call SetAttackSpeed afterwards. At 0.1 seconds a frame, a
    /// hammer swings for 0.7 seconds and strikes at 0.4.
    /// </summary>
    public attackType _attackType { get; set; }

    /// <summary>Seconds for each frame of a swing.</summary>
    public float _attackSpeed { get; private set; } = FormulaData.attackFrameRate(attackType.sword, 0);

    /// <summary>Seconds from one swing to the next: the length of its clip.</summary>
    public float attackSpeed => _attackSpeed * HeroClips.SwingFrames(_attackType);

    /// <summary>Seconds from the start of a swing to its blow.</summary>
    public float WindUp => _attackSpeed * HeroClips.HitFrame(_attackType);

    public bool nowAttakCoroutine => _attackStart.Running;

    public void SetAttackSpeed()
    {
        var factor = heroStatus.state == State.paralysis ? ParalysisSlowdown : 1;
        _attackSpeed = FormulaData.attackFrameRate(_attackType, (int)heroStatus.atpSpeed) * factor;
        // Clips and loop must share one frame time, or the next swing would begin before or after
        // the end of the last.
        Actor.SetSwingFrameTime(_attackSpeed);
    }

    public void Fight()
    {
        StartRoutine(_attackStart);
        enemyControl.MonsterBossAttackStart();
    }

    /// <summary>
    /// Ends the loop only; the clip in progress is not touched.
    /// </summary>
    public void StopAttackCoroutine() => _attackStart.Stop();

    public animKey getAttackAnim() => HeroClips.RandomSwing(_attackType);

    /// <summary>Resolves one swing, at the frame in which the weapon meets its mark.</summary>
    public void EnemyHitPoint()
    {
        if (heroStatus.die || GoesWide())
            return;

        var (enemy, numbers, at) = (EnemyStatus.current, DamageTextPool.current, Position + OverEnemy);
        var critical = ChanceCalculate.Chance((float)heroStatus.criticalRate);
        // The total includes the physical part, and what is left over is the element part. A total
        // of 420 with 300 physical shows 300 and then 120.
        var total = critical ? heroStatus.totalCriticalDam(out var physical) : heroStatus.totalDam(out physical);
        var kind = critical ? DamageType.critical : DamageType.nomal;
        if (enemy.state == State.bleed)
        {
            // Taken from the physical part alone and dealt on top of the total: 300 physical adds
            // 150.
            var extra = (long)(physical * BleedShare);
            enemy.additionalAttack(extra);
            numbers.ShowDamLater(at, extra, kind, DamageTextPool.bleedDelay);
        }

        if (Progress.Armed is { TakesBlows: true } standIn)
            standIn.TakeBlow(total);
        else
            enemyControl.Hit(total, critical);

        Drain(physical, critical);
        ShowStrike(critical);
        numbers.ShowDam(at + Aside, physical, kind);
        if (total > physical)
        {
            // The index of the winner is cast to EnemyElement and also picks the effect, so these
            // arguments must keep the order of both.
            var element = StrongestElement(
                heroStatus.windElementDam, heroStatus.fireElementDam, heroStatus.earthElementDam, heroStatus.waterElementDam);
            elementEffects[(int)element].Play();
            numbers.ShowDamLater(Position + BehindEnemy, total - physical, DamageType.element, DamageTextPool.elementFontDelay);
        }
    }

    /// <summary>The element that adds the most to a blow, by the damage of each in the elements' order; the first of a tie.</summary>
    public static EnemyElement StrongestElement(params ReadOnlySpan<long> damages)
    {
        // Only a greater value replaces the leader, so 5, 9, 9, 2 gives index 1; equal or missing
        // damages give 0.
        var strongest = 0;
        for (var i = 1; i < damages.Length; i++)
        {
            if (damages[i] > damages[strongest])
                strongest = i;
        }

        return (EnemyElement)strongest;
    }

    private IEnumerator<Wait> AttackLoop()
    {
        while (true)
        {
            // Frozen, the hero starts no swing, but the loop keeps waiting and takes up again
            // after the thaw. The wait is read anew on each pass, so a changed speed counts from
            // the next one.
            if (heroStatus.state != State.frozen)
            {
                var over = EnemyStatus.current.die;
                SetAnim(over ? animKey.idle : getAttackAnim());
                if (over)
                    StopAttackCoroutine();
            }

            yield return Wait.Seconds(attackSpeed);
        }
    }

    private bool GoesWide()
    {
        // The dodge is rolled only if the hero's aim holds: blind, against an enemy with 25 avoid,
        // 45 blows in 100 land.
        var missed = !ChanceCalculate.Chance(heroStatus.state == State.blind ? BlindHitChance : 100);
        if (!missed && !ChanceCalculate.Chance((float)EnemyStatus.current.avoid))
            return false;

        var word = missed ? EffectImageSort.miss : EffectImageSort.dodge;
        EffectTextImagePool.current.ShowImage(Position + OverEnemy + Aside, word);
        AudioSourcePool.AudioPlay(SfxEffect.miss);
        return true;
    }

    private void Drain(long physical, bool critical)
    {
        if (heroStatus.hpDrain <= 0)
            return;

        // A percentage of the physical damage, scaled by the enemy's share and cut to a whole
        // number: 2 percent of 300 at a share of 0.5 heals 3.
        var drain = (long)(heroStatus.hpDrain * physical * 0.01 * EnemyStatus.current.DrainShare);
        if (drain >= 1 || !critical)
            Heal(drain);
    }

    private void ShowStrike(bool critical)
    {
        (critical ? criticalEffect : hitEffect).Play();
        HeroActor.PlayHitSound(_attackType, critical);
        if (critical)
            ShakeEffect.current.ShakeAll(0.3f, 0.05f, ShakeType.both);
        else if (_attackType == attackType.hammer)
            ShakeEffect.current.ShakeAll(0.2f, 0.025f, ShakeType.both);
    }
}
