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

    // Seconds: what two blows need between them to be seen apart, and the half beat after a plain sword's blow.
    private const float TurnGap = 0.4f;
    private const float EarliestAnswer = 0.85f;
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

    /// <summary>
    /// Seconds from the loop's trigger to the start of the swing. Both sides begin together and a plain sword keeps the
    /// monsters' beat, so they would lunge into each other every time: an enemy that cannot strike clearly first answers.
    /// </summary>
    private float LeadIn()
    {
        var (own, heros) = (animator.Figure!.Seconds(AttackClip) * EnemyAttackAnimEvent.HitTime, HeroControl.current.WindUp);
        return own + TurnGap <= heros ? 0 : Math.Max(Math.Max(EarliestAnswer, heros + TurnGap) - own, 0);
    }

    private IEnumerator<Wait> attackHero()
    {
        var (hero, leadIn) = (HeroControl.current.heroStatus, LeadIn());
        while (!EnemyStatus.current.die && (!hero.die || SwingsAtTheFallen))
        {
            Invoke(nameof(swing), swing, leadIn);
            if (hero.die)
                break;

            yield return Wait.Seconds(atpSpeed);
        }
    }
}
