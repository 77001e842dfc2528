/*
 * Pins down how draws map to results, by fixing the random number through BareApp.Draw, which also
 * asserts that the value lies in the range asked for.
 */
using Tessarine.Game.Foundation;

namespace Tessarine.Tests.Foundation;

public sealed class ChanceTests : IDisposable
{
    private readonly BareApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheFirstEntryGainsADrawAndTheLastLosesOne()
    {
        ChanceItem[] items = [new(30, "A"), new(40, "B"), new(20, "C"), new(10, "D")];

        var picks = Enumerable.Range(1, 100).CountBy(drawn =>
        {
            app.Draw(drawn);
            return ChanceCalculate.Chance(items);
        });

        // Groups appear as the draw rises: 1 to 9 give D, 10 to 29 C, 30 to 69 B and 70 to 100 A.
        Assert.Equal([("D", 9), ("C", 20), ("B", 40), ("A", 31)], picks.Select(pick => (pick.Key, pick.Value)));
    }

    /// <summary>
    /// 20 percent is a mark of 20,000, and a draw must be below it. 0.0005 percent is half a
    /// thousandth and comes to nothing.
    /// </summary>
    [Theory]
    [InlineData(20f, 19_999, true)]
    [InlineData(20f, 20_000, false)]
    [InlineData(0.0005f, 0, false)]
    [InlineData(100f, 100_000, false)]
    public void APercentIsDrawnInThousandths(float percent, int drawn, bool expected)
    {
        app.Draw(drawn);

        Assert.Equal(expected, ChanceCalculate.Chance(percent));
    }

    [Fact]
    public void ATablePartsWeightsFromAbsoluteMarksByColumn()
    {
        var table = new ChanceTable("name,magic,rare,set\natp,5,-1,\nhp,0,7,\ndex,2,,");

        // Positive numbers are weights and -1 is an absolute mark; zeros and blanks are dropped. A
        // column without weights can still be drawn from.
        Assert.Equal([new(5, "atp"), new(2, "dex")], table.Weighted["magic"]);
        Assert.Equal([new(7, "hp")], table.Weighted["rare"]);
        Assert.Equal([new(-1, "atp")], table.Absolute["rare"]);
        Assert.Equal("", ChanceCalculate.Chance(table.Weighted["set"]));
    }
}
