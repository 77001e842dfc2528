/*
 * Plays the field loop through the driver: fight, kill, drops, next stage, boss, death and the
 * boss challenge. FieldTest supplies the running game with its hero, enemy and modes, and the
 * tests jump to a floor, force a death and then let simulated time run until the next spawn or
 * fight. Most results are read from SpawnedAt, a triple of difficulty, floor and small stage.
 * Waiting matters, because a kill or death takes effect over the following frames and not at the
 * call.
 */
using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Modes;
using Tessarine.Game.Shell;
using Tessarine.Harness;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Tests.Battle;

public sealed class StageLoopTests : FieldTest
{
    /// <summary>
    /// Tolerance in seconds for measured times, since a condition is noticed only when a frame has
    /// been played.
    /// </summary>
    private const double OneFrame = 0.04;

    private static int Tickets => CurrencyData.current.BossChallengeTicket;

    [Fact]
    public void ANewHeroClearsTheFirstFloorAlone()
    {
        // Floor 1 has ten small stages; just the tenth brings an elite and the anti-drain button,
        // and drops appear only after it.
        for (var stage = 1; stage <= 10; stage++)
        {
            Game.RunUntilFight();
            Assert.Equal([stage.ToString()], Game.Texts(nameof(StagePips)));
            Assert.Empty(Game.All<ItemDropObject>());
            Assert.Equal((stage == 10, stage == 10), (Enemy.currentMonster!.isElete, Game.Shows("AntiDrainBtnClicked")));
            Game.RunUntil(() => Enemy.status.die || Hero.heroStatus.die);
            Assert.False(Hero.heroStatus.die);
        }

        Assert.Equal(2, Game.All<ItemDropObject>().Count());
        Game.Run(3);
        Assert.Contains("Floor 2", Game.Texts(nameof(StageShow)));

        // The restart happens in the middle of floor 2, so spawning at small stage 1 shows that
        // the floor is kept and the small stage is not.
        Game.RunUntil(() => Hero.smallStage == 2);
        Game.Restart();
        Game.RunUntilSpawn();
        Assert.Equal((0, 2, 1), Enemy.SpawnedAt);
    }

