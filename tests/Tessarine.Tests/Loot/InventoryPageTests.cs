/*
 * Drives the bag page and the item and gem sheets that open from it. Tests fill the bag with Give,
 * GiveSword or Store, act through clicks and drags, and then read the cells, the open sheet or the
 * stored item. Item objects handed out at the start can go stale, so the tests ask Now for the
 * present state and treat an empty result as an item that is gone. Extraction runs take game time,
 * which AwaitExtraction or a short Run lets pass.
 */
using System.Numerics;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Shell;
using Tessarine.Harness;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Tests.Loot;

public sealed class InventoryPageTests : ItemScreenTest
{
    private IEnumerable<string> Listed => Bag.currentSelectItemList.Select(item => item.itemId);

    [Fact]
    public void ItemsGoByGradeThenLevelAndGemsByKindEachInTheOrderOfFinding()
    {
        // The rare swords go ahead of the two from GiveSword although their levels are lower, and
        // level 3 goes before level 1. The equal swords 0 and 3 keep the order in which they were
        // found, which gives 2, 1, 0, 3.
        SavedItemObject[] swords =
            [GiveSword(9), Give(Category.sword, Grade.rare, 1), Give(Category.sword, Grade.rare, 3), GiveSword(9)];
        SavedItemObject[] gems = [Give(Gem.gem_topaz), Give(Gem.gem_ruby), Give(Gem.gem_topaz)];
        Assert.Equal(Ids(swords, 2, 1, 0, 3), Listed);
        Game.ListCategory(UICategory.gem);
        Assert.Equal(Ids(gems, 1, 0, 2), Listed);

        static IEnumerable<string> Ids(SavedItemObject[] items, params int[] order) => order.Select(index => items[index].itemId);
    }

    [Fact]
    public void GemValuesStandUnderTheirTilesAndTakeTheirRoomAwayAgain()
    {
        SavedItemObject[] gems = [Give(Gem.gem_multOption), Give(Gem.gem_topaz)];
        Game.ListCategory(UICategory.gem);
        // The tile size is taken before the values are shown, to prove that the tiles keep their
        // width meanwhile and return to exactly this size afterwards.
        var square = Tiles().First().Size;
        Assert.Equal(square.X, square.Y);

        Game.Click("Bag/GemInfoBtnClicked");
        var shown = Bag.cells.Where(cell => cell is { Active: true, isNull: false }).ToList();
        Assert.Equal(gems.Length, shown.Count);
        foreach (var cell in shown)
        {
            var tile = cell.Descendants().OfType<ItemIcon>().Single();
            var value = cell.Descendants(activeOnly: true).OfType<KvLabel>().Single();
            Assert.Equal(ItemTexts.Value(cell.itemObject.itemOptions[0]).Text, value.Text);
            Assert.Equal(square.X, tile.Size.X);
            // Y grows downwards: the text must start at or below the tile's lower edge and end
            // inside the cell, with one unit of tolerance.
            Assert.InRange(value.TextRect.Top, tile.CanvasRect.Bottom, float.MaxValue);
            Assert.InRange(value.TextRect.Bottom, 0, cell.CanvasRect.Bottom + 1);
        }

        Game.Run(1);
        Game.Click("Bag/GemInfoBtnClicked");
        Assert.Equal(square, Tiles().First().Size);
        Assert.All(shown, cell => Assert.Empty(cell.Descendants(activeOnly: true).OfType<KvLabel>()));

        IEnumerable<ItemIcon> Tiles() =>
            Bag.cells.Where(cell => cell.Active).SelectMany(cell => cell.Descendants().OfType<ItemIcon>());
    }

    [Fact]
    public void TheLargestBagKeepsOnlyTheCellsInView()
    {
        // All 550 swords are alike, so the last one found has index 549 and lies far below the
        // first view. Opening it must select that cell, while the number of cells stays between 24
        // and 36 because they are reused in scrolling.
        var last = Enumerable.Range(0, 550).Select(_ => GiveSword()).ToList()[^1];
        Game.OpenItem(last);
        Assert.Equal(last.itemId, Sheet.itemObject.itemId);
        Assert.Equal([549], Bag.cells.Where(cell => cell.Active && cell.selected).Select(cell => cell.index));
        Assert.InRange(Bag.cells.Count(), 24, 36);
    }

