using System.Numerics;

namespace Tessarine.Engine.Audio;

/// <summary>Turns the mix down the instant that it would pass the ceiling, and back up slowly.</summary>
internal sealed class Limiter
{
    /// <summary>Below full scale, since the device's resampling overshoots a little.</summary>
    private const float Ceiling = 0.9f;
    private const float RecoverySeconds = 0.15f;
    private const float Recovery = 1 - 1 / (RecoverySeconds * Waveform.SampleRate);

    private float envelope = Ceiling;

    public void Apply(Span<float> stereo)
    {
        // Mostly the mix stays under the ceiling with the gain at rest, which is exactly one.
        if (envelope == Ceiling && Peak(stereo[..(stereo.Length & ~1)]) <= Ceiling)
            return;
        for (var i = 0; i + 1 < stereo.Length; i += Waveform.Channels)
        {
            var peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            envelope = Math.Max(Math.Max(peak, Ceiling), envelope * Recovery);
            stereo[i] *= Ceiling / envelope;
            stereo[i + 1] *= Ceiling / envelope;
        }
    }

    private static float Peak(ReadOnlySpan<float> samples)
    {
        var (wide, i) = (Vector<float>.Zero, 0);
        for (; i + Vector<float>.Count <= samples.Length; i += Vector<float>.Count)
            wide = Vector.Max(wide, Vector.Abs(new Vector<float>(samples[i..])));
        var peak = 0f;
        for (var lane = 0; lane < Vector<float>.Count; lane++)
            peak = Math.Max(peak, wide[lane]);
        for (; i < samples.Length; i++)
            peak = Math.Max(peak, Math.Abs(samples[i]));
        return peak;
    }
}
