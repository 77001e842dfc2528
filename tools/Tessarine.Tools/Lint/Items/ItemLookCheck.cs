/*
 * Checks that the text tables hold a name for each item key, in the table that ItemNameControl
 * gives for its grade, and for each category, and that each option has an entry in all three affix
 * tables.
 */
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Tools.Lint;

/// <summary>Every item has a name, and every option its three affixes.</summary>
public sealed class ItemLookCheck : IContentCheck
{
    public IEnumerable<ContentFault> Check(ContentSources content)
    {
        // These categories need a text under their own name in normalItemName, besides the item
        // keys checked by grade.
        string[] accessories = [nameof(Category.ring), nameof(Category.bangle), nameof(Category.amulet)];
        (Grade Grade, string[] Keys)[] keysByGrade =
        [
            (Grade.nomal, Enum.GetNames<Key>()),
            (Grade.set, Enum.GetNames<Set>()),
            (Grade.legend, Enum.GetNames<Legend>()),
            (Grade.epic, Enum.GetNames<Epic>()),
            (Grade.myth, Enum.GetNames<Myth>()),
        ];
        StringFileName[] affixes = [StringFileName.itemFix1, StringFileName.itemFix2, StringFileName.itemFix3];
        return
        [
            .. keysByGrade.SelectMany(grade => content.MissingTexts(ItemNameControl.TableOf(grade.Grade), grade.Keys)),
            .. content.MissingTexts(StringFileName.normalItemName, accessories),
            .. content.MissingTexts(StringFileName.itemCategoryName, Enum.GetNames<Category>()),
            .. affixes.SelectMany(table => content.MissingTexts(table, Enum.GetNames<Option>())),
        ];
    }
}
