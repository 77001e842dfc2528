using Tessarine.Engine;

namespace Tessarine.Game.Modes;

/// <summary>The balance settings of the summoner's lair.</summary>
public sealed class SummonDataTest : Node
{
    public SummonDataTest() => App.Publish(this);

    public static SummonDataTest current => App.Find<SummonDataTest>();

    /// <summary>The share of the hero's element damage that reaches a summoner.</summary>
    public double HeroReduceElement { get; init; } = 0.15;

    /// <summary>The share of the hero's resistance reduction that works against a summoner.</summary>
    public float enemyRegiReduce { get; init; } = 0.5f;

    /// <summary>A summoner's resistance to its own element.</summary>
    public double enemyElementHigh { get; init; } = 143;

    public double enemyElementMiddle { get; init; } = 135;

    /// <summary>A summoner's resistance to the element that it is weak to.</summary>
    public double enemyElementLow { get; init; } = 120;
}
