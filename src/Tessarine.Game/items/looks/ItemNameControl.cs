/*
 * Builds an item's display name from the text table of its grade and, for magic and rare items in
 * categories up to amulet, from two affixes. getItemName and getItemNameChat share BaseName and
 * WithAffixes but differ when no base name is found: the first logs an error and uses the key, the
 * second logs a warning and goes on with an empty base.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Loot;

/// <summary>Names items in the current language.</summary>
public sealed class ItemNameControl : Node
{
    public ItemNameControl() => App.Publish(this);

    public static ItemNameControl current => App.Find<ItemNameControl>();

    public static StringFileName TableOf(Items.Grade grade) => grade switch
    {
        Items.Grade.set => StringFileName.setItemName,
        Items.Grade.legend => StringFileName.legendItemName,
        Items.Grade.epic => StringFileName.epicItemName,
        Items.Grade.myth => StringFileName.mythItemName,
        _ => StringFileName.normalItemName,
    };

    /// <summary>An item whose name is missing goes by its key.</summary>
    public string getItemName(SavedItemObject itemCon)
    {
        if (itemCon.IsEmpty)
            return "";

        var baseName = BaseName(itemCon);
        if (baseName.Length == 0)
        {
            Log.Error($"itemKey : {itemCon.itemKey} itemId : {itemCon.itemId}");
            baseName = itemCon.itemKey;
        }

        return WithAffixes(itemCon, baseName);
    }

    public string getItemNameChat(IItemIdentity itemCon)
    {
        var baseName = BaseName(itemCon);
        if (baseName.Length == 0)
        {
            // What another player sends is no fault of this game.
            Log.Warning($"채팅 아이템 이름이 없습니다 : {itemCon.itemKey}");
        }

        return WithAffixes(itemCon, baseName);
    }

    private static string BaseName(IItemIdentity item) => TextUnit.GetText(TableOf(item.grade), item.itemKey);

    private static string WithAffixes(IItemIdentity item, string baseName)
    {
        // The comparison goes by enum value: categories above amulet take no affixes.
        if (item.grade is not (Items.Grade.magic or Items.Grade.rare) || item.category > Items.Category.amulet)
            return baseName;

        // The pattern fits exactly two affixes; null or any other number gives an empty name,
        // without even the base.
        if (item.ItemNameOption is not [var first, var second])
        {
            Log.Info($"category : {item.category}");
            return "";
        }

        var of = TextUnit.Get(defaults.of);
        // With affixes A and B, Korean and Japanese put both before the base name, and the other
        // languages put B after it. No space is added between the "of" text and B there, so that
        // text has to bring its own.
        return Localize.currentLocal is Local.Korean or Local.Japanese
            ? $"{Affix(first)}{of} {Affix(second)} {baseName}"
            : $"{Affix(first)} {baseName} {of}{Affix(second)}";
    }

    private static string Affix(ItemNameOption affix)
    {
        var table = affix.optionGrade switch
        {
            Items.OptionGrade.high => StringFileName.itemFix3,
            Items.OptionGrade.middle => StringFileName.itemFix2,
            _ => StringFileName.itemFix1,
        };
        return TextUnit.GetText(table, affix._option);
    }
}
