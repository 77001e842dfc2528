/*
 * Decides whether an enemy drops an epic and builds the item. isEpic makes the draw; GetEpicItem
 * picks a kind, hands non-weapons to EpicItemExtraData, and builds a weapon from its template with
 * a drawn attack and new values for the other lines. MakeData has to run first, because the three
 * templates start empty and a weapon made from them would have no options.
 */
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Modes;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>Decides whether a drop is epic and makes it: the weapons itself, the rest from their own tables.</summary>
public sealed partial class EpicItemData : Node
{
    private const int OptionColumns = 8;

    public EpicItemData() => App.Publish(this);

    public static EpicItemData current => App.Find<EpicItemData>();

    public List<ItemOptionContainer> honorOptions { get; private set; } = [];

    public List<ItemOptionContainer> silenceOptions { get; private set; } = [];

    public List<ItemOptionContainer> resentmentOptions { get; private set; } = [];

    /// <summary>
    /// Rests on the order of Items.Epic: the weapons must come first and resentment must be the
    /// last of them.
    /// </summary>
    public static bool IsWeapon(Items.Epic epic) => epic <= Items.Epic.resentment;

    public static Items.Category SlotOf(Items.Epic epic) => epic switch
    {
        Items.Epic.honor => Items.Category.sword,
        Items.Epic.silence => Items.Category.dagger,
        Items.Epic.resentment => Items.Category.hammer,
        Items.Epic.abyss => Items.Category.boots,
        Items.Epic.anguish => Items.Category.glove,
        Items.Epic.confide => Items.Category.lightArmor,
        Items.Epic.destruction => Items.Category.bangle,
        Items.Epic.immortalize => Items.Category.heavyArmor,
        Items.Epic.judgment => Items.Category.helm,
        Items.Epic.patience => Items.Category.ring,
        _ => Items.Category.amulet,
    };

    /// <summary>One drop in this many is epic.</summary>
    public static int Odds(EnemyType enemyType, bool bossChallenge, bool doubleEssence) => enemyType switch
    {
        _ when bossChallenge => doubleEssence ? 76 : 151,
        EnemyType.boss => 401,
        EnemyType.elite => 2001,
        _ => 100_001,
    };

    public void MakeData() => (honorOptions, silenceOptions, resentmentOptions) =
        (Template(Items.Epic.honor), Template(Items.Epic.silence), Template(Items.Epic.resentment));

    public bool isEpic(EnemyType enemyType)
    {
        // Enemy types after boss in the enum get no epic, even with the developer switch on,
        // because this test comes first.
        if (enemyType > EnemyType.boss)
            return false;

        // With both switches on, epicChance alone decides: neither the odds nor the review epic is
        // looked at, so the latter is not used up.
        if (GameControl.current is { isDevMode: true, getEpicChance: true } switches)
            return ChanceCalculate.Chance(switches.epicChance);

        // The type is tested first because TakeReviewEpic has a side effect: when it answers true,
        // it has already used up the one sure epic.
        if (enemyType == EnemyType.boss && TakeReviewEpic())
            return true;

        var odds = Odds(enemyType, DungeonControl.current.BossDungeonBattleStart, DoubleEssenceControl.current.NowDouble);
        // The upper bound is left out of the draw, so odds of 401 draw from 0 to 400, and just one
        // of those 401 numbers wins.
        return Rand.Range(0, odds) == 1;
    }

    /// <summary>Every kind is as likely as any other.</summary>
    public ItemContainer GetEpicItem(int lv) => GetEpicItem(Rand.Pick(Enum.GetValues<Items.Epic>()), lv);

    /// <summary>
    /// The cast to float picks the fractional draw; with two ints the attack would be a whole
    /// number. For honor it lies between 140 and 148 before the level is applied.
    /// </summary>
    public ItemContainer GetEpicItem(Items.Epic epic, int lv) => IsWeapon(epic)
        ? Assemble(epic, lv, getItemOptions(epic, lv, Rand.Range((float)getDicMin(epic), getDicMax(epic))))
        : EpicItemExtraData.current.GetEpicItem(epic, lv);

    /// <summary>The first line is the attack, which keeps its fraction.</summary>
    public List<ItemOptionContainer> getItemOptions(Items.Epic epic, int lv, double baseVal) =>
    [
        .. getDicOption(epic).Select((line, index) => index == 0
            ? line with
            {
                optionVal = FormulaData.EnhanceItemOptionVal(baseVal, lv, Items.Option.atp, SlotOf(epic)),
                baseVal = baseVal,
            }
            : line with { optionVal = Rand.Range(GetMinOption(line._option), GetMaxOption(line._option) + 1) }),
    ];

    /// <summary>
    /// Hands out the template itself, not a copy, so callers must not change the list.
    /// getItemOptions keeps to this: with makes a new line and leaves the template's line as it
    /// was.
    /// </summary>
    public List<ItemOptionContainer> getDicOption(Items.Epic epic) => epic switch
    {
        Items.Epic.honor => honorOptions,
        Items.Epic.silence => silenceOptions,
        _ => resentmentOptions,
    };

    /// <summary>Half of all epics come with a socket.</summary>
    internal static ItemContainer Assemble(Items.Epic epic, int lv, List<ItemOptionContainer> options) =>
        ItemContainer.Of(Items.Grade.epic, SlotOf(epic), epic.ToString(), lv) with
        {
            itemOptions = options,
            socketCount = Rand.Range(0, 2) == 0 ? 1 : 0,
        };

    /// <summary>
    /// Blank cells are not skipped, so op1 to op8 must each name an option that RangeOf accepts.
    /// op1 has to be the attack, because getItemOptions goes by position. The typical value is only
    /// a start: criticalRate stands at 30 here, and each item rolls its own from 25 to 35.
    /// </summary>
    private static List<ItemOptionContainer> Template(Items.Epic epic) =>
    [
        .. StaticData.getData(FileName.epicItem)
            .Where(row => row["key"].Text == epic.ToString())
            .SelectMany(row => row.Numbered("op", OptionColumns).Select(TableCells.AsOption))
            .Select(option => new ItemOptionContainer(option, Items.OptionGrade.high, true, RangeOf(option).Typical)),
    ];

    /// <summary>One boss of the first difficulty is sure to carry an epic, before the player is asked for a review.</summary>
    private static bool TakeReviewEpic()
    {
        var tutorial = TutorialData.current;
        if (tutorial.ReviewRequest || tutorial.ReviewEpicChk
            || BasicData.currentDificulty != 0 || BasicData.currentStage < tutorial.ReviewStage)
        {
            return false;
        }

        // Set as soon as the epic is granted, so the next boss fails the test above and goes by
        // the odds.
        tutorial.ReviewEpicChk = true;
        return true;
    }
}
