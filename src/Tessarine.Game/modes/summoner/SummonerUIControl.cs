using Tessarine.Engine;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

public sealed partial class SummonerUIControl : UIPanelBack
{
    public SummonerUIControl() => App.Publish(this);

    public static SummonerUIControl current => App.Find<SummonerUIControl>();

    public Summoner selectedSummoner { get; private set; }

    public void BattleEnd(bool Timeout) { } // TODO(modes)
}
