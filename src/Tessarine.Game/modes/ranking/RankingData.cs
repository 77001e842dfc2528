using Tessarine.Engine;

namespace Tessarine.Game.Modes;

// TODO(modes)
/// <summary>Today's ranking boss.</summary>
public sealed class RankingData : Node
{
    public static RankingData current => App.State<RankingData>();

    public string BossKey { get; set; } = "";
}
