/*
 * Plays one ranking boss on the field. SetRankingBoss gives the animator its figure and unhides
 * the node; AttackStart then runs a routine that only sets the "attack" trigger. The blow itself
 * comes from the animator, which calls RankingBossAttack at the BlowAt mark of that animation.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Battle;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>A ranking boss in its arena. It strikes every second until the hero falls.</summary>
public sealed class RankingBossControl : Node
{
    private const float AttackSeconds = 1;
    private const float BlowAt = 0.5f;

    private readonly Animator bossAnim = new();

    public RankingBossControl(RankingBoss boss)
    {
        (rankBoss, Name) = (boss, $"{boss}");
        bossAnim.On("attack", BlowAt, EnemyAttackAnimEvent.RankingBossAttack);
        this.Holding(bossAnim).Hidden();
    }

    public RankingBoss rankBoss { get; }

    public EnemyElement enemyElement { get; private set; }

    public void SetRankingBoss(EnemyElement element)
    {
        enemyElement = element;
        bossAnim.Figure = RankingBossTotalControl.GetRankingBossParts(rankBoss, element);
        SetActive(true);
    }

    public void AttackStart()
    {
        // Clears a loop that still runs, so a second call can't leave two loops striking in the
        // same second.
        AttackStop();
        StartRoutine(attackHero());
    }

    public void AttackStop() => StopAllRoutines();

    public void Flinch()
    {
        bossAnim.Flash();
        bossAnim.React("hit");
    }

    private IEnumerator<Wait> attackHero()
    {
        // Either death ends the loop, but it is tested only once per second, before the next
        // trigger.
        while (!EnemyStatus.current.die && !HeroControl.current.heroStatus.die)
        {
            bossAnim.SetTrigger("attack");
            yield return Wait.Seconds(AttackSeconds);
        }
    }
}
