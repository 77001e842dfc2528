using Tessarine.Game.Modes;

namespace Tessarine.Game.Battle;

// The summoner on the enemy's side of the field.
public sealed partial class EnemyControl
{
    public SummonerControl? currentSummoner { get; set; }
}
