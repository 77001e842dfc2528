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
    private const double OneFrame = 0.04;

    private static int Tickets => CurrencyData.current.BossChallengeTicket;

    [Fact]
    public void ANewHeroClearsTheFirstFloorAlone()
    {
        for (var stage = 1; stage <= 10; stage++)
        {
            game.RunUntilFight();
            Assert.Equal([stage.ToString()], game.Texts(nameof(StagePips)));
            Assert.Empty(game.All<ItemDropObject>());
            Assert.Equal((stage == 10, stage == 10), (Enemy.currentMonster!.isElete, game.Shows("AntiDrainBtnClicked")));
            game.RunUntil(() => Enemy.status.die || Hero.heroStatus.die);
            Assert.False(Hero.heroStatus.die);
        }

        Assert.Equal(2, game.All<ItemDropObject>().Count());
        game.Run(3);
        Assert.Contains("Floor 2", game.Texts(nameof(StageShow)));

        game.RunUntil(() => Hero.smallStage == 2);
        game.Restart();
        game.RunUntilSpawn();
        Assert.Equal((0, 2, 1), Enemy.SpawnedAt);
    }

    [Fact]
    public void ABossMakesItsEntranceAndTakesFiveSecondsToDie()
    {
        Fortify();
        game.GoTo(floor: 10, smallStage: 9);
        game.KillEnemy();
        Assert.Equal(1.1, game.RunUntilSpawn(), OneFrame);
        Assert.Equal((Boss.Ghoul, HeroControl.animKey.idle), (Enemy.currentBoss!.boss, Hero.currentAnimKey));
        Assert.True(Enemy.bossShowEffect.BossAlert.Active);
        Assert.Equal(3, game.RunUntil(() => Enemy.LocalPosition == EnemyControl.EnemyFightPos), OneFrame);
        Assert.Equal(2, game.RunUntilFight(), OneFrame);
        Assert.False(Enemy.bossShowEffect.BossAlert.Active);

        game.KillEnemy();
        Assert.Equal(5, game.RunUntil(() => game.All<ItemDropObject>().Any()), OneFrame);
        Assert.Equal((3, 1), (game.All<ItemDropObject>().Count(), EssenceCollectorControl.current.CollectorCount));
        game.RunUntilSpawn();
        Assert.Equal((0, 11, 1), Enemy.SpawnedAt);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void AFullBagHoldsTheLoopUntilThereIsRoom(int smallStage)
    {
        game.GoTo(floor: 1, smallStage);
        var store = ItemSavedData.current;
        while (!store.InventoryFull)
        {
            Outfitter.Give(Outfitter.Item(Grade.nomal, Category.sword, Sword.gladius));
        }

        game.KillEnemy();
        game.Run(20);
        Assert.Empty(game.All<EnemyModel>());
        Assert.False(BackgroundControl.current.NowMove);

        game.Click(InventoryControl.current.CellAt(1)!);
        game.Click("ItemInfoControl/ThrowBtnClicked");
        game.Frame();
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
        Fortify();
        game.GoTo(floor: 5, smallStage);
        game.RunUntilFight();
        if (lateBlow)
        {
            game.KillEnemy();
            game.Run(0.2);
        }

        game.KillHero();
        var starts = 0;
        BackgroundControl.BackgroundMoveEvent += moving => starts += moving ? 1 : 0;
        game.RunUntilFight();
        Assert.Equal((1, (0, nextFloor, 1)), (starts, Enemy.SpawnedAt));
    }

    [Fact]
    public void ADeadMonstersSwingStillLandsAndTheModelThenGoes()
    {
        game.RunUntilFight();
        game.RunUntil(() => Enemy.Model!.animator.CurrentClip == "attack");
        game.KillEnemy();
        game.Run(1);
        Assert.Single(BlowsOnHero());
        Assert.Empty(game.All<EnemyModel>());
    }

    [Fact]
    public void DyingWithABossGivesItsDropsButNotTheFloor()
    {
        game.GoTo(floor: 10, smallStage: 10);
        game.KillEnemy();
        game.KillHero();
        game.Run(5.2);
        Assert.Equal(3, game.All<ItemDropObject>().Count());
        game.RunUntilSpawn();
        Assert.Equal((0, 10, 1), Enemy.SpawnedAt);
    }

    [Theory]
    [InlineData(25, 20, Boss.Golem)]
    [InlineData(30, 20, Boss.Golem)]
    public void TheChallengeBringsBackTheLastBossAsItWas(int floor, int bossFloor, Boss boss)
    {
        Fortify();
        game.GoTo(floor, smallStage: 4);
        var tickets = ArmChallenge();
        game.KillEnemy();
        game.RunUntilSpawn();
        Assert.Equal((tickets - 1, boss), (Tickets, Enemy.currentBoss!.boss));
        Assert.Equal(EnemyStatusData.current.getEnemyStatusObject(bossFloor, 10).hp, Enemy.status.hp);

        game.KillEnemy();
        game.RunUntilSpawn();
        Assert.Equal((0, floor, 5), Enemy.SpawnedAt);
        Assert.Equal((DungeonControl.Dungeon.none, false), (Modes.currentDungeon, Modes.InSpecialBattle));
        Assert.True(EssenceCollectorControl.current.EssenceCollectorChk(0, bossFloor + 10));
    }

    [Fact]
    public void AChallengeIsDroppedWhenTheKillBeginsANewDifficulty()
    {
        Fortify();
        game.GoTo(floor: 100, smallStage: 10);
        var tickets = ArmChallenge();
        game.Click("AutoBattleBtnClicked");
        game.KillEnemy();
        game.RunUntilSpawn();
        Assert.Equal(((1, 1, 1), tickets), (Enemy.SpawnedAt, Tickets));
        Assert.Equal(DungeonControl.Dungeon.none, Modes.currentDungeon);
        Assert.False(Modes.AutoBossBattle || Modes.InSpecialBattle || Modes.DungeonReadyObject.Active);
        Assert.Contains("Normal · Floor 1", game.Texts("FieldHud"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALostChallengeIsNotRepeatedAndCostsNoFloor(bool begun)
    {
        Fortify();
        game.GoTo(floor: 25, smallStage: 2);
        var tickets = ArmChallenge();
        game.Click("AutoBattleBtnClicked");
        if (begun)
        {
            game.KillEnemy();
        }

        game.RunUntilFight();
        game.KillHero();
        game.RunUntilFight();
        Assert.Equal(((0, 25, 1), tickets - (begun ? 1 : 0)), (Enemy.SpawnedAt, Tickets));
        Assert.False(Modes.AutoBossBattle || Modes.BossDungeonBattleStart || Modes.InSpecialBattle);
        Assert.IsType<MonsterObjectControl>(Assert.Single(game.All<EnemyModel>()));
    }

    [Fact]
    public void ADifficultyChosenDuringABossFightDoesNotWinItsCollector()
    {
        Fortify();
        BasicData.maxDificulty = 2;
        game.GoTo(floor: 10, smallStage: 10);
        Modes.MoveDifficulty(2);
        game.KillEnemy();
        game.RunUntilSpawn();
        Assert.Equal((2, 1, 1), Enemy.SpawnedAt);
        Assert.True(EssenceCollectorControl.current.EssenceCollectorChk(0, 20));
    }

    [Fact]
    public void FallingTogetherWithTheSummonerRestartsTheFieldOnce()
    {
        CurrencyData.current.AddCurrency(1, CurrencyData.CurrencyType.summonGem);
        SummonerUIControl.current.SummonBtnClicked();
        game.KillEnemy();
        game.KillEnemy();
        game.KillHero();
        game.RunUntil(() => UIPanelControl.current.Top is not null);
        game.Run(0.4);
        game.Escape();

        var starts = 0;
        BackgroundControl.BackgroundMoveEvent += moving => starts += moving ? 1 : 0;
        game.RunUntilFight();
        Assert.Equal((1, EnemyType.nomal), (starts, Enemy.status.enemyType));
    }

    private int ArmChallenge()
    {
        CurrencyData.current.AddCurrency(2, CurrencyData.CurrencyType.bossChallenge_ticket);
        game.OpenTab(TopToggleControl.sort.dungeon);
        game.Click("bossCard/Enter");
        return Tickets;
    }
}
