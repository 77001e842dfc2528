/*
 * Plays a monster's entrance, departure and death on its model. The idle and attack clips share
 * one handler, whose DieAction Leave sets and Appear clears, so a departing monster stays active
 * until a clip has run out.
 */
using Tessarine.Engine;

namespace Tessarine.Game.Battle;

/// <summary>The model of an ordinary monster or an elite.</summary>
public sealed class MonsterObjectControl : EnemyModel
{
    private const float FadeSeconds = 0.3f;
    private const float KnockBack = 0.6f;

    private readonly EnemyAttackAnimEvent enemyAnimEnd = new();

    public MonsterObjectControl(string figure, bool isElete)
        : base(figure)
    {
        this.isElete = isElete;
        animator.On(IdleClip, 1, enemyAnimEnd.Die).On(AttackClip, 1, enemyAnimEnd.Die);
    }

    public bool isElete { get; }

    protected override bool SwingsAtTheFallen => false;

    public override float getOriginSpeed() => isElete ? 3 : 1;

    public override float getHalfSpeed() => 3;

    public override void Appear()
    {
        // An exit still pending from the last showing would otherwise hide the monster that has
        // just appeared.
        enemyAnimEnd.DieAction = null;
        base.Appear();
    }

    /// <summary>Goes when its clip ends, so that a swing in flight still lands.</summary>
    public void Leave()
    {
        if (Active)
        {
            AttackStop();
            // A second call keeps the exit already waiting.
            enemyAnimEnd.DieAction ??= () => Active = false;
        }
    }

    public void MonsterDie()
    {
        setCrowdEffect(CharacterStateData.state.normal);
        animator.Flash();
        animator.React(DieClip);
        this.MoveX(KnockBack, FadeSeconds);
        this.FadeTo(0, FadeSeconds).SetEase(Ease.InQuart);
    }
}
