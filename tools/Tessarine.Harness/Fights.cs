using Tessarine.Game.Battle;
using Tessarine.Game.Modes;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Harness;

/// <summary>Decides fights, so that a journey need not wait for them.</summary>
public static class Fights
{
    /// <summary>Gives the hero a weapon of this attack, and light armour that no field enemy gets through.</summary>
    public static void Empower(double attack = 1e12)
    {
        Outfitter.Wear(Outfitter.Item(Grade.nomal, Category.dagger, Enum.GetValues<Dagger>()[0], (Option.atp, attack)));
        Outfitter.Wear(Outfitter.Item(
            Grade.nomal, Category.lightArmor, Enum.GetValues<LightArmor>()[0], (Option.defence, 1e12), (Option.hp, 1e13)));
        HeroControl.current.heroStatus.EquipmentSetting();
    }

    public static void FellHero()
    {
        // A blow can be dodged.
        while (!HeroControl.current.heroStatus.die)
            HeroControl.current.Hit(HeroControl.current.heroStatus.hp, 0, isCritical: false);
    }

    /// <summary>Runs until a special battle has handed the field back, and the next enemy is on its way.</summary>
    public static void RunUntilOnField(this GameDriver game)
    {
        game.RunUntil(() => !DungeonControl.current.InSpecialBattle);
        game.RunUntil(() => EnemyControl.current.moveControl.nowMove);
    }
}
