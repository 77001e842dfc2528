using Tessarine.Game.Battle;
using Tessarine.Game.Loot;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Harness;

/// <summary>Makes items to order and dresses the hero of the game in use.</summary>
public static class Outfitter
{
    /// <summary>Describes an item with exactly these options.</summary>
    public static ItemContainer Item(
        Grade grade, Category category, object key, params (Option Option, double Value)[] options) =>
        ItemContainer.Of(grade, category, $"{key}") with { itemOptions = Options(options) };

    public static List<ItemOptionContainer> Options(params (Option Option, double Value)[] options) =>
        [.. options.Select(each => new ItemOptionContainer(each.Option, optionVal: each.Value, baseVal: each.Value))];

    public static SavedItemObject Give(ItemContainer item) => ItemSavedData.current.Store(item);

    public static SavedItemObject Wear(ItemContainer item)
    {
        var stored = Give(item);
        HeroEquipData.current.SetEquip(stored);
        return ItemSavedData.current.getItem(stored.itemId);
    }
}
