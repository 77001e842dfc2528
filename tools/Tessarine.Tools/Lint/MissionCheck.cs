/*
 * Holds the mission and calendar tables to what a player can reach, be paid and read. Check joins
 * five groups for the tables and one for the texts. Two helpers build the shared parts of the
 * chains: Pays tests a currency and its amount, for ShopCheck too, and Tracks tests missions whose
 * targets rise step by step. The static lists hold expected values, so a change to the tables can
 * need a matching change here.
 */
using Tessarine.Engine;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Progression;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Tools.Lint;

/// <summary>The tables of the missions and of the calendar, and the texts that go with them.</summary>
public sealed class MissionCheck : IContentCheck
{
    private const int HighestStatLevel = 35000;
    /// <summary>
    /// Items.Set has a member for each piece, not for each set, so its length is divided by this:
    /// 40 members make 10 full sets.
    /// </summary>
    private const int PiecesOfASet = 4;
    private const int HighestPlainEnhancement = 200;

    /// <summary>
    /// The highest count that Lasting accepts for a mission. Most limits follow an enum's length
    /// and so grow with it, and a mission without an entry is bounded only by int.MaxValue.
    /// </summary>
    private static readonly Dictionary<string, int> HighestTargets = new()
    {
        [nameof(Mission.dificultyClear)] = 5,
        [nameof(Mission.dictionaryFill)] = 100,
        [nameof(Mission.petCount)] = Enum.GetValues<Pet>().Length,
        [nameof(Mission.skinCount)] = Enum.GetValues<HeroSkin>().Length - 1,
        [nameof(Mission.setitem)] = Enum.GetValues<Items.Set>().Length / PiecesOfASet,
        [nameof(Mission.allLegend)] = HighestPlainEnhancement,
    };

    /// <summary>
    /// Lasting accepts no reward outside this list, in addition to the general rules in Pays.
    /// </summary>
    private static readonly string[] LastingKinds =
    [
        nameof(CurrencyType.fairystone), nameof(CurrencyType.petStone), nameof(CurrencyType.skinStone),
        nameof(CurrencyType.gem_enhance_acce), nameof(CurrencyType.gem_enhance_defence), nameof(CurrencyType.gem_enhance_weapon),
        nameof(CurrencyType.unbroken_shield),
    ];

    /// <summary>
    /// These are members of CurrencyType and would pass the membership test, so Pays excludes them
    /// by name.
    /// </summary>
    private static readonly string[] UnpaidKinds =
    [
        nameof(CurrencyType.essenceDouble), nameof(CurrencyType.essenceDoublePotion),
        nameof(CurrencyType.summonGem), nameof(CurrencyType.summonCurrency),
    ];

    /// <summary>
    /// Each text is a row's key, mission and sort, joined by spaces. Timed compares the whole
    /// sequence, so the order here must be the order of the table.
    /// </summary>
    private static readonly string[] TimedRows =
    [
        "itemSocket_t itemSocket timeLimit", "enhanceItem_t enhanceItem timeLimit", "legendItem_t legendItem timeLimit",
        "setItem_t setItem timeLimit", "attendanceSmall_c attendance contractFairystoneSmall",
        "attendance_c attendance contractFairystone", "trainDungen_c trainDungen contractPetBox",
        "bossDungeon_c bossDungeon contractSkinBox",
    ];

    public IEnumerable<ContentFault> Check(ContentSources content) =>
        [.. Lasting(content), .. Timed(content), .. Daily(content), .. Growth(content), .. Calendar(content), .. Texts(content)];

    /// <summary>A column names a currency that can be paid, and another a positive amount of it.</summary>
    internal static TableRules Pays(TableRules table, string kind, string amount) => table
        .Members<CurrencyType>(kind)
        .Each(row => !UnpaidKinds.Contains(row[kind].Text), "is no currency for a reward")
        .Positive(amount);

    /// <summary>
    /// Pays runs first and hands its TableRules to Tracks, so all the rules add to one list. The
    /// limit itself is allowed: a dictionaryFill count of 100 passes and 101 is out of reach.
    /// </summary>
    private static TableRules Lasting(ContentSources content) =>
        Tracks<Mission>(Pays(new(content, FileName.missionData), "reward", "value"), "count")
            .Whole(rows => rows.Count == Enum.GetValues<Mission>().Length * MissionData.StepsPerTrack, "needs five steps a track")
            .Each(row => LastingKinds.Contains(row["reward"].Text), "is no currency for a feat")
            .Each(
                row => row["count"].AsDouble <= HighestTargets.GetValueOrDefault(row["mission"].Text, int.MaxValue),
                "is out of reach");

