/*
 * Takes the enemy's blows on the hero's behalf, from the roll to evade through to death. Hit lets
 * Escapes try first, then lowers health, applies status effects, shows the wound and calls Fall
 * when health runs out. Heal is the common way back up, used by a dodge here and by the drain of
 * the hero's own blows. Fall ends the attack loop and hands the outcome to Progress, which decides
 * what follows.
 */
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Modes;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;
using State = Tessarine.Game.Battle.CharacterStateData.state;

namespace Tessarine.Game.Battle;

// The blows that the hero takes, and its death.
public sealed partial class HeroControl
{
    /// <summary>
    /// Rolled before the dodge: against a blind enemy, a hero with an AvoidChance of 20 is hit by
    /// 24 blows in 100.
    /// </summary>
    private const float BlindEnemyHitChance = 30;
    private const float LyingSeconds = 2;

    // A hero who has not got past this many enemies of a floor is sent back to the one below.
    private const int KillsToHoldFloor = 4;

    /// <summary>The chance in percent to dodge the present enemy.</summary>
    public double AvoidChance => Math.Min(heroStatus.avoid * EnemyStatus.current.AvoidShare, FormulaData.HeroAvoidMax);

    public void Hit(long dam, long elementDam, bool isCritical)
    {
        if (Escapes())
            return;

        heroStatus.currentHp -= DamageFormulas.Sum(dam, elementDam);
        // Comes before the state is read, so a bleed that starts with this blow already adds its
        // extra. That extra is half of dam without the element part, cut to a whole number: 101
        // gives 50, and 1 gives none.
        heroStatus.CrowdControl();
        var extra = heroStatus.state == State.bleed ? (long)(dam * BleedShare) : 0;
        if (extra > 0)
            heroStatus.currentHp -= extra;

        ShowWound(dam, extra, elementDam, isCritical ? DamageType.critical : DamageType.heroHit);
        // The check on die keeps a further blow on a fallen hero from counting the death twice.
        if (heroStatus.currentHp <= 0 && !heroStatus.die)
            Fall();

        SetGage();
    }

    public void Heal(long value)
    {
        heroStatus.currentHp = DamageFormulas.Sum(heroStatus.currentHp, value);
        DamageTextPool.current.ShowDam(Position + BehindHero, value, DamageType.heal);
        SetGage();
    }

    private bool Escapes()
    {
        if (!ChanceCalculate.Chance(EnemyStatus.current.state == State.blind ? BlindEnemyHitChance : 100))
        {
            EffectTextImagePool.current.ShowImage(Position + OverHero, EffectImageSort.miss);
            return true;
        }

        if (!ChanceCalculate.Chance((float)AvoidChance))
            return false;

        EffectTextImagePool.current.ShowImage(Position + OverHero, EffectImageSort.dodge);
        AudioSourcePool.AudioPlay(SfxEffect.miss);
        // Three percentages of full health are added before the cut to a whole number: 5 in all,
        // with 2010 hp, heals 100. Only a dodge earns this; a blind enemy's miss returns earlier.
        var healPercent = PetData.current.petSkillValue(PetSkill.avoidHeal)
            + HeroSkinData.current.SkillValue(HeroSkinSkill.avoidHeal)
            + heroStatus.avoidHeal;
        if (healPercent > 0)
            Heal((long)(healPercent * 0.01 * heroStatus.hp));

        return true;
    }

    /// <summary>
    /// Display only, as Hit has already taken the health. The delays keep the numbers, which share
    /// one place, from appearing together.
    /// </summary>
    private void ShowWound(long dam, long extra, long elementDam, DamageType kind)
    {
        var (numbers, at) = (DamageTextPool.current, Position + OverHero);
        Actor.Flinch();
        woundEffect.Play();
        numbers.ShowDam(at, dam, kind);
        if (extra > 0)
            numbers.ShowDamLater(at, extra, kind, DamageTextPool.bleedDelay);

        if (elementDam > 0)
            numbers.ShowDamLater(at, elementDam, DamageType.heroElement, DamageTextPool.elementFontDelay);
    }

    private void Fall()
    {
        var enemy = EnemyStatus.current;
        // Set first, since EnemyHitPoint and Hit both go by it.
        heroStatus.die = true;
        AnalyticsControl.LvFail(BasicData.currentStage, BasicData.currentDificulty);
        MissionData.current.SetMissionValue(Mission.dieCount, 1);
        // The loop must stop before the Die clip starts, or its next swing would replace that
        // clip.
        StopAttackCoroutine();
        SetAnim(animKey.Die);
        ShowWeapon();

        // A kill moves the small stage on at once, so at 4 a dead enemy is the third.
        var earlyInFloor = smallStage < KillsToHoldFloor || (smallStage == KillsToHoldFloor && enemy.die);
        // Outside Dungeon.none no floor is lost. Within it, a fall at small stage 3 loses the
        // floor, and one at 4 does so only if the enemy is dead too.
        Progress.HeroFell(floorLost: Progress.Mode == DungeonControl.Dungeon.none && earlyInFloor);
        var boss = enemy.enemyType == EnemyType.boss;
        if (boss)
            enemyControl.bossShowEffect.BossNameHide();

        // When boss and hero die together, the wait lasts as long as the boss's death instead of
        // the usual two seconds.
        Progress.AfterDeathStep(HeroDieAndRespwan, boss && enemy.die ? BossObjectControl.DeathSeconds : LyingSeconds);
    }
}