    /// <summary>
    /// A swipe to the left goes one category on and a swipe to the right one back; at sword, the
    /// first, a swipe back changes nothing. With 120 of downward movement the swipe does not count,
    /// but with 120 upwards it still does.
    /// </summary>
    [Theory]
    [InlineData(UICategory.sword, -150, 0, UICategory.dagger)]
    [InlineData(UICategory.sword, 150, 0, UICategory.sword)]
    [InlineData(UICategory.dagger, -150, 120, UICategory.dagger)]
    [InlineData(UICategory.hammer, -150, -120, UICategory.lightArmor)]
    [InlineData(UICategory.ring, 150, 0, UICategory.glove)]
    public void ASwipeOnTheBarStepsThroughTheCategories(UICategory from, float right, float down, UICategory expected)
    {
        Game.Run(1);
        Game.ListCategory(from);
        // Starting half the distance to the other side centres the drag on the middle of the bar.
        var start = GameDriver.Middle(Game.Find("bagGroup_armor")) - new Vector2(right / 2, 0);
        Game.Drag(start, start + new Vector2(right, down));
        Assert.Equal(expected, Bag.currentCategory);
    }

    [Fact]
    public void ARunKeepsToTheItemsThatItStartedWith()
    {
        var swords = Enumerable.Range(0, 40).Select(_ => GiveSword()).ToList();
        var daggers = Enumerable.Range(0, 40).Select(_ => Give(Category.dagger)).ToList();
        Game.Click("Bag/AllUseBtnClicked");
        Game.Click("CurrentCategoryBtnClicked");
        // The rare sword would sort to the top of the very category being extracted, but it
        // arrives after the start and must stay. Changing the category and the tab must not
        // redirect or stop the run either.
        var latecomer = Give(Category.sword, Grade.rare);
        Game.ListCategory(UICategory.dagger);
        Game.OpenTab(TopToggleControl.sort.shop);
        AwaitExtraction();
        Assert.All(swords, sword => Assert.True(Now(sword).IsEmpty));
        Assert.All(daggers.Append(latecomer), kept => Assert.False(Now(kept).IsEmpty));
    }

    [Fact]
    public void ARunSparesWhatIsLockedOrWornMeanwhileAndOpensNothingThatIsGone()
    {
        var swords = Enumerable.Range(0, 45).Select(_ => GiveSword()).ToList();
        Game.Click("Bag/AllUseBtnClicked");
        Game.Click("AllCategoryBtnClicked");
        // Both swords are protected only after the run has begun, so each item's state has to be
        // looked at when its turn comes, not just when the run is planned.
        Lock(swords[43]);
        HeroEquipData.current.SetEquip(Now(swords[44]));
        Game.Run(0.4);

        // After 0.4 seconds the run is under way: the item in cell 3 is gone though its cell still
        // holds it, and a click there must open nothing. Cell 35 has not been reached, so its
        // sheet opens, and it must close once the run takes that item too.
        Assert.True(Now(Bag.CellAt(3)!.itemObject).IsEmpty);
        Game.Click(Bag.CellAt(3)!);
        Assert.False(Sheet.NowThisPanelShow);
        Game.Click(Bag.CellAt(35)!);
        Assert.True(Sheet.NowThisPanelShow);

        AwaitExtraction();
        Assert.False(Sheet.NowThisPanelShow);
        Assert.Equal(
            swords[43..].Select(sword => sword.itemId), swords.Where(sword => !Now(sword).IsEmpty).Select(sword => sword.itemId));
    }

