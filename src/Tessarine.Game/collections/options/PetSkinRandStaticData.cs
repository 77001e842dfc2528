/*
 * Draws random added options for pets and skins and adds up those in use into one total per
 * option. MakeData must load the table before getRandOptionValue can draw from it. Two arrays of
 * totals, indexed by PetSkinRandOption, serve the getters: one for the equipped pet with the worn
 * skin, one in which either of them is swapped for a compared item. Neither follows later changes,
 * so the matching Make method has to run again after an option or the equipment changes.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;

namespace Tessarine.Game.Collections;

/// <summary>The added options of pets and skins: their draw, when they open, and their totals for the hero.</summary>
public sealed class PetSkinRandStaticData : Node
{
    /// <summary>
    /// An option opens at each of these levels: a normal item at level 20 has two, an epic one at
    /// level 16 has three.
    /// </summary>
    private static readonly int[] NormalLevels = [10, 20, 30];
    private static readonly int[] EpicLevels = [1, 8, 16, 24, 32];
    private static readonly int[] NormalShownLevels = [10, 20, 30, 24, 32];
    private static readonly int[] EpicShownLevels = [2, 8, 16, 24, 32];

    /// <summary>
    /// Totals of nothing are all zeros, so the getters work before the first Make call.
    /// </summary>
    private double[] petskinRandOpVal = Totals([], []);
    private double[] petSkinCompareVal = Totals([], []);

    public PetSkinRandStaticData() => App.Publish(this);

    public static PetSkinRandStaticData current => App.Find<PetSkinRandStaticData>();

    public IReadOnlyList<PetSkinRand> randSkills { get; private set; } = [];

    private static IReadOnlyList<OptionValue> PetOptions => PetData.current.EquipedPetObject.AddedOptions;

    private static IReadOnlyList<OptionValue> SkinOptions => HeroSkinData.current.getSkinObject(HeroLink.WornSkin).AddedOptions;

    /// <exception cref="InvalidDataException">A row names no added option, or a change could find no other option.</exception>
    public static List<PetSkinRand> Read(Json table)
    {
        List<PetSkinRand> rows = [.. table.Select(row => new PetSkinRand(
            Enum.Parse<Items.Option>(EnumParser.InTable<PetSkinRandOption>(row["option"], FileName.petSkinRandValue).ToString()),
            row["min"].AsInt,
            row["max"].AsInt))];
        // An option may fill several rows, so different options are counted, not rows. With two of
        // them, a draw that excludes one still has a row left.
        return rows.DistinctBy(row => row.option).Count() >= 2
            ? rows
            : throw new InvalidDataException($"Table {FileName.petSkinRandValue} needs two different options.");
    }

    public void MakeData() => randSkills = Read(StaticData.getData(FileName.petSkinRandValue));

    public OptionValue getRandOptionValue(Items.Option? except = null)
    {
        // Drops all rows of the excluded option, so a re-roll cannot return the same option with
        // another value.
        var row = Rand.Pick([.. randSkills.Where(row => row.option != except)]);
        // The upper bound is max + 1 so that max itself can be drawn.
        return new OptionValue { option = row.option, value = Rand.Range(row.min, row.max + 1) };
    }

    public int currentAvailableOptionCount(int lv, bool isEpic) =>
        (isEpic ? EpicLevels : NormalLevels).Count(level => lv >= level);

    /// <summary>
    /// An index outside the list gives 0.
    /// </summary>
    public int GetAddedOptionLv(int index, bool isEpic) =>
        (isEpic ? EpicShownLevels : NormalShownLevels).ElementAtOrDefault(index);

    public double GetPetSkinRandOption(PetSkinRandOption option) => petskinRandOpVal[(int)option];

    public double GetPetSkinRandCompare(PetSkinRandOption option) => petSkinCompareVal[(int)option];

    public void MakePetSkinRandData() => petskinRandOpVal = Totals(PetOptions, SkinOptions);

    public void MakePetCompareRandData(PetObjectData petObject) =>
        petSkinCompareVal = Totals(petObject.AddedOptions, SkinOptions);

    public void MakeSkinCompareRandData(HeroSkinObject skinObject) =>
        petSkinCompareVal = Totals(PetOptions, skinObject.AddedOptions);

    private static double[] Totals(IEnumerable<OptionValue> ofPet, IEnumerable<OptionValue> ofSkin)
    {
        var totals = new double[EnumParser.enumCount<PetSkinRandOption>()];
        foreach (var added in ofPet.Concat(ofSkin))
        {
            // A save may hold an option that this version does not know.
            if (EnumParser.Find<PetSkinRandOption>(added.option.ToString()) is { } option)
                totals[(int)option] += added.value;
        }

        return totals;
    }
}
