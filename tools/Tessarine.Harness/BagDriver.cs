using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Harness;

/// <summary>Works the bag and the anvil by clicking, as a player does.</summary>
public static class BagDriver
{
    private const double SheetSeconds = 0.4;

    public static void ListCategory(this GameDriver game, UICategory category)
    {
        game.Click($"Bag/bagGroup_{getCategoryType(Enum.Parse<Category>($"{category}"))}");
        game.Click($"ItemSelectToggleControl/{category}");
    }

    /// <summary>Lists an unequipped item's category and clicks its cell.</summary>
    public static void OpenItem(this GameDriver game, SavedItemObject item)
    {
        game.ListCategory(item.uiCategory);
        var bag = InventoryControl.current;
        game.Click(bag.CellAt(bag.currentSelectItemList.FindIndex(listed => listed.itemId == item.itemId))!);
        game.Run(SheetSeconds);
    }

    /// <summary>Presses the anvil's button and agrees, with the roll fixed. Returns as the presentation begins.</summary>
    public static void StartEnhancing(this GameDriver game, bool succeed)
    {
        game.Click("EnhanceUIControl/EnhanceBtnClicked");
        var fair = game.App.Random;
        game.App.Random = new LoadedDice(succeed);
        game.Click("PopUp/YESBtnClicked");
        game.RunUntil(() => EnhanceEffect.current.NowThisPanelShow, 5);
        game.App.Random = fair;
    }

    /// <summary>Waits for the presentation to end, and closes it.</summary>
    public static void FinishEnhancing(this GameDriver game)
    {
        game.RunUntil(() => game.CanClick("EnhanceEffect/OkBtnClicked"), 10);
        game.Click("EnhanceEffect/OkBtnClicked");
        game.Run(SheetSeconds);
    }

    /// <summary>Stores an item as found on the Road of Pain, by a hero who may enhance far beyond level 200.</summary>
    public static SavedItemObject GivePainLoad(ItemContainer found)
    {
        const int furthestGloryStep = 19;
        BasicData.maxDificulty = BasicData.GloryDificulty;
        BasicData.MaxEnhanceLvGlory = furthestGloryStep;
        var item = Outfitter.Give(found);
        item.getPainLoad = true;
        ItemSavedData.current.ItemDataChange(item);
        return item;
    }

    /// <summary>Decides every check of a percentage, and leaves the other draws to chance.</summary>
    private sealed class LoadedDice(bool succeed) : Random(1)
    {
        private const int PercentDraws = 100_001;

        public override int Next(int minValue, int maxValue) =>
            maxValue != PercentDraws ? base.Next(minValue, maxValue) : succeed ? minValue : maxValue - 1;
    }
}
