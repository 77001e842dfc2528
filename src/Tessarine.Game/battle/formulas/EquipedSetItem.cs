using Tessarine.Game.Loot;

namespace Tessarine.Game.Battle;

/// <summary>A set of which at least two pieces are worn.</summary>
/// <param name="options">All of the set's bonuses, in the order in which pieces unlock them.</param>
/// <param name="count">The number of bonuses that apply: the worn pieces less one.</param>
/// <param name="set">The set's key.</param>
public readonly record struct EquipedSetItem(IReadOnlyList<SetOption> options, int count, string set);
