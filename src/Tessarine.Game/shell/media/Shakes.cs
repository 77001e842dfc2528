using System.Numerics;
using Tessarine.Engine;

namespace Tessarine.Game.Shell;

public enum ShakeType
{
    horizontal,
    vertical,
    both,
}

/// <summary>A shake whose amplitude rises over the first half of its time and falls over the second.</summary>
public abstract class Shaker : Node
{
    private const float StepSeconds = 0.02f;

    private float shakeMax;
    private float shakeAmount;
    private float accel;
    private bool up;
    private ShakeType shakeType;

    /// <summary>Seconds of shaking left.</summary>
    public float shake { get; private set; }

    /// <summary>Until the target is back at rest.</summary>
    protected bool IsShaking { get; private set; }

    protected void Begin(float duration, float strenth, ShakeType type)
    {
        (shake, shakeMax, shakeAmount, up, shakeType) = (duration, strenth, 0, true, type);
        IsShaking = true;
        accel = strenth / (duration * 0.5f / StepSeconds);
        if (!StartRoutine(Steps()).Running)
            Settle();
    }

    protected abstract void Displace(Vector2 offset);

    protected override void OnDisable()
    {
        if (IsShaking)
            Settle();
    }

    private static Vector2 RandomOffset()
    {
        Vector3 point;
        do
            point = new Vector3(Rand.Range(-1f, 1f), Rand.Range(-1f, 1f), Rand.Range(-1f, 1f));
        while (point.LengthSquared() > 1);
        return new Vector2(point.X, point.Y);
    }

    private IEnumerator<Wait> Steps()
    {
        while (shake > 0.0001f)
        {
            var axes = new Vector2(shakeType == ShakeType.vertical ? 0 : 1, shakeType == ShakeType.horizontal ? 0 : 1);
            Displace(RandomOffset() * axes * shakeAmount);
            shakeAmount += up ? accel : -accel;
            up &= shakeAmount < shakeMax;
            shake -= StepSeconds;
            yield return Wait.Seconds(StepSeconds);
        }
        Settle();
    }

    private void Settle()
    {
        (shake, IsShaking) = (0, false);
        Displace(Vector2.Zero);
    }
}

/// <summary>Shakes the battle camera.</summary>
public sealed class ShakeEffect : Shaker
{
    private readonly World camera;

    public ShakeEffect(World camera)
    {
        App.Publish(this);
        this.camera = camera;
    }

    /// <summary>A shake has begun, with its strength and its duration; the field's lamps swing with it.</summary>
    public event Action<float, float>? Shaken;

    public static ShakeEffect current => App.Find<ShakeEffect>();

    /// <summary>A second shake runs beside the first, and both end twice as soon.</summary>
    public void ShakeAll(float duration, float strenth, ShakeType _shakeType)
    {
        Begin(duration, strenth, _shakeType);
        Shaken?.Invoke(strenth, duration);
    }

    protected override void Displace(Vector2 offset) => camera.CameraShake = offset;
}

/// <summary>Shakes one node; add it to the scene beside its owner. A request during a shake is dropped.</summary>
public sealed class ShakeTween : Shaker
{
    private Node? tweenTransform;
    private Vector2 originPos;

    public void ShakeObject(Node _transform, float duration, float strenth) => Shake(_transform, duration, strenth, ShakeType.horizontal);

    public void ShakeObjectAllDirection(Node _transform, float duration, float strenth) => Shake(_transform, duration, strenth, ShakeType.both);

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
