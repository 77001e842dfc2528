/*
 * Looks up what pets, hero skins and pet skin buffs need at each level. Hero skins go through the
 * pets' methods, so a change to the pet tables changes both. Levels index the tables from 0, and
 * Clamped holds a level outside a table at its nearest end.
 */
namespace Tessarine.Game.Foundation;

// Pets, skins and their buffs.
public static partial class FormulaData
{
    public const int PetMaxLv = 32;
    public const int HeroSkinMaxLv = 32;
    public const int petSkinBuffMaxLv = 20;

    /// <summary>The stones that one spare piece turns into.</summary>
    public const int cardToStoneVal = 10;

    public const int petSkinCardNormalCount = 50;
    public const int petSkinStoneNormalCount = 160;
    public const int petSkinCardRareCount = 700;
    public const int petSkinStoneRareCount = 3200;

    /// <summary>The buff coins of all levels up to each one.</summary>
    public static readonly IReadOnlyList<int> petSkinCoinPerLv =
        [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 12, 14, 16, 18, 20, 22, 24, 27, 30, 33, 36, 39, 42, 45, 48, 51, 54, 59, 64, 69, 74, 79];

    private static readonly int[] _petPieceCount =
        [1, 2, 5, 10, 20, 50, 100, 150, 250, 350, 500, 650, 800, 1000, 1200, 1500, 2000, 2000];

    /// <summary>
    /// Runs parallel to the piece counts, one entry per level from 0; from level 16 on both stay at
    /// their last value.
    /// </summary>
    private static readonly int[] _petStoneCount =
        [0, 5, 10, 20, 50, 100, 200, 400, 600, 900, 1200, 1500, 2000, 2500, 3000, 4000, 5000, 5000];

    /// <summary>
    /// The stage rises at levels 5, 10 and 15, then stays at 3.
    /// </summary>
    public static int PetEvolution(int lv) => Math.Clamp(lv / 5, 0, 3);

    public static int NeedPetPiecePerLv(int lv) => Clamped(_petPieceCount, lv);

    public static int NeedPetStonePerLv(int lv) => Clamped(_petStoneCount, lv);

    public static int HeroSkinLvNeedCount(int lv) => NeedPetPiecePerLv(lv);

    public static int HeroSkinStoneNeedCount(int lv) => NeedPetStonePerLv(lv);

    /// <summary>The buff coins of one level alone.</summary>
    public static int petSkinCoinCountLv(int lv)
    {
        // The table holds running totals, so level 10 costs 12 - 10 = 2. Capping the index first
        // keeps levels past the end at the last step, 79 - 74 = 5, where clamping both lookups
        // alone would give 0. Level 0 gives 0.
        var index = Math.Min(lv, petSkinCoinPerLv.Count - 1);
        return Clamped(petSkinCoinPerLv, index) - Clamped(petSkinCoinPerLv, index - 1);
    }
}
