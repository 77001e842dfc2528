/*
 * Checks that a cache of shaped words drops old entries by generation but keeps one that is looked
 * up often. Every number is new and added once, while "Gold" is asked for every 50 additions, well
 * within a generation of 100.
 */
using System.Globalization;
using Tessarine.Engine.Text;

namespace Tessarine.Tests.EngineCore;

public sealed class WordCacheTests
{
    [Fact]
    public void AWordInUseStaysWhileANightOfNewNumbersComesAndGoes()
    {
        var words = new WordCache<string>(generation: 100);
        var gold = words.Add("Gold", "shaped Gold");
        for (var blow = 0; blow < 10_000; blow++)
        {
            var number = blow.ToString("N0", CultureInfo.InvariantCulture);
            Assert.False(words.TryGet(number, out _));
            words.Add(number, $"shaped {number}");
            if (blow % 50 == 0)
            {
                Assert.True(words.TryGet("Gold", out var found));
                Assert.Same(gold, found);
            }
        }

        // The count stays between one and two generations. "9,000" was added 999 words before the
        // end and never asked for again, so it is gone.
        Assert.InRange(words.Count, 100, 200);
        Assert.True(words.TryGet("9,999".AsSpan(), out var last));
        Assert.Equal("shaped 9,999", last);
        Assert.False(words.TryGet("9,000", out _));
    }
}
