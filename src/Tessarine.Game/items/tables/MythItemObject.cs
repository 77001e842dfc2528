namespace Tessarine.Game.Loot;

/// <summary>An option that a myth item can roll.</summary>
public readonly record struct MythItemObject(Items.Option option, int min, int max);

/// <summary>A bonus for wearing at least <paramref name="setCount"/> myth items.</summary>
public readonly record struct MythSetOption(int setCount, Items.Option option, double value);
