using Tessarine.Engine;

namespace Tessarine.Game.Modes;

// TODO(modes)
/// <summary>The balance settings of the summoner dungeon.</summary>
public sealed class SummonDataTest : Node
{
    public static SummonDataTest current => App.State<SummonDataTest>();

    public double HeroReduceElement { get; set; } = 0.15;

    public float enemyRegiReduce { get; set; } = 0.5f;
}
