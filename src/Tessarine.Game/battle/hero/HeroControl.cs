using Tessarine.Engine;

namespace Tessarine.Game.Battle;

// TODO(battle)
/// <summary>The hero on the field.</summary>
public sealed class HeroControl : Node
{
    public static HeroControl current => App.State<HeroControl>();

    public enum attackType
    {
        sword,
        hammer,
        dagger,
    }

    public bool _gameStart { get; set; }

    public int smallStage { get; set; }

    public HeroStatus heroStatus { get; } = new();
}
