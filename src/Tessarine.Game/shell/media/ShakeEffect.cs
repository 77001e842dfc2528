using System.Numerics;
using Tessarine.Engine;

namespace Tessarine.Game.Shell;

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
