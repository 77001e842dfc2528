/*
 * Holds the chords bar by bar and plays the patterns of parts over them. Perform gets its bars
 * from Ranges, has Steps lay the pattern over them, finds the chord under each step and lets
 * Frequencies turn word and chord into pitches. Positions stay fractions of a bar until Perform
 * scales them by the bar length into seconds.
 */
namespace Tessarine.Engine.Audio;

/// <summary>The bars and chords of a piece of music; it turns the patterns of its parts into notes.</summary>
internal sealed class Score
{
    private const string Hold = "-";
    private const string Rest = ".";
    private const float OffBeatVelocity = 0.86f;
    private const float GhostVelocity = 0.45f;
    private const float VelocitySpread = 0.07f;
    private const float TimingSpread = 0.004f;

    private readonly double barLength;
    private readonly int beats;
    private readonly Chord[][] chords;

    public Score(RecipeLine line)
    {
        beats = (int)line.Number("beats", 4);
        // In seconds: 4 beats at tempo 120 make a bar of 2.
        barLength = beats * 60.0 / line.Number("tempo", 120);
        chords = [.. RecipeLine.Bars(line.Words.Skip(1)).Select(bar => bar.Select(Chord.Parse).ToArray())];
    }

    public double Length => chords.Length * barLength;

    /// <summary>Repeats a part's pattern over each of its ranges of bars.</summary>
    public List<Note> Perform(RecipeLine line, Instrument instrument)
    {
        var pattern = RecipeLine.Bars(line.Words.Skip(2));
        var low = line.Text("low") is { } lowest ? Pitch.ParseKey(lowest) : Pitch.ParseKey("C4");
        var drum = Pitch.ParseHertz(line.Text("pitch") ?? "C4");
        var shift = Pitch.Ratio(line.Number("shift", 0));
        var gate = line.Number("gate", 0.95f);
        var touch = new Variation(line.LineNumber);
        var notes = new List<Note>();
        foreach (var step in Ranges(line.Text("bars"), pattern.Length).SelectMany(range => Steps(pattern, range)))
        {
            var bar = chords[step.Bar];
            // Chords share their bar evenly: with two of them, offset 0.25 gives index 0 and 0.5
            // gives index 1.
            var chord = bar[(int)(step.Offset * bar.Length)];
            // With 4 beats and 8 words to a bar, offset 0.25 falls on a beat and gets full
            // strength, while 0.125 is half a beat and gets less.
            var accent = step.Word == "o" ? GhostVelocity : double.IsInteger(step.Offset * beats) ? 1 : OffBeatVelocity;
            foreach (var hertz in Frequencies(step.Word, chord, low, drum))
            {
                // Adding 1 makes notes only ever late, by 0 to 8 ms, so none starts before zero.
                // Each tone of a chord draws its own delay.
                var start = (step.Bar + step.Offset) * barLength + TimingSpread * (1 + touch.Next());
                var velocity = accent * (1 + VelocitySpread * touch.Next());
                notes.Add(new Note(instrument, start, (float)(step.Span * barLength) * gate, hertz * shift, velocity));
            }
        }
        return notes;
    }

    private static IEnumerable<float> Frequencies(string word, Chord chord, int low, float drum) => word switch
    {
        Rest => [],
        "x" or "o" => [drum],
        "*" => chord.Voicing(low).Select(key => Pitch.Hertz(key)),
        _ when int.TryParse(word, out var degree) => [Pitch.Hertz(chord.Degree(degree, low))],
        _ => [Pitch.Hertz(Pitch.ParseKey(word))],
    };

    private static List<Step> Steps(string[][] pattern, (int First, int Count) range)
    {
        var steps = new List<Step>();
        for (var i = 0; i < range.Count; i++)
        {
            var words = pattern[i % pattern.Length];
            foreach (var (index, word) in words.Index())
            {
                // A hold lengthens the step before it, even over a bar line or after a rest. At
                // the start of a range there is no such step, and the hold fails later as a note
                // name.
                if (word == Hold && steps.Count > 0)
                    steps[^1] = steps[^1] with { Span = steps[^1].Span + 1.0 / words.Length };
                else
                    steps.Add(new Step(word, range.First + i, (double)index / words.Length, 1.0 / words.Length));
            }
        }
        return steps;
    }

    private IEnumerable<(int First, int Count)> Ranges(string? text, int patternBars)
    {
        foreach (var range in (text ?? $"1-{chords.Length}").Split(','))
        {
            // A lone number serves as both ends. "5-8" yields (4, 4), which patterns of 1, 2 or 4
            // bars fit.
            var ends = Array.ConvertAll(range.Split('-'), end => (int)RecipeLine.ParseNumber(end));
            var count = ends[^1] - ends[0] + 1;
            if (ends[0] < 1 || ends[^1] > chords.Length || patternBars == 0 || count % patternBars != 0)
                throw new FormatException($"a pattern of {patternBars} bars does not fit bars {range} of {chords.Length}");
            yield return (ends[0] - 1, count);
        }
    }

    /// <summary>One word of a pattern; its offset and span are fractions of a bar.</summary>
    private readonly record struct Step(string Word, int Bar, double Offset, double Span);
}
