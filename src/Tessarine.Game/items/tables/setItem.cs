using System.Diagnostics.CodeAnalysis;

namespace Tessarine.Game.Loot;

/// <summary>One piece of a set.</summary>
/// <param name="setKey">The set that it belongs to.</param>
/// <param name="itemKey">An <see cref="Items.Set"/> name.</param>
/// <param name="category">An <see cref="Items.Category"/> name.</param>
/// <param name="absoluteOptions">What every copy carries.</param>
/// <param name="setOptions">The set's bonuses for two, three and four pieces.</param>
[SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "A fixed name of the game, kept as it is spelled")]
public readonly record struct setItem(
    string setKey, string itemKey, string category, List<Items.Option> absoluteOptions, List<SetOption> setOptions);

/// <summary>One bonus of a set.</summary>
public readonly record struct SetOption(Items.Option option, double value);
