using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Loot;
using Tessarine.Game.Shell;
using State = Tessarine.Game.Battle.CharacterStateData.state;

namespace Tessarine.Game.Battle;

// The hero's look: skin, weapon, clip, status marks and gauge.
public sealed partial class HeroControl
{
    private static readonly Wait gageDelay = Wait.Seconds(0.02);

    // From the hero's feet: where its weapon meets the enemy, and what the numbers of either side rise from.
    private static readonly Vector2 Contact = new(1.75f, 0.8f);
    private static readonly Vector2 OverMonster = new(2.1f, 1.45f);
    private static readonly Vector2 OverHero = new(0, 1.85f);

    // Clear of a tall enemy's face.
    private static readonly Vector2 OverGiant = new(3.1f, 1.65f);

    // Over the head of a foe that a special battle brings in, under the banner or the panel at the top of its arena.
    private static readonly Vector2 OverArenaFoe = new(3.2f, 2.5f);

    // Element damage and healing come with every blow, so they have lanes of their own beside the main numbers.
    private static readonly Vector2 BehindEnemy = new(3.7f, 0.1f);
    private static readonly Vector2 BehindHero = new(-1.35f, 1.05f);

    private readonly Particles hitEffect = BattleEffects.Hit();
    private readonly Particles criticalEffect = BattleEffects.CriticalHit();
    private readonly Particles[] elementEffects = [.. Enum.GetValues<EnemyElement>().Select(BattleEffects.ElementHit)];
    private readonly Particles woundEffect = BattleEffects.Hurt();
    private readonly Particles ItemPickEffect = BattleEffects.PickUp();
    private readonly Particles SkinChangeEffect = BattleEffects.Transformation();
    private bool armed;

    public HeroActor Actor { get; } = new();

    public HealthBar HpGage { get; } = new(Theme.Health);

    public FieldIcon StateImage { get; }

    /// <summary>The dungeon page's way back to the first floor, once that page has named it.</summary>
    public Node? GoTo1FloorBtn { get; set; }

    public WeaponImageKey weaponImageKey { get; private set; }

    public animKey currentAnimKey => Actor.currentAnimKey;

    private static Vector2 OverEnemy =>
        Progress.Armed is { TakesBlows: true } ? OverMonster
        : enemyControl.Foe is not null ? OverArenaFoe
        : EnemyStatus.current.enemyType is EnemyType.nomal or EnemyType.elite ? OverMonster
        : OverGiant;

    public void SetWeapon(SavedItemObject item)
    {
        if (string.IsNullOrEmpty(item.itemId))
        {
            UnEquipWeapon();
            return;
        }

        _attackType = item.category switch
        {
            Items.Category.sword => attackType.sword,
            Items.Category.dagger => attackType.dagger,
            Items.Category.hammer => attackType.hammer,
            _ => _attackType,
        };
        (armed, weaponImageKey) = (true, HeroImageSet.LookOf(item.itemKey, _attackType));
        Actor.SetWeaponSprites(weaponImageKey);
        ShowWeapon();
        SetAttackSpeed();
    }

    public void UnEquipWeapon()
    {
        (armed, _attackType) = (false, attackType.sword);
        ShowWeapon();
        SetAttackSpeed();
    }

    public void SetCurrentSkin()
    {
        SkinChangeEffect.Play();
        Actor.SetSkin(HeroSaveData.current.currentSkin);
        BuffControl.current.SetBtns();
    }

    /// <summary>Any clip but a swing also ends the status effect.</summary>
    public void SetAnim(animKey key)
    {
        Actor.SetAnim(key);
        if (!HeroClips.checkAttackAnim(key) && heroStatus.state != State.normal)
            heroStatus.state = State.normal;
    }

    public void stop() => SetAnim(animKey.idle);

    public void setCrowdEffect(State state)
    {
        StateImage.Sprite = CharacterStateData.stateSprites[(int)state];
        Actor.setCrowdEffect(state);
    }

    public void SetGage() => HpGage.Show(heroStatus.currentHp, heroStatus.hp);

    public void SetHpFull()
    {
        heroStatus.currentHp = heroStatus.hp;
        HpGage.Refill(gageDelay);
        enemyControl.SetHpFull();
    }

    public void PlayItemPickEffect() => ItemPickEffect.Play();

    public void StateBtnClicked() => BuffExplainView.current.ShowHeroStats(heroStatus.state, StateImage.Sprite);

    public void Exit1BtnOn() => GoTo1FloorBtn?.SetActive(true);

    public void Exit1BtnOff() => GoTo1FloorBtn?.SetActive(false);

    // Before whatever else has been put on the field; only the numbers, which start later, come before the hero.
    protected override void Start() => BringToFront();

    private void ShowWeapon()
    {
        Actor.WeaponShown = armed && !heroStatus.die;

        // The hero keeps its weapon's distance, so that a dagger reaches and a hammer does not pass through.
        Actor.X = _attackType switch
        {
            attackType.dagger => 0.1f,
            attackType.hammer => -0.2f,
            _ => -0.08f,
        };
    }

    private void BuildView()
    {
        LocalPosition = SpawnPos;
        hitEffect.LocalPosition = criticalEffect.LocalPosition = Contact;
        Array.ForEach(elementEffects, effect => effect.LocalPosition = Contact);
        woundEffect.LocalPosition = new Vector2(0.25f, 0.9f);
        (ItemPickEffect.Y, SkinChangeEffect.Y) = (0.4f, 1);
        StateImage.LocalPosition = new Vector2(-1.08f, FieldLayout.GaugeY);
        Actor.Add(woundEffect);
        this.Holding(heroStatus, Actor, HpGage, StateImage);
        this.Holding(hitEffect, criticalEffect, ItemPickEffect, SkinChangeEffect).Holding(elementEffects);
    }
}
