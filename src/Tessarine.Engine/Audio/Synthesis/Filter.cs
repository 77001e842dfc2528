/*
 * Splits a signal into low and band with two integrators; Tune replaces only the coefficients, so
 * the state carries on smoothly when the cutoff changes between samples.
 */
namespace Tessarine.Engine.Audio;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff moves.</summary>
internal struct Filter
{
    private const float HighestCutoff = 0.45f * Waveform.SampleRate;

    private float slope;
    private float scale;
    private float band;
    private float low;

    public void Tune(float hertz, float q)
    {
        // The cap holds the angle at 0.45 pi, short of pi / 2, where the tangent runs to infinity.
        slope = MathF.Tan(MathF.PI * Math.Min(hertz, HighestCutoff) / Waveform.SampleRate);
        scale = 1 / (1 + slope * (slope + 1 / q));
    }

    /// <returns>The low-passed sample.</returns>
    public float Next(float input, out float bandPassed)
    {
        bandPassed = scale * (band + slope * (input - low));
        var lowPassed = low + slope * bandPassed;
        band = 2 * bandPassed - band;
        low = 2 * lowPassed - low;
        return lowPassed;
    }
}
