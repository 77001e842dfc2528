/*
 * Keeps pet skill values in arrays indexed by PetSkill, so that a lookup is a plain array read.
 * The equipped and compared pets are summed with a cap by Sum, while the summon deck has one row
 * per slot. The arrays are snapshots and must be refilled when a pet, its level or the deck
 * changes.
 */
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Modes;

namespace Tessarine.Game.Collections;

// What the equipped pet, a compared one and those of the summon deck give, by skill.
public sealed partial class PetData
{
    private static readonly int SkillCount = EnumParser.enumCount<PetSkill>();

    private readonly double[] petCompareValues = new double[SkillCount];
    private readonly double[,] summonPetValues = new double[FormulaData.SummonBattelTeamCount, SkillCount];

    public double[] petValues { get; } = new double[SkillCount];

    public double petSkillValue(PetSkill skill) => petValues[(int)skill];

    public double compareSkillValue(PetSkill skill) => petCompareValues[(int)skill];

    public double getSummonPetSkill(int heroNum, PetSkill skill) => summonPetValues[heroNum, (int)skill];

    public void setEquipedPetSkillValue()
    {
        // An empty record has no skill array to walk, so having no pet is handled here with an
        // empty list.
        Sum(Equiped is null ? [] : EquipedPetObject.petSkillValue, petValues);
        PetSkinRandStaticData.current.MakePetSkinRandData();
        BuffControl.current.SetBtns();
        HeroLink.Recompute();
    }

    public void makeComparePetSkillValue(PetObjectData compareObject) => Sum(compareObject.petSkillValue, petCompareValues);

    /// <summary>In a deck, skills are neither summed nor capped.</summary>
    public void MakeSummonPetValue()
    {
        // Slots without a pet are skipped below, so clearing is what sets them to 0.
        Array.Clear(summonPetValues);
        foreach (var (slot, member) in SummonSkinPetData.current.GetCurrentPetSkinList().Index())
        {
            if (member.Pet is not { } pet)
                continue;

            foreach (var (skill, value) in getPetData(pet).petSkillValue)
                summonPetValues[slot, (int)skill] = value;
        }
    }

    private static void Sum(List<PetSkillValue> skills, double[] totals)
    {
        Array.Clear(totals);
        foreach (var (skill, value) in skills)
        {
            // A skill listed twice adds up before the cap: 30 and 30 with a limit of 50 give 50,
            // and with a limit of 0 they give 60.
            var (sum, limit) = (totals[(int)skill] + value, PetStaticData.getSkillLimit(skill));
            totals[(int)skill] = limit > 0 ? Math.Min(sum, limit) : sum;
        }
    }
}
