using Tessarine.Engine.Storage;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Harness;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Tools.Bench;

/// <summary>Sets up the games that are measured.</summary>
internal static class BenchGame
{
    public const int FrameRate = 60;
    public const int SomeItems = 60;
    public const int FullBag = 550;

    private const int BlowsForAKill = 6;
    private const double Invulnerable = 1e16;

    /// <summary>A hero on the field with this many swords listed below. Saves are written as the desktop program does.</summary>
    public static GameDriver Start(int swords)
    {
        var game = GameDriver.Play(new GameOptions
        {
            FrameRate = FrameRate,
            Prepare = app => app.Provide(new DataFolder(new MemoryFileStore(), background: true)),
        });
        InventoryData.current.InventoryLv = FormulaData.InventoryMaxLv;
        for (var made = 0; ItemSavedData.current.ItemCount() < swords; made++)
            Outfitter.Give(Sword(made));
        game.ListCategory(UICategory.sword);
        return game;
    }

    /// <summary>Goes to a place as a hero who cannot fall there, and needs about so many blows for its first enemy.</summary>
    public static void FightAt(this GameDriver game, int floor, int smallStage, int dificulty, int blows = BlowsForAKill)
    {
        Battlefield.Empower(
            (Option.hp, Invulnerable), (Option.atpSpeed, 50), (Option.criticalRate, 20), (Option.fireElement, 30));
        game.GoTo(floor, smallStage, dificulty);
        var attack = EnemyStatus.current.hp / blows;
        Outfitter.Wear(Outfitter.Item(Grade.rare, Category.sword, Enum.GetValues<Sword>()[0], (Option.atp, attack)));
    }

    /// <summary>Extracts all but so many items: a hero whose bag is full goes no further.</summary>
    public static void ClearOutBag(int keep)
    {
        foreach (var item in ItemSavedData.current.UICategoryDatas.SelectMany(tab => tab.savedItemObject).Skip(keep).ToArray())
            ItemSavedData.current.removeItem(item);
    }

    private static ItemContainer Sword(int number)
    {
        const int plainGrades = 3, highestLevel = 120;
        return ItemGetControl.current.MakePlainItem(Category.sword, (Grade)(number % plainGrades), number % highestLevel)!.Value;
    }
}
