/*
 * Tests the rules by which loot is rolled: what drops from whom, which option lines an item
 * carries, and how values are graded, rounded and looked up. Maker, Bag, Reach and Game come from
 * the base class. Bulk tests create many items and pass them to AssertWellFormed, which holds the
 * rules common to them, while the theories pin single functions to worked values. Some tests
 * overwrite rows of the loaded data tables before they roll.
 */
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Progression;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Tests.Loot;

public sealed class DropRollTests : LootTest
{
    /// <summary>
    /// Two thousand boss kills at three drops each give the 6000. The equalities work both ways:
    /// set gems must appear at difficulty 7 and must be absent at 0, 3 and 6, and the infinity gem
    /// must appear from 6 upwards.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(7)]
    public void EveryDropIsWellFormed(int difficulty)
    {
        Reach(difficulty);

        var drops = Enumerable.Range(0, 2000).SelectMany(_ => Maker.RollDrops(EnemyType.boss, difficulty)).ToList();

        Assert.Equal(6000, drops.Count);
        // Drops already turned into essence are left out, as the item rules are not asked of them.
        Assert.All(drops.Where(drop => !drop.isEssence), AssertWellFormed);
        Assert.Equal(difficulty == 7, drops.Exists(drop => IsSetGem(drop.itemKey)));
        Assert.Equal(difficulty >= 6, drops.Exists(drop => drop.itemKey == nameof(Gem.gem_enhance_infinity)));
        var rareGear = drops.FindAll(drop => drop is { grade: Grade.rare, category: <= Category.amulet });
        // An essence drop keeps its grade and category, which is why it can still be counted among
        // the rare gear. The band around 0.6 leaves room for chance.
        Assert.InRange(rareGear.Average(drop => drop.isEssence ? 1.0 : 0), 0.55, 0.65);
    }

    [Fact]
    public void EveryNamedItemCanBeMadeNamedAndStored()
    {
        ItemContainer[] items =
        [
            .. Enum.GetValues<Legend>().Select(key => LegendItem(key, 5)),
            .. Enum.GetNames<Set>().Select(key => Maker.MakeSetItem(key, 5)!.Value),
            .. Enum.GetValues<Epic>().Select(key => EpicItemData.current.GetEpicItem(key, 5)),
        ];

        Assert.All(items, AssertWellFormed);
        // Select is lazy, so the items are stored while Assert.Distinct walks the names. The codex
        // total below depends on that having happened.
        Assert.Distinct(items.Select(item => ItemNameControl.current.getItemName(Bag.Store(item))));
        var codex = ItemDicData.current;
        Assert.Equal(106, codex.currentLegendCount + codex.currentSetCount + codex.currentEpicCount);
    }

    /// <summary>
    /// The expected counts follow the order of the enum's values, so a new or moved EnemyType
    /// changes this list.
    /// </summary>
    [Fact]
    public void TheRankOfAnEnemyDecidesHowMuchItDrops() =>
        Assert.Equal([1, 2, 3, 0, 0, 0], Enum.GetValues<EnemyType>().Select(type => Maker.RollDrops(type, 0).Count));

    [Fact]
    public void TheReviewEpicComesOnceFromABossOfTheFirstDifficulty()
    {
        Reach(0, 50);
        var epics = EpicItemData.current;

        // The calls run in order: the elite gets nothing, the first boss gives the epic and sets
        // the flag in TutorialData, and the second boss is refused because of it.
        Assert.Equal([false, true, false], new[] { EnemyType.elite, EnemyType.boss, EnemyType.boss }.Select(epics.isEpic));
        Assert.True(TutorialData.current.ReviewEpicChk);
    }

