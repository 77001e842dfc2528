using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;

namespace Tessarine.Game.Collections;

/// <summary>
/// One pet's record. A change to a copy is saved at once, but reaches the store only when the copy is written back.
/// </summary>
public struct PetObjectData
{
    public Pet pet;
    public PetSkill[] petSkill;
    public PetSkill specialSkill;
    public bool hasSpecialSkill;
    public bool isEpic;
    internal Holding holding;

    public int lv { readonly get => holding.lv.val; set => holding.lv.val = value; }

    public int pieceCount { readonly get => holding.pieceCount.val; set => holding.pieceCount.val = value; }

    public int OptionChangeCount { readonly get => holding.changeCount.val; set => holding.changeCount.val = value; }

    public readonly int OptionTotalChangeCount => holding.totalChangeCount.val;

    public readonly int evolution => FormulaData.PetEvolution(lv);

    /// <summary>Shared by every copy of the record.</summary>
    public readonly IReadOnlyList<OptionValue> AddedOptions => holding.Options ?? [];

    public readonly List<PetSkillValue> petSkillValue => PetStaticData.getPetSkillValue(this);
}
