using Tessarine.Game.Modes;

namespace Tessarine.Game.Battle;

// The ranking boss on the enemy's side of the field.
public sealed partial class EnemyControl
{
    public RankingBossControl? currentRankingBoss { get; set; }
}
