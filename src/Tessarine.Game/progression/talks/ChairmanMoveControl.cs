/*
 * Moves the chairman along X in LateUpdate, steered by two flags that are not set together.
 * MoveToTargetPos starts the walk in; on arrival SetTargetPos hooks him to BackgroundMoveEvent, so
 * that he runs and idles with the hero, and calls the caller's action. MoveToStartPos unhooks him,
 * waits for the hero to move, then lets him slide back until he is switched off.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Progression;

/// <summary>The chairman's figure: it walks in behind the hero, keeps pace, and falls behind when it is sent off.</summary>
public sealed class ChairmanMoveControl : Animator
{
    /// <summary>Over his hat, in canvas units.</summary>
    public const float BubbleX = 140;

    private const float StartX = -5;
    private const float TargetX = -2.8f;
    private const float InSpeed = 1.5f;
    private const float OutSpeed = 2;

    private bool moveToTarget;
    private bool moveToStart;
    private Action? showEndAction;

    public ChairmanMoveControl() : base(Figure.Load("people/chairman")) => (Active, Scale) = (false, 0.85f);

    public void MoveToTargetPos(Action? showEnd)
    {
        // Drops a departure still waiting for the hero to move, which would otherwise set
        // moveToStart during the walk in.
        StopAllRoutines();
        (showEndAction, moveToTarget, moveToStart) = (showEnd, true, false);
        X = StartX;
        SetRun();
    }

    public void MoveToStartPos()
    {
        moveToTarget = false;
        SetIdle();
        StartRoutine(LeaveWhenTheHeroMoves());
        BackgroundControl.BackgroundMoveEvent -= BackgroundMove;
    }

    public void SetRun() => Play(RestClip = "Run");

    public void SetIdle() => Play(RestClip = "idle");

    public void SetTargetPos()
    {
        // Removing first keeps a single subscription if this is called twice.
        BackgroundControl.BackgroundMoveEvent -= BackgroundMove;
        BackgroundControl.BackgroundMoveEvent += BackgroundMove;
        // Picks the clip from the present state at once, without waiting for the next event.
        BackgroundMove(BackgroundControl.current.NowMove);
        showEndAction?.Invoke();
    }

    public void BackgroundMove(bool move)
    {
        if (move)
            SetRun();
        else
            SetIdle();
    }

    protected override void LateUpdate()
    {
        // From -5 to -2.8 at 1.5 a second, the walk in takes about 1.5 seconds.
        if (moveToTarget && (X += InSpeed * Time.Delta) >= TargetX)
        {
            moveToTarget = false;
            SetTargetPos();
        }

        if (moveToStart && (X -= OutSpeed * Time.Delta) <= StartX)
            (moveToStart, Active) = (false, false);
    }

    private IEnumerator<Wait> LeaveWhenTheHeroMoves() =>
        CoroutineUtil.When(() => BackgroundControl.current.NowMove, () => moveToStart = true);
}
