namespace Tessarine.Engine.Audio;

internal enum Wave { Sine, Triangle, Saw, Square, Noise }

/// <summary>One oscillator of an instrument: its frequency as a multiple of the note's, and its weight.</summary>
internal readonly record struct Overtone(float Ratio, float Weight);

/// <summary>How a note sounds. The settings and their units are listed in content/sound/README.md.</summary>
internal sealed record Instrument(Wave Wave)
{
    public IReadOnlyList<Overtone> Overtones { get; init; } = [new(1, 1)];
    public float Damp { get; init; }
    public float Breath { get; init; }
    public float Q { get; init; } = 1;
    public float Attack { get; init; } = 0.002f;
    public float Decay { get; init; } = 0.3f;
    public float Sustain { get; init; }
    public float Release { get; init; } = 0.05f;
    public float Bend { get; init; }
    public float Slide { get; init; }
    public float Snap { get; init; } = 0.03f;
    public float Vibrato { get; init; }
    public float Tremolo { get; init; }
    public float Rate { get; init; } = 5;
    public float Lowpass { get; init; } = 9000;
    public float Open { get; init; }
    public float Drive { get; init; }
    public float Gain { get; init; } = 1;
    public float Pan { get; init; }
    public float Spread { get; init; }
    public float Wet { get; init; } = 0.2f;

    /// <summary>Seconds that a note lasts. One that does not sustain is struck: it rings out however long it is held.</summary>
    public float Length(float hold) => Sustain > 0 ? hold + Release : Attack + Decay;

    /// <summary>This instrument with the settings that a line gives.</summary>
    public Instrument With(RecipeLine line) => this with
    {
        Overtones = line.Text("overtones")?.Split(',').Select(ParseOvertone).ToArray() ?? Overtones,
        Damp = line.Number("damp", Damp),
        Breath = line.Number("breath", Breath),
        Q = line.Number("q", Q),
        Attack = line.Number("attack", Attack),
        Decay = line.Number("decay", Decay),
        Sustain = line.Number("sustain", Sustain),
        Release = line.Number("release", Release),
        Bend = line.Number("bend", Bend),
        Slide = line.Number("slide", Slide),
        Snap = line.Number("snap", Snap),
        Vibrato = line.Number("vibrato", Vibrato),
        Tremolo = line.Number("tremolo", Tremolo),
        Rate = line.Number("rate", Rate),
        Lowpass = line.Number("lowpass", Lowpass),
        Open = line.Number("open", Open),
        Drive = line.Number("drive", Drive),
        Gain = Gain * line.Number("gain", 1),
        Pan = line.Number("pan", Pan),
        Spread = line.Number("spread", Spread),
        Wet = line.Number("wet", Wet),
    };

    private static Overtone ParseOvertone(string text) => text.Split(':') is [var ratio, var weight]
        ? new Overtone(RecipeLine.ParseNumber(ratio), RecipeLine.ParseNumber(weight))
        : throw new FormatException($"\"{text}\" is not ratio:weight");
}
