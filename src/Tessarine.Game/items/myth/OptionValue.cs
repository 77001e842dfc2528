namespace Tessarine.Game.Loot;

/// <summary>A drawn option of a myth item, a pet or a skin, with its place among the others.</summary>
public record struct OptionValue(Items.Option option, double value, int index);
