using Tessarine.Engine;

namespace Tessarine.Game.Modes;

public sealed partial class SummonerBattleUIControl : Node
{
    public SummonerBattleUIControl() => App.Publish(this);

    public static SummonerBattleUIControl current => App.Find<SummonerBattleUIControl>();

    public bool Fighting { get; private set; }

    public void ShowBattle() { } // TODO(modes)

    public void SetGauge(float value) { }
}
