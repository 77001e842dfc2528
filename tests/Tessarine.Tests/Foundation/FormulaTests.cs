/*
 * Checks FormulaData's number rules and the Formula expression evaluator against worked values.
 * The tests pass literals to static methods without entering an app, so none depends on what
 * another leaves behind. The expected values pin rounding and saturation, so a change of number
 * type or of operation order in a formula shows up here.
 */
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Tests.Foundation;

public sealed class FormulaTests
{
    /// <summary>
    /// The last value multiplies the base of 7: a gem's hp at level 10 gives 7 * (1 + 4 * 10) =
    /// 287, while a factor of 1 means the level adds nothing.
    /// </summary>
    [Theory]
    [InlineData(Category.sword, Option.atp, 10, 1 + (100 / 29.0))]
    [InlineData(Category.helm, Option.stamina, 6, 13)]
    [InlineData(Category.gem, Option.hp, 10, 41)]
    [InlineData(Category.gem, Option.windElement, 10, 21)]
    [InlineData(Category.gem, Option.allSkill, 4, 9)]
    [InlineData(Category.gem, Option.atp, 10, 1)]
    [InlineData(Category.ring, Option.increaseEssence, 10, 1)]
    public void OptionsGrowWithEnhancement(Category category, Option option, int level, double factor) =>
        Assert.Equal(7 * factor, FormulaData.EnhanceItemOptionVal(7, level, option, category), 1e-9);

    [Fact]
    public void StatsAndTheirCostsRoundInSinglePrecisionAndSaturate()
    {
        // Neither 147,000,002 nor 25,000,005 below is a single-precision value (neighbours there
        // lie 16 and 2 apart), so the last step cannot be done in float.
        Assert.Equal([5, 6, 147_000_002], new[] { 5, 6, 35_000 }.Select(FormulaData.getHeroStat));
        Assert.Equal([5, 5, 405, 25_000_005], new[] { 2, 3, 100, 25_000 }.Select(FormulaData.needEssenceCount));
        Assert.InRange(FormulaData.needEssenceCount(25_001), 25_000_006, 25_200_000);
        // The upper bound leaves out int.MaxValue, so 31,520 must still be unsaturated, just 20
        // below an input that saturates.
        Assert.InRange(FormulaData.needEssenceCount(31_520), 2_100_000_000, int.MaxValue - 1);
        Assert.Equal(int.MaxValue, FormulaData.needEssenceCount(31_540));
    }

    [Fact]
    public void LookupsHoldAtTheEndsOfTheirTables()
    {
        Assert.Equal(0.624f / 7, FormulaData.attackFrameRate(HeroControl.attackType.hammer, 400));
        Assert.Equal(1f / 5, FormulaData.attackFrameRate(HeroControl.attackType.sword, -20));
        Assert.Equal([0, 2, 5], new[] { 0, 10, 40 }.Select(FormulaData.petSkinCoinCountLv));
        Assert.Equal(2000, FormulaData.NeedPetPiecePerLv(30));
    }

    [Theory]
    [InlineData(true, Grade.epic, 10, 2)]
    [InlineData(true, Grade.epic, 14, 4)]
    [InlineData(true, Grade.set, 50, 2)]
    [InlineData(false, Grade.epic, 100, 0)]
    public void InfinityGemsRoundHalvesToEven(bool painLoad, Grade grade, int level, int gems) =>
        Assert.Equal(gems, FormulaData.InfinityGemDropCount(painLoad, grade, level));

    [Theory]
    [InlineData("8 - 2 - 1 + 4", 9)]
    [InlineData("2 * (3 + 1) ^ 2 / 8 * 3", 12)]
    public void Expressions(string expression, double value)
    {
        // Equal operators group from the left: 8 - 2 - 1 + 4 is 9, and 2 * 4 ^ 2 / 8 * 3 is 32 / 8
        // * 3 = 12.
        Assert.Equal(value, Formula.getValue(expression));
        Assert.Throws<FormatException>(() => Formula.getValue("(" + expression));
        Assert.Throws<FormatException>(() => Formula.getValue(expression + ")"));
    }
}
