/*
 * Carries an item's values as a struct, so a copy can be changed on its own, except for the option
 * list and name array, which copies share.
 */
namespace Tessarine.Game.Loot;

/// <summary>A new item before it is stored, or a drop of essence.</summary>
public record struct ItemContainer : IItemIdentity
{
    public Items.Grade grade { get; set; }

    public Items.Category category { get; set; }

    public Items.UICategory uiCategory { get; set; }

    /// <summary>
    /// A default struct skips all setup and leaves the field null, so the getter answers with an
    /// empty string.
    /// </summary>
    public string itemKey { readonly get => field ?? ""; set; }

    /// <summary>
    /// The getter is not readonly because the first read stores the new list; otherwise options
    /// added through it would be lost.
    /// </summary>
    public List<ItemOptionContainer> itemOptions { get => field ??= []; set; }

    public ItemNameOption[]? ItemNameOption { get; set; }

    public int socketCount { get; set; }

    public int enhacedLv { get; set; }

    public string setKey { readonly get => field ?? ""; set; }

    public int accImage { get; set; }

    public bool isEssence { get; set; }

    public int EssenceCount { get; set; }

    /// <summary>An item without options, filed under its category's tab.</summary>
    public static ItemContainer Of(Items.Grade grade, Items.Category category, string itemKey, int lv = 0) => new()
    {
        grade = grade,
        category = category,
        uiCategory = Foundation.FormulaData.itemCatToUICat(category),
        itemKey = itemKey,
        itemOptions = [],
        enhacedLv = lv,
    };
}
