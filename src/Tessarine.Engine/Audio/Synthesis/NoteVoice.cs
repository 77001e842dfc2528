namespace Tessarine.Engine.Audio;

/// <summary>One sounding note: oscillators and noise, through drive and a low-pass filter, under an envelope.</summary>
internal sealed class NoteVoice
{
    /// <summary>Frames rendered at a time (1 ms). Pitch, filters and envelope are worked out once for each block.</summary>
    public const int Block = 32;

    /// <summary>The exponent of a fall by 50 dB, where a sound counts as over.</summary>
    private const float DieAway = -5.76f;
    private const float EndFade = 0.01f;
    private const float VibratoOnset = 0.25f;
    private const float FlatResponse = 0.707f;

    private readonly Note note;
    private readonly Instrument instrument;
    private readonly Oscillator[] oscillators;
    private readonly float length;
    private readonly float gain;
    private Variation noise;
    private Filter noiseBand;
    private Filter lowpass;
    private Filter spreadLowpass;
    private int blocksDone;
    private float amplitude;

    public NoteVoice(Note note, int seed)
    {
        this.note = note;
        instrument = note.Instrument;
        noise = new Variation(seed);
        length = instrument.Length(note.Hold);
        gain = instrument.Gain * note.Velocity / MathF.Sqrt(instrument.Overtones.Sum(tone => tone.Weight * tone.Weight));
        oscillators = new Oscillator[instrument.Wave == Wave.Noise ? 0 : instrument.Overtones.Count];
        // Detuned copies that started in step would swell alike on every note.
        for (var i = 1; i < oscillators.Length; i++)
            oscillators[i] = new Oscillator(0.5f + 0.49f * noise.Next());
    }

    public bool IsOver => Time >= length;

    private float Time => blocksDone * (float)Block / Waveform.SampleRate;

    /// <summary>Adds the next block to the two channels and to what the room hears.</summary>
    public void Render(Span<float> left, Span<float> right, Span<float> room)
    {
        Span<float> samples = stackalloc float[Block];
        Span<float> spread = stackalloc float[Block];
        var onset = MathF.Exp(-Time / instrument.Snap);
        var wobble = MathF.Sin(MathF.Tau * instrument.Rate * Time);
        var vibrato = instrument.Vibrato * wobble * Math.Min(1, Time / VibratoOnset);
        Generate(samples, spread, note.Hertz * Pitch.Ratio(instrument.Bend * onset + instrument.Slide * Time / length + vibrato));
        var cutoff = instrument.Lowpass * MathF.Pow(2, instrument.Open * onset);
        lowpass.Tune(cutoff, FlatResponse);
        spreadLowpass.Tune(cutoff, FlatResponse);

        blocksDone++;
        var target = gain * Envelope(Time) * (1 - instrument.Tremolo * (1 + wobble) / 2);
        var ramp = (target - amplitude) / Block;
        var (toLeft, toRight) = Sides(instrument.Pan - instrument.Spread);
        var (spreadLeft, spreadRight) = Sides(instrument.Pan + instrument.Spread);
        var (drive, wet) = (instrument.Drive, instrument.Wet);
        for (var i = 0; i < Block; i++)
        {
            amplitude += ramp;
            var driven = drive > 0 ? MathF.Tanh(samples[i] * drive) : samples[i];
            var sample = lowpass.Next(driven, out _) * amplitude;
            if (instrument.Spread > 0)
            {
                var other = spreadLowpass.Next(drive > 0 ? MathF.Tanh(spread[i] * drive) : spread[i], out _) * amplitude;
                left[i] += other * spreadLeft;
                right[i] += other * spreadRight;
                room[i] += other * wet;
            }
            left[i] += sample * toLeft;
            right[i] += sample * toRight;
            room[i] += sample * wet;
        }
    }

    /// <summary>Shares that keep the power the same wherever a sound stands, so that one speaker hears it as loud.</summary>
    private static (float Left, float Right) Sides(float pan)
    {
        pan = Math.Clamp(pan, -1, 1);
        return (MathF.Sqrt((1 - pan) / 2), MathF.Sqrt((1 + pan) / 2));
    }

    /// <param name="spread">Gets every second copy of the wave when the instrument spreads them across the sides.</param>
    private void Generate(Span<float> samples, Span<float> spread, float hertz)
    {
        for (var i = 0; i < oscillators.Length; i++)
        {
            var (ratio, weight) = instrument.Overtones[i];
            var damping = MathF.Exp(-instrument.Damp * Math.Max(0, ratio - 1) * Time);
            var into = instrument.Spread > 0 && i % 2 == 1 ? spread : samples;
            oscillators[i].Add(into, instrument.Wave, hertz * ratio, weight * damping);
        }

        var share = instrument.Wave == Wave.Noise ? 1 : instrument.Breath;
        if (share <= 0)
            return;
        // Keeps noise about as strong as a wave, however narrow its band.
        share *= MathF.Sqrt(Waveform.SampleRate / (MathF.PI * hertz * instrument.Q));
        noiseBand.Tune(hertz, instrument.Q);
        foreach (ref var sample in samples)
        {
            noiseBand.Next(noise.Next(), out var band);
            sample += band * share;
        }
    }

    private float Envelope(float time)
    {
        var rise = Math.Min(1, time / instrument.Attack);
        var fall = MathF.Exp(DieAway * Math.Max(0, time - instrument.Attack) / instrument.Decay);
        var level = rise * rise * (3 - 2 * rise) * float.Lerp(instrument.Sustain, 1, fall);
        if (instrument.Sustain > 0 && time > note.Hold)
            level *= MathF.Exp(DieAway * (time - note.Hold) / instrument.Release);
        return level * Math.Clamp((length - time) / EndFade, 0, 1);
    }
}
