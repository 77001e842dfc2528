/*
 * Checks what becomes of loot lying on the field. Each test puts drops down through the pool,
 * moves them with MoveItem, runs the game for two seconds and then compares the drops still lying
 * with what the bag holds. The constructor marks the tutorial complete before a test body starts.
 */
using Tessarine.Game.Loot;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Tests.Loot;

public sealed class FieldDropTests : LootTest
{
    private const float HeroX = -1.2f;

    public FieldDropTests() => Game.App.Get<TutorialData>()!.Complete = true;

    private ItemDropObjectPool Field => Game.App.Get<ItemDropObjectPool>()!;

    [Fact]
    public void DropsWaitUntilTheHeroRunsAndAreThenStored()
    {
        Field.ItemDrop([Plain(), Maker.MakeGem(Gem.gem_multOption), Maker.MakeGem(Gem.gem_set_1_a)]);
        Game.Run(2);
        Assert.Equal([Grade.nomal, Grade.set, Grade.legend], Game.All<ItemDropObject>().Select(drop => drop.grade));
        Assert.Equal(0, Bag.ItemCount());

        Field.MoveItem(3.2f, HeroX);
        Game.Run(2);

        Assert.Equal(3, Bag.ItemCount());
        Assert.Empty(Game.All<ItemDropObject>());
    }

    [Fact]
    public void ADropThatIsTakenOverIsStoredAndItsSuccessorLiesStill()
    {
        Field.ItemDrop([LegendItem()]);
        Field.MoveItem(3.2f, HeroX);

        // A second drop arrives before any time has run. The legend item must still reach the bag,
        // while the one object left lying is the new book, which no MoveItem call has touched.
        Field.ItemMasteryBookDrop([Category.swordMastery]);
        Game.Run(2);

        Assert.Equal(Grade.legend, Bag.savedItemObjects[^1].grade);
        Assert.Single(Game.All<ItemDropObject>());
    }

    [Fact]
    public void ShownBooksPayNothing()
    {
        // Mastery is read beforehand because the books must vanish without raising it or filling a
        // bag slot.
        var mastery = Game.App.Get<Tessarine.Game.Battle.HeroSaveData>()!;
        var before = mastery.swordMastery;
        Field.ItemMasteryBookDrop([Category.swordMastery, Category.swordMastery]);
        Field.ItemMasteryBookDrop([Category.swordMastery]);
        Field.MoveItem(3.2f, HeroX);
        Game.Run(2);

        Assert.Empty(Game.All<ItemDropObject>());
        Assert.Equal((before, 0), (mastery.swordMastery, Bag.ItemCount()));
    }

    [Fact]
    public void TheBestGradeIsHeard()
    {
        // The legend item stands in the middle, so neither the first nor the last drop decides the
        // sound. An empty list falls back to the normal one.
        Assert.Equal(SfxEffect.legendItemDrop, ItemDropObjectPool.DropSound([Plain(), LegendItem(), SetPiece()]));
        Assert.Equal(SfxEffect.normalItemDrop, ItemDropObjectPool.DropSound([]));
    }
}
