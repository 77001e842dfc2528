namespace Tessarine.Game.Collections;

/// <summary>The equipped pet beside the grid.</summary>
public sealed class EquipedPetExplain() : CardInUseView(defaults.notEquipedPet, "ui/petCard", new("Lv.", " / "))
{
    /// <summary>No pet is equipped: the note takes the card's place.</summary>
    public void SetPetDataNone() => Show(null);
}