    [Fact]
    public void ExtractingGoesOnToTheNextUnlockedItemAndClosesAfterTheLast()
    {
        // The levels fix the list order as 0, 1, 2. With the middle sword locked, extracting the
        // first must skip to the last, and extracting that one leaves nothing to go on to.
        SavedItemObject[] swords = [GiveSword(3), GiveSword(2), GiveSword(1)];
        Game.OpenItem(swords[1]);
        Game.Click("ItemInfoControl/ItemLockBtnClicked");
        Assert.False(Game.Shows("ItemInfoControl/ThrowBtnClicked"));

        Game.OpenItem(swords[0]);
        Game.Click("ItemInfoControl/ThrowBtnClicked");
        Assert.Equal(swords[2].itemId, Sheet.itemObject.itemId);
        Game.Run(0.4);
        Game.Click("ItemInfoControl/ThrowBtnClicked");
        Assert.False(Sheet.NowThisPanelShow);
        Assert.Equal([swords[1].itemId], Listed);
    }

    [Fact]
    public void ASheetClosesWhenTheNextItemIsOfTheOtherKind()
    {
        // The next item comes from the category listed at that moment, not from that of the
        // extracted item. With gems listed, extracting a sword therefore has to swap the item
        // sheet for the gem sheet, and the second half checks the way back.
        var (first, second, gem) = (GiveSword(1), GiveSword(), Give(Gem.gem_ruby));
        Game.OpenItem(first);
        Game.ListCategory(UICategory.gem);
        Game.Click("ItemInfoControl/ThrowBtnClicked");
        Assert.Equal((false, gem.itemId), (Sheet.NowThisPanelShow, GemSheet.itemObject.itemId));

        Game.ListCategory(UICategory.sword);
        Game.Click("GemInfoControl/ThrowBtnClicked");
        Assert.Equal((false, true, second.itemId), (GemSheet.NowThisPanelShow, Sheet.NowThisPanelShow, Sheet.itemObject.itemId));
    }

    [Fact]
    public void AGemCanBeSetOnlyWhileASocketIsMarked()
    {
        var (sword, gem) = (Store.Store(NewSword() with { socketCount = 1 }), Give(Gem.gem_ruby));
        Game.OpenItem(gem);
        Assert.False(Game.Shows("GemInfoControl/SetBtnClicked"));

        Game.OpenItem(sword);
        Game.Click("ItemInfoControl/SocketSetBtn1Clicked");
        Game.OpenItem(gem);
        Assert.True(Game.Shows("GemInfoControl/SetBtnClicked"));

        // Closing the sword's sheet takes the socket mark away. SetSocket is then called directly,
        // past the button, to show that the method itself refuses: the socket stays empty and the
        // gem is kept.
        Game.Click("ItemInfoControl/Close");
        GemSheet.SetSocket();
        Assert.Null(UIPanelControl.current.Top);
        Assert.Equal(["empty"], Now(sword).sockets);
        Assert.False(Now(gem).IsEmpty);
    }

    [Fact]
    public void TheSheetLeavesTheStatusAndTheFirstRowInReach()
    {
        var sword = GiveSword();
        Game.Click("Status");
        Game.OpenItem(sword);
        Assert.True(Bag.FirstCell!.CanvasRect.Bottom <= Sheet.Description.CanvasRect.Top);
        Assert.True(Game.CanClick("StatusEquipUIControl/Close"));
    }

    [Fact]
    public void WithTheChatOffALinkLeavesTheSheetOpen()
    {
        Game.OpenItem(GivePainLoad(Epic.honor, 30));
        GameData.chatOff = true;
        Game.Click("ItemInfoControl/ItemLinkToChat");
        Assert.Equal((true, false), (Sheet.NowThisPanelShow, PopUp.current.IsBusy));
    }

    [Fact]
    public void SetLinesLightUpByThePiecesWorn()
    {
        Game.Use();
        var pieces = Enum.GetNames<Set>()[..3].Select(key => ItemGetControl.current.MakeSetItem(key, 0)!.Value).ToList();
        // Two pieces are worn and the third is only looked at. Just the first of the three lines
        // may light up, so the piece on the sheet does not count as worn.
        pieces[..2].ForEach(piece => Outfitter.Wear(piece));
        Game.OpenItem(Store.Store(pieces[2]));
        var lines = Sheet.Description.setOptionCells.Texts;
        Assert.Equal([true, false, false], lines.Select(line => line.Contains(ItemDescription.SetAvailableColor)));
    }
}
