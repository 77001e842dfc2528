using Tessarine.Engine;

namespace Tessarine.Game.Battle;

// TODO(battle)
/// <summary>The hero's computed stats.</summary>
public sealed class HeroStatus : Node
{
    public double increaseEssence { get; set; }
}