    [Fact]
    public void TablesWithTooFewOptionsDoNotHangARoll()
    {
        var setGemOptions = Game.App.Get<ItemOptionData>()!.setGemDatas;
        // Leaves a single row in the set gem table, yet the gem must still end with three
        // different options.
        setGemOptions.RemoveRange(1, setGemOptions.Count - 1);
        var gem = Maker.MakeGem(Gem.gem_set_2_a);
        Assert.Equal(3, gem.itemOptions.DistinctBy(line => line._option).Count());

        var oneOption = ChanceData.getChanceItems(ChanceFile.gem, nameof(Gem.gem_multOption_rare)).Take(1).ToList();
        Assert.Single(Maker.MakeGem(Gem.gem_multOption_rare, oneOption).itemOptions);

        // Asks for five random options where only dex exists, so the roll has to settle for one
        // line. Its value of 10.01 comes out as 11, rounded up and not to the nearest.
        var greedy = Json.Parse("""[{"option":"randCount","min":5},{"option":"dex","min":10.01,"max":10.01}]""");
        EpicItemExtraData.current.EpicItemBaseDatas[0] = EpicItemExtraData.Read(Epic.abyss, greedy);
        Assert.Equal(11, Assert.Single(EpicItemExtraData.current.GetEpicItem(Epic.abyss, 0).itemOptions).optionVal);

        // The error has to be announced before the call that raises it. Forty options cannot be
        // found for the legend, and the maker answers with null instead of searching on.
        Game.ExpectError("option check fail");
        TessarineData.current.dataList[0] = TessarineData.current.dataList[0] with { randomOptionCount = 40 };
        Assert.Null(Maker.MakeLegendItem(nameof(Legend.hellPlague), 0));
    }

    /// <summary>
    /// Attack and armour use a key of their own per category, and critical rate does so for the
    /// dagger but not the hammer. The legend_ prefix starts at different grades: a set sword's
    /// attack already has it, while a set helm's defence does not and legend boots' does.
    /// </summary>
    [Theory]
    [InlineData(Option.atp, Category.sword, Grade.set, "legend_sword_atp")]
    [InlineData(Option.atp, Category.hammer, Grade.magic, "hammer_atp")]
    [InlineData(Option.defence, Category.lightArmor, Grade.set, "lightArmor_defence")]
    [InlineData(Option.defence, Category.heavyArmor, Grade.legend, "legend_heavyArmor_defence")]
    [InlineData(Option.defence, Category.helm, Grade.set, "defence")]
    [InlineData(Option.defence, Category.boots, Grade.legend, "legend_defence")]
    [InlineData(Option.criticalRate, Category.dagger, Grade.rare, "dagger_criticalRate")]
    [InlineData(Option.criticalRate, Category.hammer, Grade.rare, "criticalRate")]
    [InlineData(Option.windElement, Category.amulet, Grade.legend, "legend_windElement")]
    public void ARangeIsFoundByCategoryAndGrade(Option option, Category category, Grade grade, string key) =>
        Assert.Equal(key, ItemOptionData.KeyOf(option, category, grade));

    /// <summary>
    /// The nine whole numbers from 10 to 18 split into 10 to 12, 13 to 15 and 16 to 18. That is why
    /// 12.9 is still the lowest grade, although a third of the distance from 10 to 18 ends at
    /// 12.67.
    /// </summary>
    [Theory]
    [InlineData(12.9f, OptionGrade.row)]
    [InlineData(13, OptionGrade.middle)]
    [InlineData(16, OptionGrade.high)]
    public void ARollIsGradedInThirds(float roll, OptionGrade grade) =>
        Assert.Equal(grade, new optionData("", 10, 18).GradeOf(roll));

    /// <summary>
    /// hp is kept to whole numbers and frozenAttack to one decimal. Only exact halves show the
    /// rule: 12.5 goes down to 12, while 13.5 goes up to 14.
    /// </summary>
    [Theory]
    [InlineData(Option.hp, 12.5, 12)]
    [InlineData(Option.hp, 13.5, 14)]
    [InlineData(Option.frozenAttack, 1.25, 1.2)]
    public void HalvesRoundToTheEvenNeighbour(Option option, double value, double rounded) =>
        Assert.Equal(rounded, RoundOption(option, value));

