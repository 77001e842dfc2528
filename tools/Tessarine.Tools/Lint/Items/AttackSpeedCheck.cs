/*
 * Adds up the most attack speed that equipment can give and compares it with the reach of the
 * swing table. Check takes the best item and full sockets for each equipment slot, then adds the
 * bonuses of all sets, whether or not they can be worn together. OnItem gives the share of one
 * recipe, and Top the highest roll that a table allows.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Tools.Lint;

/// <summary>No loadout can be faster than the hero's tables of swing times reach. The sum is an upper bound.</summary>
public sealed class AttackSpeedCheck : IContentCheck
{
    private const string Speed = nameof(Option.atpSpeed);
    private const int PercentPerStep = 10;

    public IEnumerable<ContentFault> Check(ContentSources content)
    {
        // Each entry of swordSpeed covers 10 percent, so 12 entries would give a limit of 120,
        // which the sum may not reach.
        var limit = FormulaData.swordSpeed.Count * PercentPerStep;
        var slots = ItemRecipe.All(content).GroupBy(recipe => FormulaData.itemCatToEquip(recipe.Category, out _));
        var gem = Math.Max(Top(content, FileName.gemItemData), Top(content, FileName.setGemItemData));
        var sum = slots.Sum(slot => slot.Max(recipe => OnItem(content, recipe)) + (SavedItemObject.MaxSockets * gem))
            + content.Table(FileName.setItem).DistinctBy(row => row["key"].Text).Sum(SetBonus)
            + content.Table(FileName.mythSetOption).Where(row => row["option"].Text == Speed).Sum(row => row["value"].AsDouble);
        return sum < limit ? [] : [new("tables", Speed, $"can add up to {sum}, and must stay below {limit}")];
    }

    private static double OnItem(ContentSources content, ItemRecipe recipe)
    {
        var carries = recipe.Options.Contains(Speed);
        if (recipe.Grade != Grade.epic)
            return carries ? Top(content, FileName.itemOption) : 0;

        var epic = EnumParser.TryParse<Epic>(recipe.Key, out _);
        var own = !carries ? 0
            : EpicItemData.IsWeapon(epic) ? EpicItemData.RangeOf(Option.atpSpeed).Max
            : Top(content, EpicItemExtraData.TableOf(epic));
        var mythPool = getCategoryType(recipe.Category) switch
        {
            Items.Type.weapon => FileName.mythItemWeapon,
            Items.Type.armor => FileName.mythItemArmor,
            _ => FileName.mythItemAccessory,
        };
        // Each entry of mythItemOptionLv stands for one more option from the myth pool, counted at
        // its top value.
        return own + (FormulaData.mythItemOptionLv.Count * Top(content, mythPool));
    }

    /// <summary>
    /// Option cells count from 0 but value columns from 1, so the option in cell 0 has its value in
    /// setValue1.
    /// </summary>
    private static double SetBonus(Json row) =>
        ItemRecipe.Cells(row, "setOption").Index().Where(cell => cell.Item == Speed)
            .Sum(cell => row[$"setValue{cell.Index + 1}"].AsDouble);

    /// <summary>
    /// Maximums are rounded up, so 7.2 counts as 8. A table without attack speed gives 0.
    /// </summary>
    private static double Top(ContentSources content, FileName table) => content.Table(table)
        .Where(row => row["key"].Text == Speed || row["option"].Text == Speed)
        .Select(row => Math.Ceiling(row["max"].AsDouble))
        .DefaultIfEmpty()
        .Max();
}
