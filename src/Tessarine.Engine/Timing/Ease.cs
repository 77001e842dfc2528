/*
 * Maps a time from 0 to 1 onto an easing curve, deriving the out and in-and-out forms from the one
 * formula that In holds for each curve.
 */
namespace Tessarine.Engine;

/// <summary>Each curve comes in three forms, in this order: in, out, in and out.</summary>
public enum Ease
{
    /// <summary>
    /// The order carries meaning: At finds the form by the remainder of three, so a new curve needs
    /// all three forms, placed before Linear.
    /// </summary>
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InSine, OutSine, InOutSine,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
    Linear,
}

public static class Easing
{
    /// <summary>The curve's value at a time from 0 to 1.</summary>
    public static float At(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return Math.Clamp(t, 0, 1);
        // InOutCubic is 5, so its form is 2 and its curve 3, InCubic.
        var form = (int)ease % 3;
        var curve = ease - form;
        return form switch
        {
            0 => In(curve, t),
            1 => 1 - In(curve, 1 - t),
            _ => t < 0.5f ? In(curve, 2 * t) / 2 : 1 - In(curve, 2 - 2 * t) / 2,
        };
    }

    /// <summary>
    /// Each formula reaches 1 at time 1, so the two mirrored halves meet at 0.5. InBack and
    /// InElastic also dip below 0.
    /// </summary>
    private static float In(Ease curve, float t) => curve switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * (2.7f * t - 1.7f),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((1 - t) * MathF.Tau / 0.3f),
        _ => t * t * MathF.Abs(MathF.Cos((1 - t) * MathF.PI * 3.5f)),
    };
}
