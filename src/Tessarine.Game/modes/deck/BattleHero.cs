/*
 * Fights the boss for one slot of the deck. Spawn readies the stats, skin and weapon and throws
 * the hero in; the landing starts the attack loop of ArenaFighter, and each finished swing comes
 * back through AttackAnimEndEvent to deal damage and drain health. Hit handles the boss's blows,
 * from the dodge to a knock-back or death. heroStatus holds the health, ailment and die flag that
 * these steps share, and its slot number also picks the card, so Spawn must set it before
 * heroUICell is used.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Shell;
using animKey = Tessarine.Game.Battle.HeroControl.animKey;
using State = Tessarine.Game.Battle.CharacterStateData.state;

namespace Tessarine.Game.Modes;

/// <summary>One hero of the deck battle: the field's hero in the skin of its slot.</summary>
public sealed partial class BattleHero : ArenaFighter
{
    private const float PartyScale = 0.62f;
    private const double ResistedDrainShare = 0.3;

    // The boss's front in the arena, and the height of a blow over the hero's feet.
    private static readonly Vector2 Contact = new(1.6f, 1);

    public BattleHero()
    {
        (Active, Actor.Scale) = (false, PartyScale);
        // setCrowdEffect also recalculates the swing pace, so paralysis slows the hero as soon as
        // the state changes.
        heroStatus.StateChanged += setCrowdEffect;
        Add(heroStatus);
    }

    public HeroStatus heroStatus { get; } = new() { isSummonBattleHero = true };

    public BattleHeroUICell heroUICell => BattleHeroUIControl.current.cells[heroStatus.summonHeroNum];

    protected override State Ailment => heroStatus.state;

    protected override double AtpSpeed => heroStatus.atpSpeed;

    protected override bool IsDead => heroStatus.die;

    protected override bool FoeIsDead => Boss.die;

    private static EnemyStatus Boss => EnemyStatus.current;

    public void Spawn(int heroNum, HeroSkinObject skinObject, Vector2 endPos, Vector2 battlePos)
    {
        (Active, battlePosition, heroStatus.summonHeroNum) = (true, battlePos, heroNum);
        // The effects move with the hero, so its place is subtracted from the boss's X: at -2.2
        // the offset is 1.6 + 2.2 = 3.8. It is right only while the hero stands at battlePos.
        hitEffect.LocalPosition = criticalEffect.LocalPosition = Contact with { X = Contact.X - battlePos.X };
        heroStatus.DataPrepare();
        Actor.SetSkin(skinObject.skin);
        SetAnim(animKey.idle);
        SetWeapon(HeroEquipData.current.getCurrentWeapon(out _));
        // The throw starts from the present LocalPosition, which SummonHeroes has to set
        // beforehand.
        Aim(endPos, ThrowSeconds);
        nowThrow = true;
        heroUICell.SetCell(skinObject);
    }

    public void Dismiss()
    {
        StopMoving();
        heroStatus.CancelInvoke();
        heroStatus.HeroStateClear();
        SetActive(false);
    }

    public void SetWeapon(SavedItemObject item)
    {
        armed = !item.IsEmpty;
        // Set before Wield, which uses attackType to pick a fallback look and the swing pace.
        attackType = WeaponTraits.Of(item.category).AttackType;
        if (armed)
            Wield(item.itemKey);
        else
            UnEquipWeapon();
    }

    public void BossAttackStart() => AttackStart();

    public override void AttackAnimEndEvent()
    {
        // The two rolls are separate: a blind hero hits 60 times in 100, and against a boss with
        // an avoid of 10 about 54 blows land.
        if (IsDead || Misses() || ChanceCalculate.Chance((float)Boss.avoid))
            return;

        var critical = ChanceCalculate.Chance((float)heroStatus.criticalRate);
        var total = critical ? heroStatus.totalCriticalDam(out var physical) : heroStatus.totalDam(out physical);
        SummonBossControl.current.Hit(total, critical);
        // Drain is a percentage of the physical part alone: 5 percent of 1000 heals 50, or 15 if
        // the boss resists. The cast drops fractions.
        var drain = (long)(heroStatus.hpDrain * physical * 0.01 * (Boss.hpDrainResistance ? ResistedDrainShare : 1));
        if (heroStatus.hpDrain > 0 && (drain >= 1 || !critical))
            Heal(drain);
        ShowStrike(critical);
        heroUICell.ShowDam(physical, critical ? DamageType.critical : DamageType.nomal);
        heroUICell.ShowDamLater(total - physical, DamageType.element, DamageTextPool.elementFontDelay);
    }

    public void Hit(long dam, long elementDam, bool isCritical)
    {
        if (Dodges())
            return;

        var kind = isCritical ? DamageType.critical : DamageType.heroHit;
        heroStatus.currentHp -= DamageFormulas.Sum(dam, elementDam);
        // Runs before the bleed test, so a bleed that starts with this blow already adds its extra
        // damage.
        heroStatus.CrowdControl();
        if (Ailment == State.bleed)
        {
            // Half of the physical damage, without the element part: 301 gives 150.
            var extra = (long)(dam * BleedShare);
            heroStatus.currentHp -= extra;
            heroUICell.ShowDamLater(extra, kind, DamageTextPool.bleedDelay);
        }

        if (GameControl.current.isDevMode)
            Log.Info($"Dam : {dam}");
        heroUICell.ShowDam(dam, kind);
        heroUICell.ShowDamLater(elementDam, DamageType.heroElement, DamageTextPool.elementFontDelay);
        // A hero that is already dead takes neither branch, so Die does not run twice. Exactly 0
        // health counts as death.
        if (!IsDead && heroStatus.currentHp > 0)
            KnockBack();
        else if (!IsDead)
            Die();
        SetGage();
        heroUICell.HitByBoss();
    }

    public void Heal(long value)
    {
        heroStatus.currentHp = DamageFormulas.Sum(heroStatus.currentHp, value);
        heroUICell.ShowDam(value, DamageType.heal);
        SetGage();
    }

    public void SetGage() => heroUICell.SetGauge(heroStatus.currentHp, heroStatus.hp);

    private bool Dodges()
    {
        if (!ChanceCalculate.Chance((float)heroStatus.avoid))
            return false;

        EffectTextImagePool.current.ShowImage(Position + Vector2.UnitY, EffectImageSort.dodge);
        AudioSourcePool.AudioPlay(SfxEffect.miss);
        var slot = heroStatus.summonHeroNum;
        // The three sources add up to a percentage of full health: 2 + 3 + 5 on 2000 hp heals 200.
        var healPercent = PetData.current.getSummonPetSkill(slot, PetSkill.avoidHeal)
            + HeroSkinData.current.getSummonSkinSkill(slot, HeroSkinSkill.avoidHeal) + heroStatus.avoidHeal;
        if (healPercent > 0)
            Heal((long)(healPercent * 0.01 * heroStatus.hp));
        return true;
    }

    private void Die()
    {
        // Set first because CheckAllDie, called at the end, counts this flag. StopMoving then
        // lifts any stun pause, which would otherwise hold the Die clip still.
        heroStatus.die = true;
        StopMoving();
        Fall();
        heroStatus.HeroStateClear();
        BattleHeroTotalControl.current.CheckAllDie();
    }
}
