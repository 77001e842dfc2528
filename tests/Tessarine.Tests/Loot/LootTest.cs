/*
 * Starts a game lazily for loot tests, hands out its bag, maker and wallet, and builds items that
 * stay outside the bag until a test passes them to Bag.Store. Dispose ends the game only if one
 * was started.
 */
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Harness;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Tests.Loot;

/// <summary>A game at its login screen, where no battle adds drops of its own.</summary>
public abstract class LootTest : IDisposable
{
    private readonly Lazy<GameDriver> game = new(() => GameDriver.Boot());

    protected GameDriver Game => game.Value.Use();

    protected ItemSavedData Bag => Game.App.Get<ItemSavedData>()!;

    protected ItemGetControl Maker => Game.App.Get<ItemGetControl>()!;

    protected CurrencyData Wallet => Game.App.Get<CurrencyData>()!;

    public void Dispose()
    {
        if (game.IsValueCreated)
            Game.Dispose();

        GC.SuppressFinalize(this);
    }

    protected static double Value(SavedItemObject item, Option option) =>
        item.itemOptions.Single(line => line._option == option).optionVal;

    /// <summary>
    /// The maker can return null, and Value then throws, so a combination that it cannot make fails
    /// the test here.
    /// </summary>
    protected ItemContainer Plain(Category category = Category.sword, Grade grade = Grade.nomal, int lv = 0) =>
        Maker.MakePlainItem(category, grade, lv)!.Value;

    protected ItemContainer LegendItem(Legend key = Legend.redCrescent, int lv = 0) => Maker.MakeLegendItem($"{key}", lv)!.Value;

    protected ItemContainer SetPiece(int lv = 0) => Maker.MakeSetItem(nameof(Set.abyssalSight), lv)!.Value;

    protected void Reach(int difficulty, int floor = 1)
    {
        // BasicData is static, so this test's game must be in use before its fields are set.
        Game.Use();
        BasicData.currentDificulty = difficulty;
        BasicData.currentStage = floor;
    }

    /// <summary>The item as the next start would read it.</summary>
    protected SavedItemObject Reloaded(SavedItemObject item)
    {
        // Rebuilds the bag from the save, so item copies taken earlier do not follow.
        Bag.makeSavedItems();
        return Bag.getItem(item.itemId);
    }
}
