namespace Tessarine.Engine.Audio;

/// <summary>A rendered sound: interleaved stereo samples, brought to the loudness that its recipe asks for.</summary>
public sealed class Waveform
{
    /// <summary>Nothing that the instruments make lies above 16 kHz, and a higher rate would only cost memory.</summary>
    public const int SampleRate = 32000;
    public const int Channels = 2;

    /// <summary>A tenth of a second: about the time over which the ear sums a short sound.</summary>
    private const int LoudnessWindow = SampleRate / 10 * Channels;

    private readonly Half[] samples;
    private readonly float gain;

    /// <param name="level">The RMS level in dB of the loudest moment or, when <paramref name="averaged"/>, of the whole.</param>
    internal Waveform(Half[] samples, float level, bool averaged)
    {
        this.samples = samples;
        var window = averaged ? samples.Length : LoudnessWindow;
        double energy = 0, loudest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            double entering = (float)samples[i], leaving = i >= window ? (float)samples[i - window] : 0;
            energy += entering * entering - leaving * leaving;
            loudest = Math.Max(loudest, energy);
            Peak = Math.Max(Peak, (float)Math.Abs(entering));
        }
        gain = loudest > 0 ? (float)(Math.Pow(10, level / 20) / Math.Sqrt(loudest / window)) : 0;
        Peak *= gain;
    }

    /// <summary>The largest sample; 1 is full scale.</summary>
    public float Peak { get; }

    public int SampleCount => samples.Length;

    public float this[int index] => (float)samples[index] * gain;

    internal static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    internal static long BytesFor(double seconds) => (long)FramesIn(seconds) * Channels * sizeof(short);
}
