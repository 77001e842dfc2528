namespace Tessarine.Engine.Audio;

/// <summary>A room: eight delay lines that feed each other and lose their highs on every pass.</summary>
internal sealed class Reverb(float seconds)
{
    private const float Brightness = 0.55f;
    private const float OutputGain = 0.4f;

    /// <summary>Lets through what is above about 200 Hz; bass in a room is only mud.</summary>
    private const float RumbleRate = 0.04f;

    /// <summary>Frames; primes, so that no two echoes keep falling together.</summary>
    private static readonly int[] Delays = [487, 683, 857, 1069, 1301, 1567, 1823, 2161];

    private readonly float[][] lines = Array.ConvertAll(Delays, delay => new float[delay]);
    private readonly float[] feedback =
        Array.ConvertAll(Delays, delay => MathF.Pow(0.001f, delay / (seconds * Waveform.SampleRate)));
    private readonly float[] echoes = new float[Delays.Length];
    private readonly int[] positions = new int[Delays.Length];
    private float rumble;

    public void Render(ReadOnlySpan<float> input, Span<float> left, Span<float> right)
    {
        for (var frame = 0; frame < input.Length; frame++)
        {
            rumble += RumbleRate * (input[frame] - rumble);
            var sum = 0f;
            for (var i = 0; i < lines.Length; i++)
            {
                echoes[i] += Brightness * (lines[i][positions[i]] * feedback[i] - echoes[i]);
                sum += echoes[i];
            }

            var shared = input[frame] - rumble - sum * 2 / lines.Length;
            for (var i = 0; i < lines.Length; i++)
            {
                lines[i][positions[i]] = echoes[(i + 1) % lines.Length] + shared;
                if (++positions[i] == lines[i].Length)
                    positions[i] = 0;
            }
            left[frame] += OutputGain * (echoes[0] - echoes[2] + echoes[5] - echoes[7]);
            right[frame] += OutputGain * (echoes[1] - echoes[3] + echoes[4] - echoes[6]);
        }
    }
}
