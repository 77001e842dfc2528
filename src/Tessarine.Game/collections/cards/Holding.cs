/*
 * Wraps the saved record of one pet or skin, addressed by category and member. The four numbers
 * are secure stored values, while the options are read into a list once, on construction, and each
 * later change to one is saved straight away. Costs and limits come from FormulaData, and the
 * random options from PetSkinRandStaticData. LvUp does not check the price itself, so CanLvUp has
 * to hold before it is called.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;

namespace Tessarine.Game.Collections;

/// <summary>
/// What the save keeps of a pet and of a skin alike: level, pieces, added options and how often they were changed.
/// </summary>
internal struct Holding(string category, Enum member)
{
    private const string _addedOption = "addedOption";
    private const string _addSkill = "addedSkill";
    private const string _addSkillValue = "addedSV";

    public KvSecureInt lv = new(category, member, "lv");
    public KvSecureInt pieceCount = new(category, member, "pieceCount");
    public KvSecureInt changeCount = new(category, member, "opChCo");
    public KvSecureInt totalChangeCount = new(category, member, "opChToco");

    /// <summary>
    /// An option's index is its place in the saved array, and Save relies on that to overwrite the
    /// right entry.
    /// </summary>
    public List<OptionValue> Options { get; } = member is HeroSkin.Default
        ? []
        : [.. SaveData.getArray(category, member, _addedOption).Select(Read)];

    /// <summary>Pets and skins share their costs and their last level.</summary>
    public readonly bool CanLvUp(int stones) => lv.val is > 0 and < FormulaData.PetMaxLv
        && pieceCount.val >= FormulaData.NeedPetPiecePerLv(lv.val)
        && stones >= FormulaData.NeedPetStonePerLv(lv.val);

    public void AddPieces(int count)
    {
        pieceCount.val += count;
        // The first pieces lift level 0 to 1, which is what makes a card owned; higher levels stay
        // as they are.
        lv.val = Math.Max(lv.val, 1);
    }

    /// <returns>The pieces that were left over at the last level, and are owed as stones.</returns>
    public int LvUp(int needPiece)
    {
        pieceCount.val -= needPiece;
        lv.val = Math.Min(lv.val + 1, FormulaData.PetMaxLv);
        // With 30 pieces and a need of 25, 5 remain. Below the last level they stay and 0 is
        // returned; on reaching it, 5 is returned and the count drops to 0.
        var spare = lv.val == FormulaData.PetMaxLv ? pieceCount.val : 0;
        pieceCount.val -= spare;
        return spare;
    }

    public readonly void AddDueOptions(bool isEpic)
    {
        var table = PetSkinRandStaticData.current;
        while (Options.Count < table.currentAvailableOptionCount(lv.val, isEpic))
        {
            // Options.Count is read before the option is added, so it equals the new slot. With
            // one option held and three due, the loop fills slots 1 and 2.
            Options.Add(table.getRandOptionValue() with { index = Options.Count });
            Save(Options[^1]);
        }
    }

    public void Reroll(int index, Items.Option originalOption)
    {
        // The index must name an option already held. The new one takes over that slot, and
        // originalOption is excluded from the draw.
        Options[index] = PetSkinRandStaticData.current.getRandOptionValue(except: originalOption) with { index = index };
        changeCount.val++;
        totalChangeCount.val++;
        Save(Options[index]);
    }

    private static OptionValue Read(Json entry, int index) => new()
    {
        option = EnumParser.Find<Items.Option>(entry[_addSkill].Text) ?? default,
        value = entry[_addSkillValue].AsDouble,
        index = index,
    };

    private readonly void Save(OptionValue added)
    {
        // Starts from the stored array, so the other entries are written back as they were.
        var saved = Json.ArrayOf(SaveData.getArray(category, member, _addedOption));
        saved[added.index] =
            Json.NewObject((_addSkill, added.option.ToString()), (_addSkillValue, SaveData.DoubleText(added.value)));
        SaveData.SetArray(saved, category, member, _addedOption);
    }
}
