/*
 * Runs one enemy from its arrival to its death. Spawn clears the field, picks the kind and the
 * figure, and has the status set up its numbers; MonsterBossAttackStart then starts the swings,
 * and the attack clip calls AttackHero at the moment of the blow. The hero's blows come in through
 * Hit, which lets the status take the damage and then either reels the enemy or calls Die. A foe
 * registered with AddFoe is asked first at these steps, and the stage model stands in where there
 * is none. Shared state is the status, whose enemyType decides what Model and Foe return.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Modes;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;
using State = Tessarine.Game.Battle.CharacterStateData.state;

namespace Tessarine.Game.Battle;

/// <summary>The enemy's side of the field: it brings on one enemy at a time, deals its blows and takes the hero's.</summary>
public sealed partial class EnemyControl : Node
{
    /// <summary>Far enough to the right to hide a boss.</summary>
    public static readonly Vector2 EnemySpawnPos = new(5.8f, 0);

    /// <summary>
    /// The walk from the spawn point covers 5.8 - 1.1 = 4.7 units, which EnemyMoveControl divides
    /// by the speed to get its seconds.
    /// </summary>
    public static readonly Vector2 EnemyFightPos = new(1.1f, 0);

    private static readonly Wait gageDelay = Wait.Seconds(0.01);

    /// <summary>
    /// Holds at most one foe for each kind: adding a kind a second time throws.
    /// </summary>
    private readonly Dictionary<EnemyType, IArenaFoe> foes = [];

    public EnemyControl()
    {
        App.Publish(this);
        moveControl = new EnemyMoveControl(this);
        elementImg = new FieldIcon(ElementBtnClicked);
        HpRegiIcon = new FieldIcon(AntiDrainBtnClicked) { Sprite = EnemyBuffExplain.antiDrainSprite, Active = false };
        StateImage = new FieldIcon(StateBtnClicked);
        // Comes last because it places the three icons made above.
        BuildView();
    }

    public static EnemyControl current => App.Find<EnemyControl>();

    /// <summary>The icon of each <see cref="EnemyElement"/>.</summary>
    public static IReadOnlyList<Sprite> elementSprites { get; } =
        [.. Enum.GetValues<EnemyElement>().Select(each => Sprite.Load($"elements/{each}"))];

    public EnemyStatus status { get; } = new();

    public EnemyMoveControl moveControl { get; }

    public BossShowEffect bossShowEffect { get; } = new();

    public EnemyBuffExplain elementExplain { get; } = new();

    public MonsterObjectControl? currentMonster { get; private set; }

    public BossObjectControl? currentBoss { get; private set; }

    /// <summary>The model of the stage enemy; none in the modes that bring their own.</summary>
    public EnemyModel? Model => status.enemyType switch
    {
        EnemyType.nomal or EnemyType.elite => currentMonster,
        EnemyType.boss => currentBoss,
        _ => null,
    };

    /// <summary>
    /// Copied from the model by ShowModel, and read from here by the status when it sets attack and
    /// resistances.
    /// </summary>
    public EnemyElement element { get; private set; }

    /// <summary>Where the stage enemy belongs. In a boss challenge, or after a move, the player is elsewhere.</summary>
    public (int Dificulty, int Floor, int SmallStage) SpawnedAt { get; private set; }

    /// <summary>What the enemy will drop, settled when it is spawned.</summary>
    public List<ItemContainer> itemContainerList { get; } = [];

    /// <summary>The foe of a special battle, while the enemy is of its kind.</summary>
    internal IArenaFoe? Foe => FoeOf(status.enemyType);

    private static HeroControl heroControl => HeroControl.current;

    public void Spawn(int smallStage, int floor)
    {
        itemContainerList.Clear();
        // Runs while enemyType still names the old enemy, so that ending its effect resets the
        // tint and speed of the old model and not of the new one.
        DeactiveEnemy();
        StageShow.current.RoundShow(smallStage);
        // StatusSetting reads its difficulty, floor and stage from here, so this must be set
        // before it.
        SpawnedAt = (BasicData.currentDificulty, floor, smallStage);
        status.enemyType = EnemyRules.KindOf(smallStage, floor);
        LocalPosition = EnemySpawnPos;
        if (status.enemyType == EnemyType.boss)
        {
            currentBoss = BossObejcts[(int)EnemyRules.BossOf(floor)];
            PlayMusic(music.boss);
            // A boss's fight starts through this callback; the other branch starts none itself.
            bossShowEffect.Show(currentBoss.boss, FightStart);
        }
        else
        {
            currentMonster = Rand.Pick(status.enemyType == EnemyType.elite ? EliteEnemyObjects : NomalEnemyObjects);
            PlayMusic(music.field);
            bossShowEffect.BossNameHide();
        }

        // Model is not null here: KindOf returns a monster, an elite or a boss, and the branches
        // above have set the matching figure.
        ShowModel(Model!);
        status.StatusSetting();
        heroControl.heroStatus.CalcElementDam();
        ItemGetControl.current.MakeDropItems(status.enemyType, BasicData.currentDificulty);
    }

    public void FightStart() => heroControl.Fight();

    /// <summary>Makes a special battle's foe known under its kind of enemy.</summary>
    internal void AddFoe(EnemyType kind, IArenaFoe foe) => foes.Add(kind, foe);

    /// <summary>
    /// Null for a kind without a registered foe, and callers take that as the ordinary course of a
    /// stage enemy.
    /// </summary>
    internal IArenaFoe? FoeOf(EnemyType kind) => foes.GetValueOrDefault(kind);

    public void MonsterBossAttackStart()
    {
        if (Foe is { } foe)
            foe.AttackStart();
        else
            Model?.AttackStart();
    }

    /// <summary>One blow of the enemy.</summary>
    public void AttackHero()
    {
        var hero = heroControl.heroStatus;
        // The call comes from a clip, and a swing already begun plays on, so the blow can land
        // after the hero has died or the field has been switched off.
        if (!ActiveInScene || hero.die)
            return;

        HeroHitParticle.Play();
        // The forced blow skips the rolls and carries no element damage.
        if (GameControl.current is { isDevMode: true, setEnemyAtp: true } forced)
        {
            heroControl.Hit(forced.enmeyAtp, 0, isCritical: false);
            return;
        }

        var critical = ChanceCalculate.Chance((float)status.criticalRate);
        // A critical raises the physical part alone; the element damage is the same either way.
        heroControl.Hit(critical ? status.criticalDamage(hero) : status.normalDamage(hero), status.elementDamage(hero), critical);
    }

    /// <summary>One blow of the hero.</summary>
    public void Hit(long damage, bool isCritical)
    {
        Foe?.Struck();
        // The status must take the damage first, since the test below reads what is left.
        status.Attacked(damage);
        if (status.currentHp > 0)
        {
            Reel(isCritical);
        }
        else
        {
            // The hero's attack loop is stopped before the death is handled; a running mode hears
            // of the kill after it.
            heroControl.StopAttackCoroutine();
            Die();
            FieldProgress.current.Running?.Kill();
        }

        // Comes after both branches, so the bar also shows the final 0 while it fades.
        SetHpGage();
    }

    public void Die()
    {
        // A further blow on a fallen enemy would otherwise drop its items and count the kill
        // again.
        if (status.die)
            return;

        status.die = true;
        // No foe gives null, which is not true, so a stage enemy goes on to the branches below, as
        // does a foe that answers false.
        if (Foe?.Falls() == true)
        {
            // The special battle takes it from here.
        }
        else if (status.enemyType == EnemyType.boss)
        {
            // The drops are handed over as a callback of the boss's death, whereas KillMonster
            // drops them at once.
            currentBoss!.Die(ItemDrop);
            CountBossKill();
            bossShowEffect.BossNameHide();
            HideGauge();
        }
        else
        {
            KillMonster();
        }

        AudioSourcePool.AudioPlay(SfxEffect.enemyDie);
    }

    public void SetHpGage()
    {
        HpGage.Show(status.currentHp, status.hp);
        // Show comes first, because the foe is passed the value that the bar then holds.
        Foe?.ShowHealth(HpGage.Value);
    }

    public void SetHpFull() => HpGage.Refill(gageDelay);

    /// <summary>
    /// Called by the setter of the status's state, so icon, model and overlay follow each change;
    /// set the state there and not here.
    /// </summary>
    public void setCrowdEffect(State state)
    {
        StateImage.Sprite = CharacterStateData.stateSprites[(int)state];
        Model?.setCrowdEffect(state);
        Overlay.Show(state);
    }

    public void ShowBleedDam(long damage) =>
        DamageTextPool.current.ShowDam(Position + new Vector2(0.15f, 0), damage, DamageType.heroHit);

    /// <summary>Clears the field. A monster stays until its clip ends.</summary>
    public void resetEnemyObject()
    {
        currentMonster?.Leave();
        currentBoss?.SetActive(false);
        status.EndEffect();
        HideGauge();
    }

    /// <summary>Clears the field at once.</summary>
    public void DeactiveEnemy()
    {
        resetEnemyObject();
        // Leave lets the clip run out, which is too slow when a new enemy may reuse the same
        // figure.
        currentMonster?.SetActive(false);
    }

    public void ElementBtnClicked() => elementExplain.Show(elementSprites[(int)element], element);

    public void AntiDrainBtnClicked() => elementExplain.ShowAntiDrain();

    public void StateBtnClicked() => elementExplain.ShowState(status.state, StateImage.Sprite);

    /// <summary>
    /// On the two named difficulties their own track replaces both the field and the boss music.
    /// </summary>
    private static void PlayMusic(music usual) => AudioSourcePool.PlayBGM(BasicData.currentDificulty switch
    {
        BasicData.PainLoadDificulty => music.loadOfPain,
        BasicData.GloryDificulty => music.loadOfGlory,
        _ => usual,
    });

    /// <summary>
    /// Elites are counted here too, through KillMonster. An attack type other than dagger or hammer
    /// counts as a sword.
    /// </summary>
    private static void CountBossKill()
    {
        TimeMissionData.current.SetMissionValue(TimeMission.bossKill, 1);
        var mission = heroControl._attackType switch
        {
            HeroControl.attackType.dagger => Mission.bossDaggerKill,
            HeroControl.attackType.hammer => Mission.bossHammerKill,
            _ => Mission.bossSwordKill,
        };
        MissionData.current.SetMissionValue(mission, 1);
    }

    private void KillMonster()
    {
        EnemyDieEffect.Play();
        resetEnemyObject();
        ItemDrop();
        currentMonster?.MonsterDie();
        if (status.enemyType == EnemyType.elite)
            CountBossKill();
        else
            TimeMissionData.current.SetMissionValue(TimeMission.enemyKill, 1);
    }

    private void Reel(bool isCritical)
    {
        Foe?.Reel();
        Model?.Flinch(isCritical);
        shakeTween.ShakeObject(body, 0.2f, 0.1f);
    }
}
