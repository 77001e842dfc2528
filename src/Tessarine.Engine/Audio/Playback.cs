namespace Tessarine.Engine.Audio;

/// <summary>One run of a clip in the mixer. It waits in silence until the clip is rendered.</summary>
internal struct Playback(long id, AudioClip clip, Task<Waveform> rendering, float volume, bool loop)
{
    /// <summary>The most that the gain moves in a frame: a full swing takes 20 ms, too slow to click.</summary>
    private const float GainStep = 1 / (0.02f * Waveform.SampleRate);

    private float gain = volume;
    private Waveform.Reader? reader;

    public readonly long Id => id;

    public readonly AudioClip Clip => clip;

    public float Volume { get; set; } = volume;

    public bool IsStopping { get; set; }

    public readonly bool IsAudible => reader?.Position > 0;

    /// <returns>False once there is nothing more to play.</returns>
    public bool AddTo(Span<float> stereo)
    {
        if (!rendering.IsCompletedSuccessfully)
            return !rendering.IsCompleted;
        var waveform = rendering.Result;
        reader ??= waveform.Read();
        var target = IsStopping ? 0 : Volume;
        for (var i = 0; i + 1 < stereo.Length;)
        {
            if (reader.Position == waveform.SampleCount)
            {
                if (!loop || reader.Position == 0)
                    return false;
                reader.Rewind();
            }
            if (gain == target)
            {
                // At a steady gain the rest of the buffer, or of the clip, is one run.
                var run = Math.Min((stereo.Length - i) & ~1, waveform.SampleCount - reader.Position);
                reader.AddTo(stereo.Slice(i, run), gain);
                i += run;
                continue;
            }
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            stereo[i] += reader.Next() * gain;
            stereo[i + 1] += reader.Next() * gain;
            i += Waveform.Channels;
        }
        return !IsStopping || gain > 0;
    }
}
