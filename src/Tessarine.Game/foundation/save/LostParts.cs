using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
using Tessarine.Game.Loot;
using Tessarine.Game.Modes;
using Tessarine.Game.Online;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Foundation;

/// <summary>
/// The lost categories of a damaged save in the player's words: each part of the game named once, in a fixed order, and the
/// lost items of the bag by their count.
/// </summary>
internal static class LostParts
{
    private const string Other = "savePartOther";

    // Text key of each part, and the save categories that hold it.
    private static readonly (string Part, string[] Categories)[] Parts =
    [
        ("savePartBag", [ItemSavedData.category, InventoryData.cat, AutoExtractControl.category]),
        ("savePartHero", [HeroSaveData.category, HeroEquipData.cat, HeroStatus.category]),
        ("savePartPets", [PetData.category]),
        ("savePartSkins", [HeroSkinData.category]),
        ("savePartBuffs", [SkinPetBuffData.category]),
        ("savePartCodex", [ItemDicData.category]),
        ("savePartWallet", [CurrencyData.category, ChestData.category, GachaDestinyControl.category,
            EssenceCollectorControl.category, DoubleEssenceControl.category]),
        ("savePartFloors", [BasicData.category]),
        ("savePartModes", [DungeonData.category, RankingData.category, SummonData.category, PvPData.category,
            SummonSkinPetData.category]),
        ("savePartMissions", [MissionData.category, TimeMissionData.category, DailyMissionData.category, AchievementData.category,
            FirstMissionData.category, GrowthMissionData.category, DailyRewardControl.category, TutorialData.category, "chairman",
            "Time"]),
        ("savePartShop", [ShopData.category, DungeonItemShop.category, SpeedUpAd.category, ADData.category, AdBoxControl.category]),
        ("savePartAccount", [GameData.category, MainController.category, ChatIgnoreData.category, DataTest.category]),
    ];

    private static readonly Dictionary<string, string> PartOf =
        Parts.SelectMany(part => part.Categories.Select(category => (category, part.Part))).ToDictionary();

    /// <returns>One line for each part that lost anything.</returns>
    public static string Describe(IReadOnlyCollection<string> lost)
    {
        var items = lost.Count(IsItem);
        var parts = lost.Where(name => !IsItem(name)).Select(name => PartOf.GetValueOrDefault(name, Other)).ToHashSet();
        var lines = new List<string>();
        if (items > 0)
            lines.Add(items == 1 ? TextUnit.Get("savePartItem") : TextUnit.Get("savePartItems", items));

        lines.AddRange(Parts.Select(part => part.Part).Append(Other).Where(parts.Contains).Select(part => TextUnit.Get(part)));
        return string.Join('\n', lines);
    }

    // An owned item's category is named by its id: "item", the seconds of its making, then 8 letters or digits.
    private static bool IsItem(string category) =>
        category.Length > 4 && category.StartsWith("item", StringComparison.Ordinal) && char.IsAsciiDigit(category[4]);
}
