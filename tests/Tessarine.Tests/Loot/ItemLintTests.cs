/*
 * Runs the content checks over the game's own tables and over deliberately damaged ones. The
 * shipped tables must give no fault at all. Each damaged case swaps one piece of sound text for a
 * faulty one in a copy, and the fault reported must contain the expected words.
 */
using Tessarine.Tools.Lint;

namespace Tessarine.Tests.Loot;

public sealed class ItemLintTests
{
    private static readonly IContentCheck[] Checks =
        [new ItemRecipeCheck(), new ItemTableCheck(), new DropChanceCheck(), new AttackSpeedCheck()];

    private readonly ContentSources shipped = ContentSources.OfThisCheckout();

    [Fact]
    public void TheShippedTablesPass() =>
        Assert.Empty(Checks.Append(new ItemLookCheck()).SelectMany(check => check.Check(shipped)));

    /// <summary>
    /// The sound text must occur in the named table as written, so changes to the tables may call
    /// for new rows here.
    /// </summary>
    [Theory]
    [InlineData("tables/itemOption.json", "\"legend_defence\"", "\"defense\"", "legend_defence: has no range")]
    [InlineData("tables/gemItemData.json", "\"criticalRate\"", "\"atpSpeed\"", "must stay below 150")]
    [InlineData("tables/tessarine.json", "\"hpDrain\"", "\"fireElement\"", "would replace the item's main value")]
    [InlineData("tables/tessarine.json", "\"randomOptionCount\": 2", "\"randomOptionCount\": 20", "too few options to draw 20")]
    [InlineData("tables/setItem.json", "\"glove\"", "\"boots\"", "needs a helm, a body, gloves and boots")]
    [InlineData("tables/enhanceData.json", "\"chance\": 100", "\"chance\": 99", "sure step")]
    [InlineData("tables/essenceValue.json", "\"myth\": ", "\"myth\": 9", "must value myth as epic")]
    [InlineData("chances/tessarine_chance.csv", "sunAndMoon,", "sunAndMoon,-", "needs at least 55")]
    [InlineData("chances/itemCategory.csv", "swordMastery", "dex_posion", "dex_posion: must not be drawn")]
    public void ABrokenTableIsNamed(string broken, string sound, string faulty, string expected)
    {
        using var copy = new DamagedContent(broken, sound, faulty);

        var faults = Checks.SelectMany(check => check.Check(copy.Sources));

        // One damaged value may upset several checks, so further faults are allowed beside the
        // expected one.
        Assert.Contains(faults, fault => fault.ToString().Contains(expected));
    }
}
