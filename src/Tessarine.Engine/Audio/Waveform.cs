using System.Numerics;

namespace Tessarine.Engine.Audio;

/// <summary>A rendered sound: interleaved stereo samples, brought to the loudness that its recipe asks for.</summary>
public sealed class Waveform
{
    /// <summary>Nothing that the instruments make lies above 16 kHz, and a higher rate would only cost memory.</summary>
    public const int SampleRate = 32000;
    public const int Channels = 2;

    /// <summary>A tenth of a second: about the time over which the ear sums a short sound.</summary>
    private const int LoudnessWindow = SampleRate / 10 * Channels;

    private readonly PackedSamples samples;
    private readonly float gain;

    /// <param name="level">The RMS level in dB of the loudest moment or, when <paramref name="averaged"/>, of the whole.</param>
    internal Waveform(PackedSamples samples, float level, bool averaged)
    {
        this.samples = samples;
        var window = averaged ? samples.Count : LoudnessWindow;
        var (ahead, behind) = (new Reader(samples, 1), new Reader(samples, 1));
        double energy = 0, loudest = 0;
        for (var i = 0; i < samples.Count; i++)
        {
            double entering = ahead.Next(), leaving = i >= window ? behind.Next() : 0;
            energy += entering * entering - leaving * leaving;
            loudest = Math.Max(loudest, energy);
            Peak = Math.Max(Peak, (float)Math.Abs(entering));
        }
        gain = loudest > 0 ? (float)(Math.Pow(10, level / 20) / Math.Sqrt(loudest / window)) : 0;
        Peak *= gain;
    }

    /// <summary>The largest sample; 1 is full scale.</summary>
    public float Peak { get; }

    public int SampleCount => samples.Count;

    /// <summary>What the samples take in memory, packed.</summary>
    public long Bytes => samples.Bytes;

    /// <summary>Reads the samples in order from the first. Each reader unpacks a little at a time, for one thread.</summary>
    public Reader Read() => new(samples, gain);

    /// <summary>All the samples at four bytes each, for tools that look at a whole sound.</summary>
    public float[] ToArray()
    {
        var reader = Read();
        var all = new float[SampleCount];
        for (var i = 0; i < all.Length; i++)
            all[i] = reader.Next();
        return all;
    }

    internal static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>The most that the samples of so many seconds can take, packed.</summary>
    internal static long BytesFor(double seconds) => (long)FramesIn(seconds) * Channels * sizeof(short);

    /// <summary>A place in the samples, and the two runs around it unpacked.</summary>
    public sealed class Reader
    {
        private readonly PackedSamples samples;
        private readonly float gain;
        private readonly float[] unpacked = new float[2 * PackedSamples.RunLength];
        private int runIndex = -2;
        private int runLength;
        private int offset;

        internal Reader(PackedSamples samples, float gain) => (this.samples, this.gain) = (samples, gain);

        /// <summary>The index of the next sample.</summary>
        public int Position { get; private set; }

        /// <summary>The next sample: call it no more than <see cref="SampleCount"/> times before <see cref="Rewind"/>.</summary>
        public float Next()
        {
            if (offset == runLength)
            {
                runLength = samples.UnpackTwo(runIndex += 2, unpacked);
                offset = 0;
            }
            Position++;
            return unpacked[offset++] * gain;
        }

        /// <summary>Adds the next samples at a volume, as <see cref="Next"/> and one multiplication each would.</summary>
        public void AddTo(Span<float> into, float volume)
        {
            for (var done = 0; done < into.Length;)
            {
                if (offset == runLength)
                {
                    runLength = samples.UnpackTwo(runIndex += 2, unpacked);
                    offset = 0;
                }
                var count = Math.Min(runLength - offset, into.Length - done);
                var from = unpacked.AsSpan(offset, count);
                var to = into.Slice(done, count);
                // Several lanes at once, each summing just as the loop after it does.
                var i = 0;
                for (; i + Vector<float>.Count <= count; i += Vector<float>.Count)
                    (new Vector<float>(to[i..]) + new Vector<float>(from[i..]) * gain * volume).CopyTo(to[i..]);
                for (; i < count; i++)
                    to[i] += from[i] * gain * volume;
                (offset, done, Position) = (offset + count, done + count, Position + count);
            }
        }

        public void Rewind()
        {
            if (runIndex == 0)
            {
                offset = 0;
            }
            else
            {
                runIndex = -2;
                runLength = offset = 0;
            }
            Position = 0;
        }
    }
}