    /// <summary>
    /// A duration of 1 passes for any row, 7 only where the sort is timeLimit, and other values
    /// fail. The attendance rule lets rows of other missions through by its first half.
    /// </summary>
    private static TableRules Timed(ContentSources content) => Pays(new(content, FileName.timeMission), "reward", "value")
        .Positive("count")
        .Whole(
            rows => rows.Select(row => $"{row["key"].Text} {row["mission"].Text} {row["sort"].Text}").SequenceEqual(TimedRows),
            "needs one row for each key, with that key's mission and sort")
        .Each(
            row => row["duration"].AsInt == 1 || (row["duration"].AsInt == 7 && !IsContract(row)),
            "lasts a day, or without a contract a week")
        .Each(
            row => row["mission"].Text != nameof(TimeMission.attendance)
                || (row["count"].AsInt == 1 && row["reward"].Text == nameof(CurrencyType.fairystone)),
            "attendance counts to 1 and pays fairystones");

    /// <summary>
    /// The missions must stand in the order of Enum.GetNames, not merely occur once each, because
    /// the comparison is by sequence.
    /// </summary>
    private static TableRules Daily(ContentSources content) => Pays(new(content, FileName.dailyMission), "reward", "value")
        .Positive("count")
        .Whole(
            rows => rows.Select(row => row["mission"].Text).SequenceEqual(Enum.GetNames<DailyMission>()),
            "needs each mission once")
        .Each(row => row["count"].AsInt <= DailyTickets(row["mission"].Text), "needs more than a day's tickets");

    /// <summary>
    /// The target column is "lv", which must rise within each track and may equal HighestStatLevel.
    /// </summary>
    private static TableRules Growth(ContentSources content) => Tracks<GrowthMission>(new(content, FileName.growthMission), "lv")
        .Positive("value")
        .Each(row => row["lv"].AsInt <= HighestStatLevel, "is above the highest level");

    /// <summary>
    /// The amount stands in "count" here, where the mission tables use "value". Thirty rows must
    /// hold days 1 to 30 in table order.
    /// </summary>
    private static TableRules Calendar(ContentSources content) => Pays(new(content, FileName.dailyReward), "reward", "count")
        .Whole(
            rows => rows.Select(row => row["day"].AsInt).SequenceEqual(Enumerable.Range(1, rows.Count)),
            "numbers its days from 1");

    private static IEnumerable<ContentFault> Texts(ContentSources content)
    {
        // Daily missions keep their names and explanations in the same text tables as the timed
        // ones, so both lookups below use this joined list.
        string[] timed = [.. Enum.GetNames<TimeMission>(), .. Enum.GetNames<DailyMission>()];
        return
        [
            .. content.MissingTexts(StringFileName.missionName, [.. Enum.GetNames<Mission>(), .. Enum.GetNames<FirstMission>()]),
            .. content.MissingTexts(
                StringFileName.missionExplain,
                [.. Enum.GetNames<Mission>(), .. Enum.GetNames<GrowthMission>()]),
            .. content.MissingTexts(
                StringFileName.defaults, Enum.GetNames<FirstMission>().Select(goal => $"firstMissionHint_{goal}")),
            .. content.MissingTexts(StringFileName.timeMissionName, timed),
            .. content.MissingTexts(StringFileName.timeMissionExplain, timed),
            .. content.MissingTexts(StringFileName.chairmanTalk, Enum.GetNames<ChairmanControl.key>()),
            .. content.MissingTexts(StringFileName.tutorial, Enumerable.Range(1, 14).Select(step => $"tutorial{step}")),
        ];
    }

    /// <summary>
    /// The set comparison catches both an absent track and an unknown one, but says nothing of how
    /// many steps each has; Lasting adds that.
    /// </summary>
    private static TableRules Tracks<T>(TableRules table, string target)
        where T : struct, Enum => table
        .Positive(target)
        .Whole(
            rows => rows.Select(row => row["mission"].Text).ToHashSet().SetEquals(Enum.GetNames<T>()),
            "needs every track and no other")
        .Whole(
            rows => rows.GroupBy(row => row["mission"].Text).All(track => Rises(track, target)),
            "needs rising targets in each track");

    /// <summary>
    /// Sorts the steps by "num", so the rows may stand in any order, then demands strictly rising
    /// targets. 10, 20, 30 passes; 10, 20, 20 fails because Distinct shortens it, and 10, 30, 20
    /// because Order rearranges it.
    /// </summary>
    private static bool Rises(IEnumerable<Json> track, string target)
    {
        var targets = track.OrderBy(row => row["num"].AsInt).Select(row => row[target].AsDouble).ToList();
        return targets.SequenceEqual(targets.Distinct().Order());
    }

    /// <summary>
    /// Any sort but timeLimit counts as a contract, even a misspelt one, which the list of rows in
    /// Timed reports.
    /// </summary>
    private static bool IsContract(Json row) => row["sort"].Text != nameof(MissionType.timeLimit);

    /// <summary>
    /// A mission without a ticket limit gets int.MaxValue, so the comparison in Daily holds for any
    /// count.
    /// </summary>
    private static int DailyTickets(string mission) => mission switch
    {
        nameof(DailyMission.trainDungen) => FormulaData.trainDailyTicketCount,
        nameof(DailyMission.bossDungeon) => FormulaData.bossDailyTicketCount,
        _ => int.MaxValue,
    };
}
