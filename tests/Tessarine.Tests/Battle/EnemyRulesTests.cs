/*
 * Pins down the arithmetic of EnemyRules with worked values: which boss holds a floor, how stats
 * grow with difficulty, floor and enemy number, and how a critical bonus multiplies damage.
 */
using Tessarine.Game.Battle;

namespace Tessarine.Tests.Battle;

public sealed class EnemyRulesTests
{
    [Theory]
    [InlineData(10, Boss.Ghoul)]
    [InlineData(20, Boss.Golem)]
    [InlineData(100, Boss.Diablo)]
    [InlineData(110, Boss.Ghoul)]
    [InlineData(150, Boss.Medusa)]
    [InlineData(200, Boss.Diablo)]
    public void TheBossesComeRoundEveryHundredFloors(int floor, Boss boss) => Assert.Equal(boss, EnemyRules.BossOf(floor));

    [Fact]
    public void StatsGrowThroughTheDifficulties()
    {
        Assert.Equal(new EnemyStatusObejct(defence: 7402, hp: 185068, atp: 6549, element: 5286), EnemyRules.StatsOf(1, 1, 1));
        // The cast to long drops the fraction, as the expected stats must be whole numbers.
        Assert.Equal((long)(Math.Pow(1.025, 101) * 6390), EnemyRules.StatsOf(2, 1, 1).atp);
        Assert.Equal(1_334_053_297, EnemyRules.StatsOf(6, 1, 1).atp);
        // Close to the largest long, about 9.22e18, so an overflow in the growth would show here.
        Assert.InRange(EnemyRules.StatsOf(7, 200, 10).hp, 8_500_000_000_000_000_000, 8_600_000_000_000_000_000);
    }

    [Theory]
    [InlineData(25, 1.77, 3.07)]
    [InlineData(20, 1.9, 4.14)]
    public void TheTenthEnemyIsFiercerAndTougherButNoBetterArmoured(int floor, double attack, double life)
    {
        // The ninth enemy of the same floor is the baseline; defence isn't in the list below and
        // so must stay equal.
        var plain = EnemyRules.StatsOf(3, floor, 9);
        var expected = plain with
        {
            hp = (long)(plain.hp * life),
            atp = (long)(plain.atp * attack),
            element = (long)(plain.element * attack),
        };
        Assert.Equal(expected, EnemyRules.StatsOf(3, floor, 10));
    }

    /// <summary>
    /// The factor is 1 plus the whole hundreds of the bonus: 180 gives 2, 220 gives 3. In the last
    /// case four times half the range would overflow, and the result stops at long.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(1000, 140, 2000)]
    [InlineData(1000, 180, 2000)]
    [InlineData(1000, 220, 3000)]
    [InlineData(1000, 300, 4000)]
    [InlineData(long.MaxValue / 2, 300, long.MaxValue)]
    public void ACriticalCountsWholeHundreds(long normal, double bonus, long expected) =>
        Assert.Equal(expected, EnemyRules.CriticalDamage(normal, bonus));
}
