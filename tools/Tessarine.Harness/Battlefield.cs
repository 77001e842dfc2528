using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Modes;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Harness;

/// <summary>Sets up fights and decides them, so that a journey need not wait.</summary>
public static class Battlefield
{
    /// <summary>Breaks off this fight, or the next, and runs until the enemy of another place is spawned.</summary>
    public static void GoTo(this GameDriver game, int floor, int smallStage = 1, int dificulty = 0)
    {
        game.RunUntilFight();
        var hero = HeroControl.current;
        hero.StopAttackCoroutine();
        hero.stop();
        (BasicData.currentDificulty, BasicData.currentStage, hero.smallStage) = (dificulty, floor, smallStage);
        hero.DungeonBattleEndAndGameRestart();
        game.RunUntilSpawn();
    }

    /// <returns>The real seconds that it took.</returns>
    public static double RunUntilFight(this GameDriver game) => game.RunUntil(() => HeroControl.current.nowAttakCoroutine);

    /// <summary>Runs until a stage enemy is alive and on the field, or on its way there.</summary>
    public static double RunUntilSpawn(this GameDriver game) => game.RunUntil(() => EnemyControl.current.elementImg.Active);

    /// <summary>Runs until a special battle has handed the field back, and the next enemy is on its way.</summary>
    public static void RunUntilOnField(this GameDriver game)
    {
        game.RunUntil(() => !DungeonControl.current.InSpecialBattle);
        game.RunUntil(() => EnemyControl.current.moveControl.nowMove);
    }

    /// <summary>Waits for a fight and ends it with one blow of the hero.</summary>
    public static void KillEnemy(this GameDriver game)
    {
        game.RunUntilFight();
        EnemyControl.current.Hit(EnemyStatus.current.currentHp, isCritical: false);
        HeroControl.current.stop();
    }

    /// <summary>Strikes the hero with blows of its remaining health until it falls.</summary>
    public static void KillHero(this GameDriver game)
    {
        game.Use();
        var hero = HeroControl.current.heroStatus;
        while (!hero.die)
            HeroControl.current.Hit(Math.Max(1, hero.currentHp), 0, isCritical: false);
    }

    /// <summary>Gives the hero a weapon of this attack, and light armour that no field enemy gets through.</summary>
    public static void Overpower(double attack = 1e12)
    {
        Outfitter.Wear(Outfitter.Item(Grade.nomal, Category.dagger, Enum.GetValues<Dagger>()[0], (Option.atp, attack)));
        Outfitter.Wear(Outfitter.Item(
            Grade.nomal, Category.lightArmor, Enum.GetValues<LightArmor>()[0], (Option.defence, 1e12), (Option.hp, 1e13)));
        HeroControl.current.heroStatus.EquipmentSetting();
    }

    /// <summary>Puts on an amulet with these options, in place of the last one.</summary>
    public static void Empower(params (Option Option, double Value)[] options) =>
        Outfitter.Wear(Outfitter.Item(Grade.rare, Category.amulet, Category.amulet, options));
}
