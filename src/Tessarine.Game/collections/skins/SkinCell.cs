namespace Tessarine.Game.Collections;

/// <summary>A skin in the grid.</summary>
public sealed class SkinCell() : CardCell(new("Lv "));
