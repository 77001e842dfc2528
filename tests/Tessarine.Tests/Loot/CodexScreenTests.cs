/*
 * Checks the codex of found items at two levels: the screen, with its badges, tabs and detail
 * panel, and the CodexPage and ItemTexts models that supply its wording. Game comes from the base
 * class, and each test calls Game.Use() before it touches the singletons or texts. Screen tests
 * put finds into ItemDicData, open the menu and click entries by key, while the page tests build a
 * CodexPage directly and need no panel.
 */
using Tessarine.Game.Loot;
using Tessarine.Game.Shell;
using static Tessarine.Game.Loot.ItemDicUIControl;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Tests.Loot;

public sealed class CodexScreenTests : ItemScreenTest
{
    [Fact]
    public void OpeningAnEntryClearsItsMarkAndKeepsWhatWasFoundMeanwhile()
    {
        Game.Use();
        var (store, codex) = (ItemDicData.current, ItemDicUIControl.current);
        store.AddLegendItem((int)Legend.redCrescent, 3);
        Game.OpenMenu(MenuEntry.dictionary);
        Assert.True(codex.Badge.Active && codex.BadgeOf(GradeSelect.legend).Active);

        // A second find arrives while the codex is already open. Opening the entry must clear the
        // mark on the present record; writing back the one read when the menu opened would lose
        // the count of 2 and the level 9.
        store.AddLegendItem((int)Legend.redCrescent, 9);
        Game.Click("ItemDicUIControl/redCrescent");
        Assert.Equal(new ItemDic("redCrescent", 2, false, 9), store.legendData[(int)Legend.redCrescent]);
        Assert.Contains("Found: 2", Game.Texts(nameof(itemDicOptionControl)));
        Assert.False(codex.Badge.Active);
        Game.Escape();
        Assert.False(Game.Shows("redCrescent/Badge"));
    }

    /// <summary>
    /// Level 149 is one short of what the myth tab asks, so none of its cells may be in colour.
    /// Clicking a myth entry must then leave isNew set on the epic record, which the player has not
    /// looked at.
    /// </summary>
    [Fact]
    public void AMythEntryNeedsLevel150AndLeavesTheEpicMark()
    {
        Game.Use();
        ItemDicData.current.AddEpicItem((int)Epic.honor, 149);
        Game.OpenMenu(MenuEntry.dictionary);
        Game.Click("ItemDicUIControl/myth");
        Assert.DoesNotContain(Game.All<ItemDicCell>(), cell => cell.InColour);
        Game.Click("ItemDicUIControl/sisterOfBlood");
        Assert.True(ItemDicData.current.epicData[(int)Epic.honor].isNew);
    }

    [Fact]
    public void AnEntryShowsOnlyItsOwnLinesAfterALongerOne()
    {
        Game.Use();
        var (piece, legend) = (EntriesOf(GradeSelect.set)[0].itemKey, nameof(Legend.redCrescent));
        var lines = (new CodexPage(GradeSelect.set, piece, 1).Lines.Count, new CodexPage(GradeSelect.legend, legend, 1).Lines.Count);
        // The test means something only if the longer entry is shown first, so that leftover cells
        // would be visible after the shorter one.
        Assert.True(lines.Item1 > lines.Item2);

        Game.OpenMenu(MenuEntry.dictionary);
        Game.Click("ItemDicUIControl/set");
        Game.Click($"ItemDicUIControl/{piece}");
        // Counted while the set entry is still open, because the same panel is about to be filled
        // again for the legend.
        var shown = itemDicOptionControl.current.cells.Shown.Count();
        Game.Escape();
        Game.Click("ItemDicUIControl/legend");
        Game.Click($"ItemDicUIControl/{legend}");
        Assert.Equal(lines, (shown, itemDicOptionControl.current.cells.Shown.Count()));
    }

    /// <summary>
    /// The last two rows share level 10, so their difference is the myth bonus alone: 622 times 1.2
    /// is 746.4, shown as 747, and 658 times 1.2 is 789.6, shown as 790.
    /// </summary>
    [Theory]
    [InlineData(GradeSelect.epic, 0, "140 - 148")]
    [InlineData(GradeSelect.epic, 10, "622 - 658")]
    [InlineData(GradeSelect.myth, 10, "747 - 790")]
    public void AnEpicWeaponsAttackFollowsTheLevelAndTheMythBonus(GradeSelect tab, int lv, string attack)
    {
        Game.Use();
        var page = new CodexPage(tab, nameof(Epic.honor), lv);
        Assert.Equal(("Attack", attack), (page.MainName, page.MainValue));
    }

    /// <summary>
    /// The sign, the percent mark and the decimals must come out as they do for a single number,
    /// with both ends of the range in its place. An immunity prints no numbers, so its range has to
    /// vanish altogether.
    /// </summary>
    [Theory]
    [InlineData(Option.strength, 10, "Strength + 10 - 20.5")]
    [InlineData(Option.enemyReduceDef, 10, "Enemy defence - 10 - 20.5 %")]
    [InlineData(Option.blindResistance, 10, "Blindness immunity")]
    [InlineData(Option.hp, 5189, "Health + 5189 - 5199.5")]
    public void ARangeReadsLikeTheNumberThatItStandsFor(Option option, double low, string line)
    {
        Game.Use();
        Assert.Equal(line, ItemTexts.Value(option, new ValueRange(low, low + 10.5)).Text.TrimEnd());
    }

    [Fact]
    public void EveryPageNamesItsMainValueAndMarksWhatIsRolled()
    {
        Game.Use();
        foreach (var tab in Enum.GetValues<GradeSelect>())
        {
            Assert.All(EntriesOf(tab), record =>
            {
                var page = new CodexPage(tab, record.itemKey, 30);
                // The main value has to be two whole numbers; a decimal or a lone number fails.
                Assert.Matches(@"^\d+ - \d+$", page.MainValue);
                Assert.Equal(getCategoryType(page.Category) == Items.Type.armor, page.MainName == "Defence");
                // Exactly one line is marked as random: the last on a legend's page, but the
                // fourth from the end on a set's, because three set bonus lines follow it. The
                // other tabs are not held to this.
                if (tab is GradeSelect.legend or GradeSelect.set)
                    Assert.Equal([page.Lines[tab == GradeSelect.set ? ^4 : ^1]], page.Lines.Where(line => line.IsRandom));
                // The slice of 11 characters is just the length of "Set of 2 : ", so the bonus
                // text after it is free to vary.
                if (tab == GradeSelect.set)
                    Assert.Equal(["Set of 2 : ", "Set of 3 : ", "Set of 4 : "], page.Lines.TakeLast(3).Select(line => line.Text[..11]));
            });
        }
    }
}
