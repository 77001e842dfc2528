namespace Tessarine.Game.Collections;

/// <summary>The equipped pet beside the grid.</summary>
public sealed class EquipedPetExplain() : CardInUseView(defaults.notEquipedPet, "ui/petCard", new("Lv.", " / "));
