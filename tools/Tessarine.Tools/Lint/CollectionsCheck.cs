/*
 * Checks the content tables behind pets, skins, draws, eggs, buffs and essence, with one private
 * method for each, whose faults Check joins in that order. Many rules go through TableRules, which
 * takes a table and a chain of conditions, or through MissingTexts, which compares enumeration
 * names with text keys. Skins and Eggs also read rows themselves, where a rule needs a second
 * table or looks at all rows together.
 */
using Tessarine.Engine;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using static Tessarine.Tools.Lint.ContentSources;

namespace Tessarine.Tools.Lint;

/// <summary>The tables and names of pets, skins, buffs, chests, eggs and essence.</summary>
public sealed class CollectionsCheck : IContentCheck
{
    // A collector's portion on top of a full store must still fit 32 bits.
    private const int LargestPortion = int.MaxValue - EssenceCollectorControl.Capacity;

    public IEnumerable<ContentFault> Check(ContentSources content) =>
        [.. Pets(content), .. Skins(content), .. Draws(content), .. Eggs(content), .. Buffs(content), .. Essence(content)];

    private static IEnumerable<ContentFault> Pets(ContentSources content) =>
    [
        .. new TableRules(content, FileName.petSkill)
            .OneRowEach("pet", Enum.GetNames<Pet>())
            .Members<PetSkill>("skill1")
            .Members<PetSkill>("skill2"),
        .. new TableRules(content, FileName.petSkillValue).Filled<PetSkill>(1 + FormulaData.PetMaxLv),
        .. content.MissingTexts(StringFileName.petName, Enum.GetNames<Pet>()),
        .. content.MissingTexts(StringFileName.itemOptionValue, Enum.GetNames<PetSkill>()),
    ];

    private static IEnumerable<ContentFault> Skins(ContentSources content)
    {
        // The first row is exempt from the check of skill names, but not from the rules on order
        // and set items below.
        var skins = content.Table(FileName.skinSkill).Skip(1);
        // Only skins with a set item need a valid third skill and a text for that item.
        Json[] sets = [.. skins.Where(row => row["setItem"].Text.Length > 0)];
        // A set item must be the key of a sword, dagger or hammer in this table; other categories
        // are refused.
        var weapons = content.Table(FileName.tessarine).Where(row => row["category"].Text is "sword" or "dagger" or "hammer");
        string[] setItems = ["", .. Cells(weapons, "key")];
        return
        [
            .. new TableRules(content, FileName.skinSkill)
                .Whole(rows => Cells(rows, "skin").SequenceEqual(Enum.GetNames<HeroSkin>()), "needs the skins in their order")
                .Each(row => setItems.Contains(row["setItem"].Text), "a set item must be a legend weapon"),
            .. NonMembers<HeroSkinSkill>(
                PathOf(FileName.skinSkill),
                [.. Cells(skins, "skill1"), .. Cells(skins, "skill2"), .. Cells(sets, "skill3")]),
            .. new TableRules(content, FileName.skinSkillValue).Filled<HeroSkinSkill>(FormulaData.HeroSkinMaxLv),
            .. content.MissingTexts(StringFileName.legendItemName, Cells(sets, "setItem")),
            .. content.MissingTexts(StringFileName.skinName, Enum.GetNames<HeroSkin>()),
            .. content.MissingTexts(StringFileName.itemOptionValue, Enum.GetNames<HeroSkinSkill>()),
        ];
    }

    private static IEnumerable<ContentFault> Draws(ContentSources content) =>
    [
        .. new TableRules(content, FileName.petSkinRandValue)
            .Loads(PetSkinRandStaticData.Read)
            .Each(row => IsRange(row["min"], row["max"]), "needs whole numbers, min not above max"),
        .. new TableRules(content, FileName.stageChest)
            .Loads(ChestStaticData.ReadStageChests)
            .Positive("minCount")
            .Each(row => IsRange(row["minCount"], row["maxCount"]), "needs whole numbers, minCount not above maxCount"),
    ];

    private static IEnumerable<ContentFault> Eggs(ContentSources content)
    {
        // A missing file or column leaves no eggs, so the loop finds nothing and the rule on
        // grades reports the fault.
        var eggs = content.Chances(ChanceFile.petChance).Weighted.GetValueOrDefault("chance") ?? [];
        var grades = new HashSet<PetGachaControl.Grade>();
        foreach (var name in eggs.Select(egg => egg.itemName))
        {
            // An egg's name is its count of pieces, from which GradeOf finds the grade. A name
            // such as 0 or x is a fault and adds no grade, so it can also cause the fault below.
            if (int.TryParse(name, out var pieces) && pieces >= 1)
                grades.Add(PetGachaControl.GradeOf(pieces));
            else
                yield return new ContentFault(PathOf(ChanceFile.petChance), name, "is no count of pieces");
        }

        if (!grades.SetEquals([PetGachaControl.Grade.nomal, PetGachaControl.Grade.Rare, PetGachaControl.Grade.Legend]))
            yield return new ContentFault(PathOf(ChanceFile.petChance), "", "needs eggs of every grade");
    }

    private static IEnumerable<ContentFault> Buffs(ContentSources content)
    {
        // Running sum of needCoin, raised inside the rule itself, so the rows must be visited once
        // each and in order. For needCoin 10, 20 and 30, usedCoin must read 10, 30 and 60.
        var spent = 0;
        return
        [
            .. new TableRules(content, FileName.petSkinBuff)
                .Filled<SkinPetBuff>(FormulaData.petSkinBuffMaxLv)
                .Each(row => row["usedCoin"].AsInt == (spent += row["needCoin"].AsInt), "usedCoin must be the running sum"),
            .. content.MissingTexts(StringFileName.buffName, Enum.GetNames<SkinPetBuff>()),
            .. content.MissingTexts(StringFileName.itemOption, Enum.GetNames<SkinPetBuff>()),
            .. content.MissingTexts(StringFileName.itemOptionValue, Enum.GetNames<SkinPetBuff>()),
        ];
    }

    /// <summary>
    /// Each count from 1 to MaxECCount needs one row. Both bounds on a portion are exclusive, so
    /// neither 0 nor LargestPortion itself passes.
    /// </summary>
    private static IEnumerable<ContentFault> Essence(ContentSources content) =>
    [
        .. new TableRules(content, FileName.essenceValue).CellForEach<Items.Grade>(),
        .. new TableRules(content, FileName.essenceCollect)
            .OneRowEach("count", [.. Enumerable.Range(1, FormulaData.MaxECCount).Select(count => $"{count}")])
            .Each(row => row["value"].AsLong is > 0 and < LargestPortion, "the portion must fit on top of a full store"),
    ];

    /// <summary>
    /// The remainder by 1 refuses fractions such as 2.5 before the whole numbers are compared.
    /// Equal bounds pass, so 3 to 3 is a range.
    /// </summary>
    private static bool IsRange(Json min, Json max) => min.AsDouble % 1 == 0 && max.AsDouble % 1 == 0 && min.AsInt <= max.AsInt;

    /// <summary>
    /// Keeps order and repeats, on which the comparison with the order of the skins relies.
    /// </summary>
    private static IEnumerable<string> Cells(IEnumerable<Json> rows, string column) => rows.Select(row => row[column].Text);
}