    [Fact]
    public void ABossMakesItsEntranceAndTakesFiveSecondsToDie()
    {
        Fortify();
        Game.GoTo(floor: 10, smallStage: 9);
        Game.KillEnemy();
        // RunUntilSpawn and RunUntil return the seconds they took. The entrance therefore runs 1.1
        // to the spawn, 3 to the fighting position and 2 more until the fight, with the alert on
        // until then.
        Assert.Equal(1.1, Game.RunUntilSpawn(), OneFrame);
        Assert.Equal((Boss.Ghoul, HeroControl.animKey.idle), (Enemy.currentBoss!.boss, Hero.currentAnimKey));
        Assert.True(Enemy.bossShowEffect.BossAlert.Active);
        Assert.Equal(3, Game.RunUntil(() => Enemy.LocalPosition == EnemyControl.EnemyFightPos), OneFrame);
        Assert.Equal(2, Game.RunUntilFight(), OneFrame);
        Assert.False(Enemy.bossShowEffect.BossAlert.Active);

        Game.KillEnemy();
        Assert.Equal(5, Game.RunUntil(() => Game.All<ItemDropObject>().Any()), OneFrame);
        Assert.Equal((3, 1), (Game.All<ItemDropObject>().Count(), EssenceCollectorControl.current.CollectorCount));
        Game.RunUntilSpawn();
        Assert.Equal((0, 11, 1), Enemy.SpawnedAt);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void AFullBagHoldsTheLoopUntilThereIsRoom(int smallStage)
    {
        Game.GoTo(floor: 1, smallStage);
        var store = ItemSavedData.current;
        // The bag is filled before the kill, so the loop finds no room when it wants to go on.
        while (!store.InventoryFull)
            Outfitter.Give(Outfitter.Item(Grade.nomal, Category.sword, Sword.gladius));

        Game.KillEnemy();
        Game.Run(20);
        Assert.Empty(Game.All<EnemyModel>());
        Assert.False(BackgroundControl.current.NowMove);

        // Throwing away a single item is enough: the very next frame sets the background moving
        // again.
        Game.Click(InventoryControl.current.CellAt(1)!);
        Game.Click("ItemInfoControl/ThrowBtnClicked");
        Game.Frame();
        Assert.True(BackgroundControl.current.NowMove);
    }

    [Theory]
    [InlineData(3, false, 4)]
    [InlineData(4, false, 5)]
    [InlineData(3, true, 4)]
    [InlineData(4, true, 5)]
    [InlineData(10, true, 5)]
    public void ADeathRestartsTheFloorOnceAndEarlyOnTheOneBelow(int smallStage, bool lateBlow, int nextFloor)
    {
        // Dying on small stage 3 falls to floor 4, while stage 4 or later repeats floor 5. A late
        // blow kills the enemy 0.2 seconds before the hero; even on stage 10 that does not win
        // floor 6.
        Fortify();
        Game.GoTo(floor: 5, smallStage);
        Game.RunUntilFight();
        if (lateBlow)
        {
            Game.KillEnemy();
            Game.Run(0.2);
        }

        Game.KillHero();
        var starts = 0;
        // The event also reports stops, so only moves that begin are counted. Two starts would
        // mean that the kill and the death had each restarted the field.
        BackgroundControl.BackgroundMoveEvent += moving => starts += moving ? 1 : 0;
        Game.RunUntilFight();
        Assert.Equal((1, (0, nextFloor, 1)), (starts, Enemy.SpawnedAt));
    }

    [Fact]
    public void ADeadMonstersSwingStillLandsAndTheModelThenGoes()
    {
        Game.RunUntilFight();
        // The kill has to fall inside the attack clip; otherwise there would be no swing under way
        // whose blow could still land.
        Game.RunUntil(() => Enemy.Model!.animator.CurrentClip == "attack");
        Game.KillEnemy();
        Game.Run(1);
        Assert.Single(BlowsOnHero());
        Assert.Empty(Game.All<EnemyModel>());
    }

    [Fact]
    public void DyingWithABossGivesItsDropsButNotTheFloor()
    {
        Game.GoTo(floor: 10, smallStage: 10);
        Game.KillEnemy();
        Game.KillHero();
        // A boss takes 5 seconds to die, so its drops are looked for just after that. The floor
        // stays at 10 because the hero fell as well.
        Game.Run(5.2);
        Assert.Equal(3, Game.All<ItemDropObject>().Count());
        Game.RunUntilSpawn();
        Assert.Equal((0, 10, 1), Enemy.SpawnedAt);
    }

    [Theory]
    [InlineData(25, 20, Boss.Golem)]
    [InlineData(30, 20, Boss.Golem)]
    public void TheChallengeBringsBackTheLastBossAsItWas(int floor, int bossFloor, Boss boss)
    {
        // Floor 30 has a boss of its own, but at small stage 4 it is still ahead, so the last boss
        // is the one of floor 20, as from floor 25.
        Fortify();
        Game.GoTo(floor, smallStage: 4);
        var tickets = ArmChallenge();
        // An armed challenge waits for the current monster to die; the ticket is gone once the
        // boss has spawned.
        Game.KillEnemy();
        Game.RunUntilSpawn();
        Assert.Equal((tickets - 1, boss), (Tickets, Enemy.currentBoss!.boss));
        Assert.Equal(EnemyStatusData.current.getEnemyStatusObject(bossFloor, 10).hp, Enemy.status.hp);

        Game.KillEnemy();
        Game.RunUntilSpawn();
        // The challenge sits between two stages: the monster of stage 4 died before it, so the
        // field goes on with stage 5.
        Assert.Equal((0, floor, 5), Enemy.SpawnedAt);
        Assert.Equal((DungeonControl.Dungeon.none, false), (Modes.currentDungeon, Modes.InSpecialBattle));
        Assert.True(EssenceCollectorControl.current.EssenceCollectorChk(0, bossFloor + 10));
    }

    [Fact]
    public void AChallengeIsDroppedWhenTheKillBeginsANewDifficulty()
    {
        Fortify();
        // Small stage 10 of floor 100 is the last of its difficulty, so this kill leads to (1, 1,
        // 1). The armed challenge is cleared on the way and its ticket stays unspent.
        Game.GoTo(floor: 100, smallStage: 10);
        var tickets = ArmChallenge();
        Game.Click("AutoBattleBtnClicked");
        Game.KillEnemy();
        Game.RunUntilSpawn();
        Assert.Equal(((1, 1, 1), tickets), (Enemy.SpawnedAt, Tickets));
        Assert.Equal(DungeonControl.Dungeon.none, Modes.currentDungeon);
        Assert.False(Modes.AutoBossBattle || Modes.InSpecialBattle || Modes.DungeonReadyObject.Active);
        Assert.Contains("Normal · Floor 1", Game.Texts("FieldHud"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALostChallengeIsNotRepeatedAndCostsNoFloor(bool begun)
    {
        Fortify();
        Game.GoTo(floor: 25, smallStage: 2);
        var tickets = ArmChallenge();
        Game.Click("AutoBattleBtnClicked");
        // With the kill the hero falls to the challenge boss and one ticket is gone; without it he
        // falls to the ordinary monster while the challenge is only armed, and no ticket is. Small
        // stage 2 would be early enough to lose a floor, yet 25 is kept in both cases.
        if (begun)
            Game.KillEnemy();

        Game.RunUntilFight();
        Game.KillHero();
        Game.RunUntilFight();
        Assert.Equal(((0, 25, 1), tickets - (begun ? 1 : 0)), (Enemy.SpawnedAt, Tickets));
        Assert.False(Modes.AutoBossBattle || Modes.BossDungeonBattleStart || Modes.InSpecialBattle);
        Assert.IsType<MonsterObjectControl>(Assert.Single(Game.All<EnemyModel>()));
    }

    [Fact]
    public void ADifficultyChosenDuringABossFightDoesNotWinItsCollector()
    {
        Fortify();
        BasicData.maxDificulty = 2;
        Game.GoTo(floor: 10, smallStage: 10);
        // The difficulty changes while the boss of difficulty 0 is still alive, so the kill must
        // not be credited as if the hero had stayed; the next spawn is already (2, 1, 1).
        Modes.MoveDifficulty(2);
        Game.KillEnemy();
        Game.RunUntilSpawn();
        Assert.Equal((2, 1, 1), Enemy.SpawnedAt);
        Assert.True(EssenceCollectorControl.current.EssenceCollectorChk(0, 20));
    }

    [Fact]
    public void FallingTogetherWithTheSummonerRestartsTheFieldOnce()
    {
        CurrencyData.current.AddCurrency(1, CurrencyData.CurrencyType.summonGem);
        SummonerUIControl.current.SummonBtnClicked();
        Game.KillEnemy();
        Game.KillEnemy();
        Game.KillHero();
        // The panel that opens has to be closed before counting begins, so that only the restart
        // following it is measured.
        Game.RunUntil(() => UIPanelControl.current.Top is not null);
        Game.Run(0.4);
        Game.Escape();

        var starts = 0;
        BackgroundControl.BackgroundMoveEvent += moving => starts += moving ? 1 : 0;
        Game.RunUntilFight();
        Assert.Equal((1, EnemyType.nomal), (starts, Enemy.status.enemyType));
    }

    /// <summary>
    /// Returns the tickets left after arming, so a caller comparing with this number measures what
    /// happens from then on and not the cost of the click.
    /// </summary>
    private int ArmChallenge()
    {
        CurrencyData.current.AddCurrency(2, CurrencyData.CurrencyType.bossChallenge_ticket);
        Game.OpenTab(TopToggleControl.sort.dungeon);
        Game.Click("bossCard/Enter");
        return Tickets;
    }
}
