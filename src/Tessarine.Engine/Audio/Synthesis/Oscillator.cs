/*
 * Adds a wave to a buffer and keeps its phase in 0..1 between calls, so that successive blocks
 * join without a break.
 */
namespace Tessarine.Engine.Audio;

/// <summary>A periodic wave. The jumps of saw and square are rounded over two samples, or they would alias.</summary>
internal struct Oscillator(float phase)
{
    private const int TableSize = 4096;
    private const float HighestStep = 0.45f;

    private static readonly float[] Sine =
        [.. Enumerable.Range(0, TableSize + 1).Select(i => MathF.Sin(MathF.Tau * i / TableSize))];

    public void Add(Span<float> samples, Wave wave, float hertz, float weight)
    {
        var step = hertz / Waveform.SampleRate;
        // Tones this near half the sample rate are left out. The limit also lets a single
        // subtraction wrap the phase.
        if (step > HighestStep)
            return;
        foreach (ref var sample in samples)
        {
            // The square is a saw minus itself half a cycle on: at phase 0.25, -0.5 - 0.5 = -1.
            sample += weight * wave switch
            {
                Wave.Sine => Sine[(int)(phase * TableSize)],
                Wave.Triangle => 1 - 4 * Math.Abs(phase - 0.5f),
                Wave.Saw => Saw(phase, step),
                _ => Saw(phase, step) - Saw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step),
            };
            phase += step;
            if (phase >= 1)
                phase -= 1;
        }
    }

    private static float Saw(float phase, float step)
    {
        // Both corrections reach 1 at the jump, so -1 and 1 each become 0 there.
        var afterJump = Math.Max(0, 1 - phase / step);
        var beforeJump = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + afterJump * afterJump - beforeJump * beforeJump;
    }
}
