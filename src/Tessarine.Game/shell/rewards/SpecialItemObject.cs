/*
 * A pooled picture with two moves: out from the ring's middle, then on to its counter, after which
 * it deactivates itself and is free again.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>One flying picture.</summary>
public sealed class SpecialItemObject() : Image(null as Sprite, 64)
{
    public const float MoveSeconds = 0.5f;

    /// <summary>The middle of the ring.</summary>
    public static readonly Vector2 pos = new(0, 300);

    /// <summary>
    /// The target is an offset from pos, unlike in MoveTarget2: (120, 0) ends at (120, 300).
    /// </summary>
    public void MoveToTarget(Vector2 target)
    {
        (Active, LocalPosition) = (true, pos);
        this.MoveTo(pos + target, MoveSeconds).SetEase(Ease.OutQuart);
    }

    /// <summary>
    /// Deactivation runs before the caller's action.
    /// </summary>
    public void MoveTarget2(Vector2 target, Action _endAction) =>
        this.MoveTo(target, MoveSeconds).SetEase(Ease.InExpo).OnComplete(Deactive + _endAction);

    public void Deactive() => SetActive(false);
}
