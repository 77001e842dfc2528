using System.Numerics;
using Tessarine.Engine;

namespace Tessarine.Game.Shell;

/// <summary>Shakes one node; add it to the scene beside its owner. A request during a shake is dropped.</summary>
public sealed class ShakeTween : Shaker
{
    private Node? tweenTransform;
    private Vector2 originPos;

    public void ShakeObject(Node _transform, float duration, float strenth) =>
        Shake(_transform, duration, strenth, ShakeType.horizontal);

    public void ShakeObjectAllDirection(Node _transform, float duration, float strenth) =>
        Shake(_transform, duration, strenth, ShakeType.both);

    /// <summary>Shakes the node that holds this component.</summary>
    public void ShakeObjectAllPos(float duration, float strenth) => Shake(Parent ?? this, duration, strenth, ShakeType.both);

    protected override void Displace(Vector2 offset) => tweenTransform?.LocalPosition = originPos + offset;

    private void Shake(Node target, float duration, float strenth, ShakeType type)
    {
        if (IsShaking)
            return;
        (tweenTransform, originPos) = (target, target.LocalPosition);
        Begin(duration, strenth, type);
    }
}
