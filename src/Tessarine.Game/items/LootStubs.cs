/*
 * Declares the records that describe an item, its options and its set bonuses, with lookups that
 * give the same empty answer for every input. The two lists start empty, and nothing here fills
 * them.
 */
using Tessarine.Engine;

namespace Tessarine.Game.Loot;

// TODO(loot): delete this file.
public record struct ItemOptionContainer(Items.Option _option, bool isAbsolute, double optionVal, double baseVal, int socketNum);

public record struct SetOption(Items.Option option, double value);

public record struct MythSetOption(int setCount, Items.Option option, double value);

public record struct SavedItemObject(
    string itemId, string itemKey, string setKey, Items.Grade grade, Items.Category category, int equiped, int enhancedLv,
    List<string> sockets, List<ItemOptionContainer> itemOptions, List<ItemOptionContainer>? socketItemOptions,
    List<ItemOptionContainer>? MythItemOptions);

public sealed class ItemSavedData
{
    public static ItemSavedData current => App.State<ItemSavedData>();

    public List<SavedItemObject> savedItemObjects { get; } = [];

    /// <summary>
    /// A default record has null strings and lists, so a caller must test it before reading sockets
    /// or itemOptions.
    /// </summary>
    public SavedItemObject getItem(string itemId) => default;

    /// <summary>
    /// Returns false without storing the item or writing the log.
    /// </summary>
    public bool ItemDataChange(SavedItemObject item, string log) => false;
}

public sealed class SetItemData
{
    public static SetItemData current => App.State<SetItemData>();

    /// <summary>
    /// The answer is null, not an empty list, so test it before looping.
    /// </summary>
    public List<SetOption>? getSetOption(string setKey) => null;
}

public sealed class MythItemData
{
    public static MythItemData current => App.State<MythItemData>();

    public List<MythSetOption> setOptions { get; } = [];
}

public static class SetGemData
{
    public static bool CheckIsSet(List<string>? gems) => false;

    /// <summary>
    /// The default tuple has a null key and a min of 0.
    /// </summary>
    public static (string key, float min) SetOption(Items.Gem gem) => default;
}
