/*
 * Moves a target by random offsets for a set time, then puts it back at rest. Begin resets the
 * shared state and starts the Steps routine, which hands an offset to the subclass's Displace
 * every 0.02 seconds. Settle ends the shake with a zero offset, whether Steps ran out, did not
 * stay running, or the node was disabled.
 */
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
        // Half the duration divided by the step time is the number of rising steps: 1 second gives
        // 25, so a strength of 5 grows by 0.2 a step.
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

    /// <summary>
    /// Draws points in a cube until one lies in the unit ball, then drops Z, so the offset is never
    /// longer than 1.
    /// </summary>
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
            // Once false it stays false, so the amplitude turns downward a single time.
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
