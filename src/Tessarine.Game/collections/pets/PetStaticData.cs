/*
 * Loads the skill table and works out what a pet's skills give at a level. setPetSkillData must
 * run before any lookup, since the list is filled in enum order and indexed by PetSkill. Both
 * value methods go through Fill and differ in the level and in the list they fill.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Collections;

/// <summary>The values of the pet skills by level.</summary>
public static class PetStaticData
{
    public static List<PetSkillObject> petSkillList => App.State<List<PetSkillObject>>();

    private static List<PetSkillValue> skillValues => App.State<List<PetSkillValue>>();

    public static void setPetSkillData()
    {
        var rows = StaticData.getData(FileName.petSkillValue);
        petSkillList.Clear();
        foreach (var skill in Enum.GetValues<PetSkill>())
        {
            // The first row holds the limit and the rest the levels: 50, 2, 4 means a limit of 50,
            // then 2 at level 1 and 4 at level 2.
            double[] column = [.. rows.Select(row => row[skill.ToString()].AsDouble)];
            petSkillList.Add(new PetSkillObject(skill, limitValue: column[0], column[1..]));
        }
    }

    /// <returns>One shared list, which the next call overwrites.</returns>
    public static List<PetSkillValue> getPetSkillValue(PetObjectData petObject) => Fill(skillValues, petObject, petObject.lv);

    /// <summary>
    /// Fills a new list, so the result can be kept beside the shared one.
    /// </summary>
    public static List<PetSkillValue> getPetSkillNextLvValue(PetObjectData petObject) => Fill([], petObject, petObject.lv + 1);

    public static double getSkillLimit(PetSkill skill) => petSkillList[(int)skill].limitValue;

    private static List<PetSkillValue> Fill(List<PetSkillValue> list, PetObjectData pet, int lv)
    {
        list.Clear();
        foreach (var skill in pet.petSkill)
            list.Add(ValueAt(skill, lv));

        if (pet.hasSpecialSkill)
            list.Add(ValueAt(pet.specialSkill, 1));

        return list;
    }

    private static PetSkillValue ValueAt(PetSkill skill, int lv)
    {
        var values = petSkillList[(int)skill].values;
        // Level 1 is index 0. Level 0 also reads index 0, so a pet not yet owned shows its first
        // values, and levels past the table keep the last one.
        return new PetSkillValue(skill, values[Math.Clamp(lv - 1, 0, values.Length - 1)]);
    }
}
