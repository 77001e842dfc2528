namespace Tessarine.Game.Collections;

/// <summary>A hatched pet, large and with its name, in the show before the grid.</summary>
public sealed class PetGachaImageControl() : PetGachaCell(360, named: true);
