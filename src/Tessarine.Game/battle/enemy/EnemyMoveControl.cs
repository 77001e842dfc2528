using Tessarine.Engine;
using Tessarine.Game.Collections;

namespace Tessarine.Game.Battle;

/// <summary>Brings an enemy up to the hero at the pace of the ground, and halts the field when it is there.</summary>
public sealed class EnemyMoveControl(Node mover)
{
    private Tween? walk;

    public static EnemyMoveControl current => EnemyControl.current.moveControl;

    public bool nowMove => walk is { IsPlaying: true };

    /// <summary>A tween and not a step for each frame, so that the fight starts at the same instant at any frame rate.</summary>
    public void Move(float speed, Action moveEnd)
    {
        var goal = EnemyControl.EnemyFightPos.X;
        walk?.Kill();
        walk = mover.MoveX(goal, Math.Max(mover.X - goal, 0) / speed).Linear().OnComplete(() => moveStop(moveEnd));
    }

    private static void moveStop(Action moveEnd)
    {
        BackgroundControl.current.Stop();
        PetTotalControl.current.Stop();
        moveEnd();
    }
}
