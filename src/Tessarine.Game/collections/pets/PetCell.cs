namespace Tessarine.Game.Collections;

/// <summary>A pet in the grid.</summary>
public sealed class PetCell() : CardCell(new("Lv."));
