using Tessarine.Game.Battle;

namespace Tessarine.Tests.Battle;

public sealed class HitLookTests
{
    // The damages of wind, fire, earth and water, in that order.
    [Theory]
    [InlineData(0, 9, 0, 0, EnemyElement.fire)]
    [InlineData(1, 2, 3, 4, EnemyElement.water)]
    [InlineData(7, 7, 0, 7, EnemyElement.wind)]
    [InlineData(0, 5, 8, 8, EnemyElement.earth)]
    public void ABlowTakesTheLookOfTheElementThatAddsMost(long wind, long fire, long earth, long water, EnemyElement look) =>
        Assert.Equal(look, HeroControl.StrongestElement(wind, fire, earth, water));
}
