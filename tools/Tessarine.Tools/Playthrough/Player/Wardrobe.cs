using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;

namespace Tessarine.Tools.Playthrough;

/// <summary>Puts on whatever is better, and knows which of the rest is worth keeping.</summary>
/// <param name="weapon">The only kind of weapon to use; null for whichever is best.</param>
internal sealed class Wardrobe(Judge judge, Items.Category? weapon) : IChore
{
    public static SavedItemObject[] Worn => [.. HeroEquipData.current.getCurrentItems().Where(item => !item.IsEmpty)];

    public static IEnumerable<SavedItemObject> Bag => ItemSavedData.current.savedItemObjects.Where(item => item.equiped == 0);

    private IEnumerable<SavedItemObject> Wearable => Bag.Where(item => item.category <= Items.Category.amulet && Suits(item));

    public void Do()
    {
        foreach (var item in Wearable.ToArray())
        {
            var worn = WornInPlaceOf(item);
            if (worn.IsEmpty || !Suits(worn) || judge.RateWearing(item) > judge.Rate(Judge.Present) + Judge.Noticeable)
            {
                Hands.OpenItem(item);
                ItemInfoControl.current.EquipBtnClicked();
            }
        }
    }

    /// <summary>The next best for each slot, should the anvil destroy what is worn.</summary>
    public SavedItemObject[] Spares() => [.. Wearable.GroupBy(Judge.SlotOf).Select(slot => slot.MaxBy(judge.RateWearing))];

    /// <summary>For each slot, the epic that would beat what is worn once it has the same level and gems.</summary>
    public SavedItemObject[] Prospects() =>
    [
        .. Wearable.Where(item => item is { grade: Items.Grade.epic, getPainLoad: true })
            .Select(item => (Item: item, Rating: judge.RateWearing(CaughtUp(item))))
            .Where(each => each.Rating > judge.Rate(Judge.Present) + Judge.Noticeable)
            .GroupBy(each => Judge.SlotOf(each.Item))
            .Select(slot => slot.MaxBy(each => each.Rating).Item),
    ];

    private static SavedItemObject WornInPlaceOf(SavedItemObject item) =>
        HeroEquipData.current.getCurrentItems()[Judge.SlotOf(item)];

    private static SavedItemObject CaughtUp(SavedItemObject item)
    {
        var worn = WornInPlaceOf(item);
        var lv = Math.Max(item.enhancedLv, worn.enhancedLv);
        var grown = item.itemOptions.Select(line => Items.chekcEnhanceableOption(line._option)
            ? line with { optionVal = FormulaData.EnhanceItemOptionVal(line.baseVal, lv, line._option, item.category) }
            : line);
        return item with { itemOptions = [.. grown], socketItemOptions = worn.socketItemOptions };
    }

    private bool Suits(SavedItemObject item) =>
        weapon is null || item.category > Items.Category.hammer || item.category == weapon;
}
