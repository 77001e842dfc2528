/*
 * Checks how an item's display name is built, and how an item linked in chat is read back and
 * drawn. The stored-item tests put an item in the bag and compare its name or record with text
 * taken from the same tables or save. The link tests parse a JSON record into an item without
 * storing it. The game comes from LootTest, which starts it at the first use of Game, Bag or
 * Maker.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Tests.Loot;

public sealed class ItemNameTests : LootTest
{
    /// <summary>
    /// In the format, slot 0 is the atp affix, slot 1 the hp affix and slot 2 the base name, so
    /// English puts the name between the affixes and Korean puts it last.
    /// </summary>
    [Theory]
    [InlineData(Local.English, "{0} {2} of {1}")]
    [InlineData(Local.Korean, "{0}의 {1} {2}")]
    public void AffixesFollowTheLanguagesWordOrder(Local language, string order)
    {
        ItemNameOption[] affixes = [new(Option.atp, OptionGrade.middle), new(Option.hp, OptionGrade.high)];
        var item = Bag.Store(Plain(grade: Grade.magic) with { ItemNameOption = affixes });
        Localize.LocalChange(language);

        var expected = string.Format(
            null,
            order,
            TextUnit.GetText(StringFileName.itemFix2, Option.atp),
            TextUnit.GetText(StringFileName.itemFix3, Option.hp),
            TextUnit.GetText(StringFileName.normalItemName, item.itemKey));
        Assert.Equal(expected, ItemNameControl.current.getItemName(item));
    }

    [Fact]
    public void AnItemWithoutANameGoesByItsKeyAndIsKept()
    {
        Game.ExpectError("itemKey : halberd");
        var item = Bag.Store(Plain() with { itemKey = "halberd" });

        Assert.Equal("halberd", ItemNameControl.current.getItemName(item));
        Assert.False(Bag.getItem(item.itemId).IsEmpty);
    }

    [Fact]
    public void ALinkedRecordReadsBackWithoutTouchingTheSave()
    {
        var item = Bag.Store(LegendItem(lv: 7));
        var record = SaveData.getCategoryData(item.itemId).ToString();
        // Snapshot of the whole save, compared at the end to show that reading the link wrote
        // nothing.
        var save = SaveData.DataToStringNow();

        var seen = SavedItemObject.FromLink(Json.Parse(record));

        Assert.Equal(
            $"<color=#EB52F6><Item={record}>[Bloodlit Crescent]</color>",
            ItemLink.makeItemTag(item.grade, record, "Bloodlit Crescent"));
        Assert.Equal(("Bloodlit Crescent", 7), (ItemNameControl.current.getItemNameChat(seen), seen.enhancedLv));
        Assert.Equal(item.itemOptions.Select(line => line.optionVal), seen.itemOptions.Select(line => line.optionVal));
        Assert.Equal(save, SaveData.DataToStringNow());
    }

    [Theory]
    [InlineData("""{"itemKey":"../ui/logo","grade":"legend"}""")]
    [InlineData("""{"itemKey":"3","grade":"99","category":"-1","socket":["ruby"]}""")]
    [InlineData("""{"itemKey":"ring","grade":"magic","category":"ring","accImage":"-4"}""")]
    [InlineData("""{"itemKey":"gem_moon","category":"gem","options":[7,{"option":"luck"}],"nameOp1":"x"}""")]
    public void AStrangeLinkHasNoPictureAndRaisesNoError(string record)
    {
        // The code below goes straight to static current members, so the lazy game has to be
        // started here first.
        Game.Use();
        var seen = SavedItemObject.FromLink(Json.Parse(record));

        new ItemIcon().Show(seen);
        ItemNameControl.current.getItemNameChat(seen);

        Assert.Null(ItemImageContainer.current.getItemImageChat(seen));
        Game.Frame();
    }
}
