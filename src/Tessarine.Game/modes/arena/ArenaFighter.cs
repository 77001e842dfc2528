using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using animKey = Tessarine.Game.Battle.HeroControl.animKey;
using State = Tessarine.Game.Battle.CharacterStateData.state;

namespace Tessarine.Game.Modes;

/// <summary>A hero in a <see cref="SideArena"/>: its weapon, pace and attack loop. A blow lands as its clip ends.</summary>
public abstract class ArenaFighter : Node
{
    protected const double BleedShare = 0.5;

    private const float ParalysisSlowdown = 1.5f;
    private const float BlindHitChance = 60;

    protected ArenaFighter()
    {
        Actor.SwingEnded += AttackAnimEndEvent;
        this.Holding(Actor, hitEffect, criticalEffect);
    }

    public HeroActor Actor { get; } = new();

    public HeroControl.attackType attackType { get; protected set; }

    public WeaponImageKey weaponImageKey { get; private set; }

    /// <summary>Seconds for each frame of a swing.</summary>
    public float _attackSpeed { get; private set; }

    /// <summary>Seconds from the start of one swing to that of the next.</summary>
    public float attackSpeed { get; private set; }

    public bool nowAttakCoroutine { get; private set; }

    protected Particles hitEffect { get; } = BattleEffects.Hit();

    protected Particles criticalEffect { get; } = BattleEffects.CriticalHit();

    protected abstract State Ailment { get; }

    protected abstract double AtpSpeed { get; }

    protected abstract bool IsDead { get; }

    protected abstract bool FoeIsDead { get; }

    public abstract void AttackAnimEndEvent();

    public void AttackStart()
    {
        if (IsDead || nowAttakCoroutine)
            return;
        nowAttakCoroutine = true;
        StartRoutine(nameof(_attackEnemy), _attackEnemy());
    }

    /// <summary>Stops attacking; a swing under way does not land.</summary>
    public void StandDown()
    {
        StopAttack();
        SetAnim(animKey.idle);
    }

    /// <summary>Paralysis slows the swing once, and the wait between two swings twice over.</summary>
    public void SetAttackSpeed()
    {
        var factor = Ailment == State.paralysis ? ParalysisSlowdown : 1;
        _attackSpeed = FormulaData.attackFrameRate(attackType, (int)AtpSpeed) * factor;
        attackSpeed = factor * _attackSpeed * HeroClips.SwingFrames(attackType);
        Actor.SetSwingFrameTime(_attackSpeed);
    }

    public void UnEquipWeapon()
    {
        (attackType, Actor.WeaponShown) = (HeroControl.attackType.sword, false);
        SetAttackSpeed();
    }

    public void SetAnim(animKey key) => Actor.SetAnim(key);

    public animKey getAttackAnim() => HeroClips.RandomSwing(attackType);

    public void setCrowdEffect(State state)
    {
        Actor.setCrowdEffect(state);
        SetAttackSpeed();
    }

    protected override void OnDisable() => StopAttack();

    /// <param name="key">A key that names no look gives the plain weapon of <see cref="attackType"/>.</param>
    protected void Wield(string key)
    {
        (weaponImageKey, Actor.WeaponShown) = (HeroImageSet.LookOf(key, attackType), true);
        Actor.SetWeaponSprites(weaponImageKey);
        SetAttackSpeed();
    }

    protected void StopAttack()
    {
        nowAttakCoroutine = false;
        StopRoutine(nameof(_attackEnemy));
    }

    protected bool Misses() => !ChanceCalculate.Chance(Ailment == State.blind ? BlindHitChance : 100);

    protected void ShowStrike(bool critical)
    {
        (critical ? criticalEffect : hitEffect).Play();
        BattleHeroTotalControl.PlayHitSound(attackType, critical);
    }

    protected void Fall()
    {
        StopAttack();
        SetAnim(animKey.Die);
        Actor.WeaponShown = false;
    }

    private IEnumerator<Wait> _attackEnemy()
    {
        while (Ailment == State.frozen || !FoeIsDead)
        {
            if (Ailment != State.frozen)
                Actor.WindUp(getAttackAnim());
            yield return Wait.Seconds(attackSpeed);
        }

        StandDown();
    }
}
