namespace Tessarine.Game.Loot;

/// <summary>One legend item: the options that every copy carries, and how many more it rolls.</summary>
public readonly record struct tessarine(
    string key, Items.Category category, int randomOptionCount, List<Items.Option> absoluteOptions);
