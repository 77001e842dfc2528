namespace Tessarine.Game.Battle;

// The ranking boss's blow: it grows stronger with each, and the mage changes its element.
public sealed partial class EnemyAttackAnimEvent
{
    public static void RankingBossAttack()
    {
        Attack();
        EnemyStatus.current.ReCalculateRankingBossATP();
        EnemyStatus.current.MageEffect();
    }
}