    /// <summary>
    /// The options are numbered 1 to 5 in the order of the rolls. Options 2 and 4 both roll high
    /// and compete for the same affix, where the later one wins; option 3, with middle, is the best
    /// of the other.
    /// </summary>
    [Fact]
    public void EachAffixKeepsItsBestLineAndTheLaterOfEquals()
    {
        OptionGrade[] rolls = [OptionGrade.row, OptionGrade.high, OptionGrade.middle, OptionGrade.high, OptionGrade.row];

        var affixes = ItemGetControl.ChooseAffixes(
            rolls.Select((grade, index) => new ItemOptionContainer((Option)(index + 1), grade)));

        Assert.Equal([new((Option)3, OptionGrade.middle), new((Option)4, OptionGrade.high)], affixes);
    }

    /// <summary>
    /// Both the a and the b gem of one number are needed, in either order, and an empty socket
    /// beside them does no harm. Halves of different numbers, the same half twice or a lone half do
    /// not count.
    /// </summary>
    [Theory]
    [InlineData(true, "gem_set_2_b", "gem_set_2_a", "empty")]
    [InlineData(false, "gem_set_1_b", "gem_set_2_a")]
    [InlineData(false, "gem_set_3_a", "gem_set_3_a")]
    [InlineData(false, "gem_ruby", "gem_topaz")]
    [InlineData(false, "gem_set_1_a", "empty")]
    [InlineData(false, "gem_set_1_a")]
    public void AGemSetIsBothHalvesOfOne(bool isSet, params string[] sockets) =>
        Assert.Equal(isSet, SetGemData.CheckIsSet(sockets));

    [Fact]
    public void EnhancementIsOutOfReachBelowTheTableAndRepeatsItsLastRow()
    {
        var table = Game.App.Get<EnhanceData>()!;
        (int, int, int) At(int lv) => (table.GetEnhanceGemCount(lv), table.GetInfinityGemCount(lv), table.GetEnhanceChance(lv));

        // Level 22 lies below the first row and gets a price of 100,000 infinity gems with a
        // chance of 0, while level 23 already has a chance of 100. Beyond the end of the table,
        // level 900 reads the same as 235.
        Assert.Equal((13, 100_000, 0), At(22));
        Assert.Equal(100, table.GetEnhanceChance(23));
        Assert.Equal(At(235), At(900));
    }

    /// <summary>
    /// Holds for an item of whatever grade and kind, so a new item type has to satisfy these checks
    /// or be given a branch of its own.
    /// </summary>
    private static void AssertWellFormed(ItemContainer item)
    {
        var type = getCategoryType(item.category);
        var rolled = item.itemOptions.Count(line => !line.isAbsolute);
        Assert.NotNull(ItemImageContainer.current.getItemImage(item));
        Assert.Distinct(item.itemOptions.Select(line => line._option));
        Assert.All(item.itemOptions, line => Assert.True(line.optionVal > 0));
        if (type == Items.Type.gem)
        {
            // Only the gem category carries option lines; other items of the gem type must have
            // none. The method returns here because the rules below are about equipment.
            var lines = item.category == Category.gem ? ItemGetControl.GemOptionCount(Enum.Parse<Gem>(item.itemKey)) : 0;
            Assert.Equal(lines, item.itemOptions.Count);
            return;
        }

        // Equipment has exactly one main line: an option up to defence in enum order, or an
        // element.
        var main = Assert.Single(item.itemOptions, line => line._option <= Option.defence || IsElement(line._option));
        var scaled = FormulaData.EnhanceItemOptionVal(main.baseVal, item.enhacedLv, main._option, item.category);
        // The stored value is a rounded one, so it may differ by up to 1 from the value scaled
        // from its base.
        Assert.InRange(main.optionVal - scaled, -1, 1);
        Assert.Equal(item.grade is Grade.magic or Grade.rare, item.ItemNameOption is not null);
        // Grades above set are exempt; for the rest, the number of rolled lines, those not marked
        // absolute, is fixed by the grade.
        Assert.True(item.grade > Grade.set || rolled == FormulaData.itemOptionCount(item.grade));
        Assert.False(type == Items.Type.accessory && item.grade == Grade.nomal);
        // Epics may have sockets whatever their type. Otherwise sockets are allowed only up to
        // rare and never on an accessory.
        Assert.False(item.socketCount > 0 && item.grade != Grade.epic
            && (item.grade > Grade.rare || type == Items.Type.accessory));
    }
}
