/*
 * Tests an item's record through its life: storing, locking, gems and sockets, enhancement,
 * evolution to myth grade and reading back. A typical test stores an item through Bag, changes it
 * and calls Reloaded, which rebuilds the bag from the save, so a change that reached only memory
 * would be noticed. Sword builds items with fixed stat lines and no sockets, which keeps random
 * rolls out of the expected numbers.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Tests.Loot;

public sealed class ItemRecordTests : LootTest
{
    [Fact]
    public void AnItemSurvivesARestartButIsNoLongerNew()
    {
        var item = Bag.Store(Plain(Category.ring, Grade.rare, 7));
        Assert.True(item.isNew);
        Assert.Matches("^item[0-9]{10}[a-z0-9]{8}$", item.itemId);

        Game.Reboot();

        var read = Bag.getItem(item.itemId);
        Assert.False(read.isNew);
        Assert.Equal(
            (Grade.rare, UICategory.ring, item.accImage, 7), (read.grade, read.uiCategory, read.accImage, read.enhancedLv));
        // Base values may lose digits on their way through text, so they are zeroed for an exact
        // comparison of the rest; the first line's base is then compared to ten decimals.
        Assert.Equal(
            item.itemOptions.Select(line => line with { baseVal = 0 }),
            read.itemOptions.Select(line => line with { baseVal = 0 }));
        Assert.Equal(item.itemOptions[0].baseVal, read.itemOptions[0].baseVal, 10);
        Assert.Equal(item.ItemNameOption, read.ItemNameOption);
        Assert.Equal(item.enhanceFate, read.enhanceFate);
    }

    [Fact]
    public void TheSaveHoldsEveryWrittenValueAsText()
    {
        var item = Bag.Store(Sword(4, new(Option.atp, OptionGrade.high, true, 155, 100.5), new(Option.dex, optionVal: 9)));

        var record = SaveData.getCategoryData(item.itemId);

        // The dex line was given no baseVal and so has no such entry, while its grade and
        // isAbsolute are written with their defaults.
        Assert.Equal(
            """[{"option":"atp","optionGrade":"high","isAbsolute":"True","optionVal":"155","baseVal":"100.5"},"""
            + """{"option":"dex","optionGrade":"row","isAbsolute":"False","optionVal":"9"}]""",
            record["options"].ToString());
        Assert.Equal(
            "\"4\" \"nomal\" \"False\" 0 false",
            $"{record["enhancedLv"]} {record["grade"]} {record["isLock"]} {record["equiped"]} {record["mehc"]}");
    }

    /// <summary>
    /// The sockets list is shared, so a socket added through the copy is seen in the bag at once.
    /// The lock is a value of the copy itself and reaches the bag only through ItemDataChange.
    /// </summary>
    [Fact]
    public void CopiesShareTheirListsButNotTheirScalars()
    {
        var copy = Bag.Store(Sword(0));
        copy.AddSocket(2);
        copy.AddSocket(1);
        copy.isLock = true;

        Assert.Equal(["empty"], Bag.getItem(copy.itemId).sockets);
        Assert.False(Bag.getItem(copy.itemId).isLock);
        Assert.True(Bag.ItemDataChange(copy));
        Assert.True(Bag.ItemsOf(UICategory.sword)[^1].isLock);
    }

    [Fact]
    public void ANewGemReplacesOnlyTheLinesOfItsSocket()
    {
        var item = Bag.Store(Sword(0) with { socketCount = 2 });
        SavedItemObject[] gems =
            [.. new[] { Gem.gem_multOption_rare, Gem.gem_multOption, Gem.gem_ruby }.Select(Maker.MakeGem).Select(Bag.Store)];
        item.SetGemInSocket(1, gems[0]);
        item.SetGemInSocket(2, gems[1]);
        item.SetGemInSocket(1, gems[2]);
        item.AddSocket(3);

        var read = Reloaded(item);

        Assert.Equal(["gem_ruby", "gem_multOption"], read.sockets);
        // The first gem's lines for socket 1 are gone and the ruby's single line is appended,
        // which leaves the two lines of socket 2 in front.
        Assert.Equal([2, 2, 1], read.socketItemOptions.Select(line => line.socketNum));
        Assert.Equal(gems[2].itemOptions[0].optionVal, read.socketItemOptions[2].optionVal);
    }

    [Fact]
    public void OldSocketLinesGetTheirNumbers()
    {
        var item = Bag.Store(Sword(0));
        const string oldLine = """{"option":"dex","optionGrade":"row","optionVal":"3"}""";
        SaveData.SetArray(Json.Parse($"[{oldLine},{oldLine}]"), item.itemId, "socketOption");

        // Lines saved without a socketNum are numbered by their position, and the numbers are
        // written back to the save.
        Assert.Equal([1, 2], Reloaded(item).socketItemOptions.Select(line => line.socketNum));
        Assert.Equal("2", SaveData.getArray(item.itemId, "socketOption")[1]["socketNum"].Text);
    }

    /// <summary>
    /// The dex line's base of 1 gives 301 at level 30. Success takes the larger of that and the old
    /// value plus one (400 becomes 401, 280 becomes 301); failure takes the smaller of it and the
    /// old value minus one (400 becomes 301, 280 becomes 279). The atp line named in the call is
    /// exempt and becomes 3204 either way.
    /// </summary>
    [Theory]
    [InlineData(true, 400, 401)]
    [InlineData(true, 280, 301)]
    [InlineData(false, 400, 301)]
    [InlineData(false, 280, 279)]
    public void AStatLineNeverMovesAgainstTheOutcome(bool success, double before, double after)
    {
        var item = Bag.Store(
            Sword(30, new(Option.atp, optionVal: 1, baseVal: 100), new(Option.dex, optionVal: before, baseVal: 1)));
        if (success)
            item.EnhanceItem(Option.atp, 3204);
        else
            item.EnhanceFail(Option.atp);

        var read = Reloaded(item);
        Assert.Equal((3204, after), (Value(read, Option.atp), Value(read, Option.dex)));
    }

    [Fact]
    public void AnItemPastItsLimitIsLeftAlone()
    {
        var item = Bag.Store(Sword(22, new ItemOptionContainer(Option.atp, optionVal: 5, baseVal: 100)));
        item.enhancedCount = 4;
        item.EnhanceItem(Option.atp, 999);
        item.EnhanceFail(Option.atp);

        Assert.Equal(5, Value(item, Option.atp));
    }

    [Fact]
    public void StarterGearGetsBasesThatKeepItsValues()
    {
        var armour = Bag.ItemsOf(UICategory.heavyArmor)[0];
        armour.RepairBaseValues();

        Assert.Equal([35, 750], Reloaded(armour).itemOptions.Select(line => line.baseVal));
    }

    [Theory]
    [InlineData(149, Grade.epic, 0)]
    [InlineData(150, Grade.myth, 1)]
    [InlineData(195, Grade.myth, 3)]
    [InlineData(200, Grade.myth, 4)]
    public void AnEpicEvolvesFromLevel150(int lv, Grade grade, int mythOptions)
    {
        var item = StoreEpic(Epic.myth, lv);
        var element = item.itemOptions[0];
        item.MythItemEvolution();

        var read = Reloaded(item);
        // Evolution multiplies the element line by 1.2; at level 149 nothing evolves and the value
        // stays. The range below leaves room for rounding.
        var factor = grade == Grade.myth ? 1.2 : 1;
        Assert.Equal((grade, mythOptions), (read.grade, read.MythItemOptions.Count));
        Assert.Equal(grade == Grade.myth ? "whisperOfImmortal" : "myth", read.itemKey);
        Assert.InRange(Value(read, element._option), (element.optionVal * factor) - 2, (element.optionVal * factor) + 1);
    }

    [Fact]
    public void AMythItemKeepsItsBonusThroughAFailure()
    {
        var item = StoreEpic(Epic.immortalize, 160);
        item.MythItemEvolution();
        var before = item.itemOptions[..2];

        item.enhancedLv--;
        item.EnhanceFail(Option.defence);
        item.EnhanceFail(Option.hp);

        // Losing the 1.2 bonus would drop the ratio to about 0.83, far below the small loss that
        // one level may cost.
        Assert.All(before, line => Assert.InRange(Value(item, line._option) / line.optionVal, 0.98, 0.995));
    }

    [Fact]
    public void AnOldMythItemGetsItsBonusOnLoading()
    {
        // Grade and key are set by hand below, with no evolution, so the bonus has not been
        // applied yet; loading applies the 1.2 and records that in mehc.
        var item = StoreEpic(Epic.honor, 150);
        var attack = Value(item, Option.atp);
        (item.grade, item.itemKey) = (Grade.myth, "sisterOfBlood");

        Assert.Equal(Math.Ceiling(attack * 1.2), Value(Reloaded(item), Option.atp));
        Assert.Equal("True", SaveData.getString(item.itemId, "mehc"));
    }

    [Fact]
    public void OnlyARerollReachesTheTopOfAMythRange()
    {
        var item = StoreEpic(Epic.honor, 150);
        var pool = MythItemData.current.weaponObjects;
        pool.Clear();
        // With one entry in the pool each draw is hpDrain between 2 and 3: a newly added option
        // gets 2, and only a reroll can give 3.
        pool.Add(new MythItemObject(Option.hpDrain, 2, 3));
        HashSet<double> rerolled = [];
        for (var i = 0; i < 30; i++)
        {
            item.AddNewMythOption();
            Assert.Equal(2, item.MythItemOptions[i].optionVal);
            item.MythOptionChange(i);
            rerolled.Add(item.MythItemOptions[i].optionVal);
        }

        Assert.Equal([2, 3], rerolled.Order());
        Assert.Equal(30, Reloaded(item).mythItemChangeCount);
    }

    [Theory]
    [InlineData(5, 40, false)]
    [InlineData(6, 22, false)]
    [InlineData(6, 23, true)]
    public void APainloadItemNeedsTheDifficultyAndTheLevel(int difficulty, int lv, bool painLoad)
    {
        // The difficulty has to be set before the set piece is made and stored.
        Reach(difficulty);

        Assert.Equal(painLoad, Bag.Store(SetPiece(lv)).getPainLoad);
    }

    private ItemContainer Sword(int lv, params List<ItemOptionContainer> lines) =>
        Plain(lv: lv) with { itemOptions = lines, socketCount = 0 };

    private SavedItemObject StoreEpic(Epic kind, int lv) => Bag.Store(EpicItemData.current.GetEpicItem(kind, lv));
}
