using System.Diagnostics.CodeAnalysis;

namespace Tessarine.Game.Loot;

/// <summary>One legend item: the options that every copy carries, and how many more it rolls.</summary>
[SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "A fixed name of the game, kept as it is spelled")]
public readonly record struct tessarine(
    string key, Items.Category category, int randomOptionCount, List<Items.Option> absoluteOptions);
