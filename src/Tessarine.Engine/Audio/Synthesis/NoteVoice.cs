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
        var onset = MathF.Exp(-Time / instrument.Snap);
        var wobble = MathF.Sin(MathF.Tau * instrument.Rate * Time);
        var vibrato = instrument.Vibrato * wobble * Math.Min(1, Time / VibratoOnset);
        Generate(samples, note.Hertz * Pitch.Ratio(instrument.Bend * onset + instrument.Slide * Time / length + vibrato));
        lowpass.Tune(instrument.Lowpass * MathF.Pow(2, instrument.Open * onset), FlatResponse);

        blocksDone++;
        var target = gain * Envelope(Time) * (1 - instrument.Tremolo * (1 + wobble) / 2);
        var ramp = (target - amplitude) / Block;
        var toLeft = MathF.Sqrt((1 - instrument.Pan) / 2);
        var toRight = MathF.Sqrt((1 + instrument.Pan) / 2);
        var (drive, wet) = (instrument.Drive, instrument.Wet);
        for (var i = 0; i < Block; i++)
        {
            amplitude += ramp;
            var driven = drive > 0 ? MathF.Tanh(samples[i] * drive) : samples[i];
            var sample = lowpass.Next(driven, out _) * amplitude;
            left[i] += sample * toLeft;
            right[i] += sample * toRight;
            room[i] += sample * wet;
        }
    }

    private void Generate(Span<float> samples, float hertz)
    {
        for (var i = 0; i < oscillators.Length; i++)
        {
            var (ratio, weight) = instrument.Overtones[i];
            var damping = MathF.Exp(-instrument.Damp * Math.Max(0, ratio - 1) * Time);
            oscillators[i].Add(samples, instrument.Wave, hertz * ratio, weight * damping);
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
