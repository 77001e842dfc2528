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
        [.. Pets(content), .. Skins(content), .. Draws(content), .. Buffs(content), .. Essence(content)];

    private static IEnumerable<ContentFault> Pets(ContentSources content)
    {
        var rows = content.Table(FileName.petSkill);
        return
        [
            .. Rule(
                FileName.petSkill,
                Cells(rows, "pet").Order().SequenceEqual(Enum.GetNames<Pet>().Order()),
                "one row for each pet"),
            .. NonMembers<PetSkill>(PathOf(FileName.petSkill), Cells(rows, "skill1", "skill2")),
            .. Filled<PetSkill>(content, FileName.petSkillValue, 1 + FormulaData.PetMaxLv),
            .. content.MissingTexts(StringFileName.petName, Enum.GetNames<Pet>()),
            .. content.MissingTexts(StringFileName.itemOptionValue, Enum.GetNames<PetSkill>()),
        ];
    }

    private static IEnumerable<ContentFault> Skins(ContentSources content)
    {
        var rows = content.Table(FileName.skinSkill);
        Json[] sets = [.. rows.Where(row => row["setItem"].Text.Length > 0)];
        return
        [
            .. Rule(FileName.skinSkill, Cells(rows, "skin").SequenceEqual(Enum.GetNames<HeroSkin>()), "the skins in their order"),
            .. NonMembers<HeroSkinSkill>(
                PathOf(FileName.skinSkill),
                [.. Cells(rows.Skip(1), "skill1", "skill2"), .. Cells(sets, "skill3")]),
            .. Rule(
                FileName.skinSkill,
                !Cells(sets, "setItem").Except(LegendWeapons(content)).Any(),
                "legend weapons as set items"),
            .. Filled<HeroSkinSkill>(content, FileName.skinSkillValue, FormulaData.HeroSkinMaxLv),
            .. content.MissingTexts(StringFileName.legendItemName, Cells(sets, "setItem")),
            .. content.MissingTexts(StringFileName.skinName, Enum.GetNames<HeroSkin>()),
            .. content.MissingTexts(StringFileName.itemOptionValue, Enum.GetNames<HeroSkinSkill>()),
        ];
    }

    private static IEnumerable<string> LegendWeapons(ContentSources content) =>
        Cells(content.Table(FileName.tessarine).Where(row => row["category"].Text is "sword" or "dagger" or "hammer"), "key");

    private static IEnumerable<ContentFault> Draws(ContentSources content)
    {
        var (options, chests) = (content.Table(FileName.petSkinRandValue), content.Table(FileName.stageChest));
        var eggs = content.Chances(ChanceFile.petChance).Weighted.GetValueOrDefault("chance") ?? [];
        return
        [
            .. Loads(FileName.petSkinRandValue, () => PetSkinRandStaticData.Read(options)),
            .. Rule(
                FileName.petSkinRandValue,
                options.All(row => row["min"].AsDouble <= row["max"].AsInt),
                "no min above its max"),
            .. Loads(FileName.stageChest, () => ChestStaticData.ReadStageChests(chests)),
            .. Rule(
                FileName.stageChest,
                chests.All(row => row["minCount"].AsInt >= 1 && row["minCount"].AsInt <= row["maxCount"].AsInt),
                "minimums from 1 up to the maximum"),
            .. eggs.Select(egg => egg.itemName).DefaultIfEmpty("")
                .Where(name => !int.TryParse(name, out var pieces) || pieces < 1)
                .Select(name => new ContentFault(PathOf(ChanceFile.petChance), name, "is no count of pieces")),
        ];
    }

    private static IEnumerable<ContentFault> Buffs(ContentSources content)
    {
        var spent = 0;
        var addsUp = content.Table(FileName.petSkinBuff).All(row => row["usedCoin"].AsInt == (spent += row["needCoin"].AsInt));
        return
        [
            .. Filled<SkinPetBuff>(content, FileName.petSkinBuff, FormulaData.petSkinBuffMaxLv),
            .. Rule(FileName.petSkinBuff, addsUp, "usedCoin to be the running sum of needCoin"),
            .. content.MissingTexts(StringFileName.buffName, Enum.GetNames<SkinPetBuff>()),
            .. content.MissingTexts(StringFileName.itemOption, Enum.GetNames<SkinPetBuff>()),
            .. content.MissingTexts(StringFileName.itemOptionValue, Enum.GetNames<SkinPetBuff>()),
        ];
    }

    private static IEnumerable<ContentFault> Essence(ContentSources content)
    {
        var rates = content.Table(FileName.essenceCollect);
        return
        [
            .. Filled<Items.Grade>(content, FileName.essenceValue, Math.Max(content.Table(FileName.essenceValue).Count, 1)),
            .. Rule(
                FileName.essenceCollect,
                rates.Select(row => row["count"].AsInt).SequenceEqual(Enumerable.Range(1, FormulaData.MaxECCount)),
                "a row for each count of collectors"),
            .. Rule(
                FileName.essenceCollect,
                rates.All(row => row["value"].AsLong is > 0 and < LargestPortion),
                "portions that fit"),
        ];
    }

    private static IEnumerable<string> Cells(IEnumerable<Json> rows, params string[] columns) =>
        rows.SelectMany(row => columns.Select(column => row[column].Text));

    private static ContentFault[] Filled<T>(ContentSources content, FileName table, int rowCount)
        where T : struct, Enum => Rule(
        table,
        content.Table(table) is var rows && rows.Count == rowCount && rows.All(row => Enum.GetNames<T>().All(row.Has)),
        $"{rowCount} rows with a cell for each {typeof(T).Name}");

    private static ContentFault[] Rule(FileName table, bool holds, string needs) =>
        holds ? [] : [new ContentFault(PathOf(table), "", $"needs {needs}")];

    private static ContentFault[] Loads(FileName table, Action load)
    {
        try
        {
            load();
            return [];
        }
        catch (InvalidDataException error)
        {
            return [new ContentFault(PathOf(table), "", error.Message)];
        }
    }
}
