/*
 * Runs the lint check of the collection tables on the content as shipped, which must yield no
 * fault, and then on copies with one text replaced in one file, where a fault must name the
 * damage.
 */
using Tessarine.Tools.Lint;

namespace Tessarine.Tests.Collections;

public sealed class CollectionLintTests
{
    [Fact]
    public void TheShippedTablesPass() => Assert.Empty(new CollectionsCheck().Check(ContentSources.OfThisCheckout()));

    /// <summary>
    /// Each row holds the file, the text to replace, its replacement and part of the expected
    /// fault. Two replacements stop just before a number and so change its value: "0." turns a
    /// minimum of 5 into 0.5, and a 1 before needCoin's number turns 20 into 120.
    /// </summary>
    [Theory]
    [InlineData("tables/petSkill.json", "\"fireElement\"", "\"juggling\"", "juggling: is no member of PetSkill")]
    [InlineData("tables/petSkill.json", "\"panda\"", "\"cactus\"", "panda: has no row")]
    [InlineData("tables/skinSkill.json", "\"hpDrain\"", "\"juggling\"", "juggling: is no member of HeroSkinSkill")]
    [InlineData("tables/skinSkill.json", "\"echoOfEarth\"", "\"sunAndMoon\"", "must be a legend weapon")]
    [InlineData("tables/petSkinRandValue.json", "\"min\": ", "\"min\": 0.", "whole numbers")]
    [InlineData("tables/stageChest.json", "\"petStone\"", "\"fairystone\"", "only of petCard")]
    [InlineData("tables/petSkinBuff.json", "\"needCoin\": ", "\"needCoin\": 1", "running sum")]
    [InlineData("chances/petChance.csv", "0,", ",", "eggs of every grade")]
    public void ABrokenTableIsNamed(string broken, string sound, string faulty, string expected)
    {
        using var copy = new DamagedContent(broken, sound, faulty);

        Assert.Contains(new CollectionsCheck().Check(copy.Sources), fault => fault.ToString().Contains(expected));
    }
}
