/*
 * Answers each announced shake by pushing the lamps and flickering them together through one
 * routine, which LightObject also runs for a lamp that blinks alone.
 */
using Tessarine.Engine;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Battle;

/// <summary>Makes all the lamps swing and flicker while the ground shakes.</summary>
public sealed class LightAllControl : Node
{
    private const float BlinkStep = 0.1f;

    public List<LightObject> lightObjects { get; } = [];

    public void Shake(float strength, LightObject.direction side) => lightObjects.ForEach(lamp => lamp.Shake(strength, side));

    /// <summary>A negative repeat rate flickers at random.</summary>
    public void ShakeAndBlink(float strength, LightObject.direction side, float duration, float repeatRate)
    {
        Shake(strength, side);
        // Ends a flicker still running, so that two routines do not switch the same lamps against
        // each other.
        StopRoutine(nameof(blinkLight));
        StartRoutine(nameof(blinkLight), blinkLight(duration, repeatRate, Switch));
    }

    internal static IEnumerator<Wait> blinkLight(float duration, float repeatRate, Action<bool> light)
    {
        // At a repeat rate of 0.25 the sum goes 0.1, 0.2, 0.3, so the light toggles on every third
        // step.
        var (on, repeatChk) = (true, 0f);
        for (; duration > 0; duration -= BlinkStep)
        {
            if (repeatRate < 0)
                on = Rand.Range(0, 2) == 0;
            else if ((repeatChk += BlinkStep) >= repeatRate)
                (on, repeatChk) = (!on, 0);

            light(on);
            yield return Wait.Seconds(BlinkStep);
        }

        // The last step may have left the light off.
        light(true);
    }

    /// <summary>
    /// The rate of -1 selects the random flicker, and each lamp picks its own side.
    /// </summary>
    protected override void Awake() =>
        ShakeEffect.current.Shaken += (strength, duration) => ShakeAndBlink(strength, LightObject.direction.random, duration, -1);

    private void Switch(bool on)
    {
        foreach (var lamp in lightObjects)
            lamp.On = on;
    }
}
