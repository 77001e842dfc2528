/*
 * Takes the hero from game start to its fights, one step handing over to the next by timer or
 * tween. GameStart equips it and calls StartField, which places it and schedules SpawnHero; the
 * walk-in ends in MoveToEnemy, which spawns the enemy and, unless it is a boss, lets it approach
 * until Fight. GoToNextFloor and respawnHero lead back to SpawnHero after the fade. FieldProgress
 * holds the place within the floor, and heroStatus.die decides whether the chain may go on.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Modes;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Battle;

/// <summary>The hero on the field. After its walk-in it stays where it is: the ground and the enemies come to it.</summary>
public sealed partial class HeroControl : Node
{
    public static readonly Vector2 SpawnPos = new(-5.8f, 0);
    public static readonly Vector2 AttackPos = new(-1.2f, 0);

    private const float WalkInSeconds = 1;
    private const float RunOffSeconds = 1.5f;
    private const float StartDelay = 0.5f;

    // What follows the fade happens in the dark.
    private const float FadeSeconds = StageShow.FadeSeconds;

    /// <summary>
    /// Held so that a new walk-in can kill one that is still under way.
    /// </summary>
    private Tween? walkIn;

    /// <summary>
    /// StateImage has to exist before BuildView, which places it and adds it to the node.
    /// </summary>
    public HeroControl()
    {
        App.Publish(this);
        StateImage = new FieldIcon(StateBtnClicked);
        _attackStart = new Routine(AttackLoop());
        Actor.Struck += EnemyHitPoint;
        BuildView();
    }

    /// <summary>
    /// The order is fixed: HeroImageSet.LookOf casts a family straight to WeaponImageKey, so
    /// hammer, 1, must stay in line with Hammer, 1.
    /// </summary>
    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "A fixed name of the game, kept as it is spelled")]
    public enum attackType
    {
        sword,
        hammer,
        dagger,
    }

    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "A fixed name of the game, kept as it is spelled")]
    public enum animKey
    {
        idle,
        Run,
        Walk,
        Die,
        Dagger_Attack_1,
        Dagger_Attack_2,
        Dagger_Attack_3,
        Hammer_Attack_1,
        Hammer_Attack_2,
        Hammer_Attack_3,
        Sword_Attack_1,
        Sword_Attack_2,
        Sword_Attack_3,
    }

    public static HeroControl current => App.Find<HeroControl>();

    public HeroStatus heroStatus { get; } = new();

    public bool _gameStart { get; set; }

    /// <summary>1 to 10 within the floor. It is not saved.</summary>
    public int smallStage
    {
        get => Progress.SmallStage;
        set => Progress.PlaceAt(value);
    }

    /// <summary>World units a second at which the ground, the enemy and the drops pass while the hero runs.</summary>
    public float moveSpeed { get; } = 3.2f;

    private static EnemyControl enemyControl => EnemyControl.current;

    private static StageShow stageShow => StageShow.current;

    private static DungeonControl Modes => DungeonControl.current;

    private static FieldProgress Progress => FieldProgress.current;

    public void GameStart()
    {
        _gameStart = true;
        SetWeapon(HeroEquipData.current.getCurrentWeapon(out _));
        SetCurrentSkin();
        heroStatus.currentHpApply();
        // Has to precede StartField, which shows the small stage. Only dev mode with setSmallStage
        // on starts elsewhere than at 1.
        Progress.PlaceAt(GameControl.current is { isDevMode: true, setSmallStage: true } forced ? forced.smallStage : 1);
        StartField();
        if (!TutorialData.current.Complete)
            TutorialControl.current.GameStart();
    }

    public void SpawnHero()
    {
        Progress.FieldRestarted();
        WalkIn(MoveToEnemy);
    }

    public void MoveToEnemy()
    {
        // The walk-in revived the hero a second ago, so this stops one that has died since.
        if (heroStatus.die)
            return;

        SetHpFull();
        // An armed mode names the floor through Spawning; the boss test and the spawn must both
        // use that same floor.
        var floor = Progress.Armed?.Spawning() ?? BasicData.currentStage;
        var boss = EnemyRules.KindOf(smallStage, floor) == EnemyType.boss;
        SetAnim(boss ? animKey.idle : animKey.Run);
        enemyControl.Spawn(smallStage, floor);
        // For a boss the hero idles and neither the ground nor the enemy is set moving here.
        if (!boss)
        {
            RunOn();
            enemyControl.moveControl.Move(moveSpeed, Fight);
        }

        MoveDrops();
    }

    /// <summary>The floor change, or the way into a mode that waits for it.</summary>
    public void GoToNextFloor()
    {
        if (!EnterArmedMode(atFloorChange: true))
        {
            RunOff();
            stageShow.GoToNextFloor(1, BasicData.currentStage);
            Invoke(nameof(SpawnHero), SpawnHero, FadeSeconds);
        }
    }

    public void ItemMoveForTutorial() => MoveDrops();

    private void StartField()
    {
        LocalPosition = SpawnPos;
        BackgroundControl.current.SetBackground(BasicData.currentStage / BackgroundControl.FloorsPerBand);
        stageShow.ShowStage(smallStage, BasicData.currentStage);
        Invoke(nameof(SpawnHero), SpawnHero, StartDelay);
    }

    /// <summary>
    /// The death flag goes first, because ShowWeapon hides the weapon of a dead hero. Health is not
    /// refilled here; MoveToEnemy does that on arrival.
    /// </summary>
    private void Revive(animKey pose)
    {
        heroStatus.die = false;
        ShowWeapon();
        SetGage();
        SetAnim(pose);
    }

    private void WalkIn(Action arrived)
    {
        Revive(animKey.Run);
        // Without this an unfinished walk would go on moving X beside the new one.
        walkIn?.Kill();
        // The time is fixed, not the speed: from SpawnPos it covers 4.6 units, -5.8 to -1.2, in
        // one second.
        walkIn = this.MoveX(AttackPos.X, WalkInSeconds).Linear().OnComplete(arrived);
    }

    /// <summary>Keeps the field moving until an enemy arrives.</summary>
    private void RunOn()
    {
        BackgroundControl.current.ScrollBackground(moveSpeed);
        PetTotalControl.current.PetMove(moveSpeed);
    }

    /// <summary>Runs into the dark.</summary>
    private void RunOff()
    {
        SetHpFull();
        SetAnim(animKey.Run);
        BackgroundControl.current.ScrollBackground(RunOffSeconds, moveSpeed);
        PetTotalControl.current.PetMove(RunOffSeconds, moveSpeed);
        MoveDrops();
    }

    private void MoveDrops() => ItemDropObjectPool.current.MoveItem(moveSpeed, X);

    /// <summary>
    /// Shows the current floor again, as the stage number is left alone.
    /// </summary>
    private void respawnHero()
    {
        stageShow.GoToNextFloor(1, BasicData.currentStage);
        Progress.CancelFloorMove();
        Invoke(nameof(SpawnHero), SpawnHero, FadeSeconds);
        // The reset must come before the next enemy, which MoveToEnemy spawns at FadeSeconds plus
        // the one-second walk-in.
        Invoke(nameof(deactiveEnemies), deactiveEnemies, 0.8f);

        [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "A fixed name of the game, kept as it is spelled")]
        static void deactiveEnemies() => enemyControl.resetEnemyObject();
    }
}
