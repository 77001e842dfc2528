namespace Tessarine.Game.Loot;

/// <summary>The items of one tab of the bag, in the order in which they were gained.</summary>
public readonly record struct ItemDataUICategory(Items.UICategory category, List<SavedItemObject> savedItemObject);
