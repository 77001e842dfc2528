using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using State = Tessarine.Game.Battle.CharacterStateData.state;

namespace Tessarine.Game.Battle;

/// <summary>The figure of a stage enemy, with the loop that makes it swing.</summary>
public abstract class EnemyModel : Node
{
    protected const string IdleClip = "idle";
    protected const string AttackClip = "attack";
    protected const string DieClip = "die";

    private const float CriticalRecoil = 0.25f;
    private const float RecoilSeconds = 0.2f;

    private readonly Action swing;
    private bool paralysed;

    protected EnemyModel(string figure)
    {
        (Name, Active) = (figure[(figure.IndexOf('/') + 1)..], false);
        animator = new Animator(Figure.Load(figure)).On(AttackClip, EnemyAttackAnimEvent.HitTime, EnemyAttackAnimEvent.Attack);
        swing = () => animator.SetTrigger(AttackClip);
        Add(animator);
    }

    public Animator animator { get; }

    public EnemyElement enemyElement => EnumParser.ParseEnum<EnemyElement>(animator.Figure!.Data("element"));

    /// <summary>Seconds between two swings.</summary>
    public float atpSpeed => paralysed ? getHalfSpeed() : getOriginSpeed();

    /// <summary>Whether the loop still starts a swing on finding the hero dead.</summary>
    protected abstract bool SwingsAtTheFallen { get; }

    /// <summary>Seconds from the loop's trigger to the first movement of the swing.</summary>
    protected abstract float LeadIn { get; }

    public abstract float getOriginSpeed();

    public abstract float getHalfSpeed();

    /// <summary>Triggers a swing at once, and then after each wait for as long as both sides live.</summary>
    public void AttackStart()
    {
        AttackStop();
        StartRoutine(nameof(attackHero), attackHero());
    }

    /// <summary>A swing that has begun goes on.</summary>
    public void AttackStop()
    {
        StopRoutine(nameof(attackHero));
        CancelInvoke(nameof(swing));
    }

    public void Paralysis() => paralysed = true;

    public void UnParalysis() => paralysed = false;

    public void setCrowdEffect(State state)
    {
        CharacterStateData.Tint(animator, state);
        animator.Speed = state == State.paralysis ? 0.5f : 1;
        animator.Enabled = state != State.frozen;
    }

    /// <summary>Shows that a blow has landed, without disturbing a swing.</summary>
    public void Flinch(bool critical)
    {
        animator.Flash(critical ? 1 : 0.65f);
        animator.React("hit");
        if (critical)
        {
            X = CriticalRecoil;
            this.MoveX(0, RecoilSeconds);
        }
    }

    /// <summary>Shows the model as new, whatever became of it last time.</summary>
    public virtual void Appear()
    {
        KillTweens();
        (Alpha, X, paralysed) = (1, 0, false);
        setCrowdEffect(State.normal);
        Active = true;
    }

    private IEnumerator<Wait> attackHero()
    {
        var hero = HeroControl.current.heroStatus;
        while (!EnemyStatus.current.die && (!hero.die || SwingsAtTheFallen))
        {
            Invoke(nameof(swing), swing, LeadIn);
            if (hero.die)
            {
                break;
            }

            yield return Wait.Seconds(atpSpeed);
        }
    }
}
