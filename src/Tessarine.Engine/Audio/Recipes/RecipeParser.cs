/*
 * Applies the statements of a recipe from top to bottom to one parser's state and builds a Recipe
 * from what has piled up. Each statement sees only what came before it, so an instrument has to be
 * defined before it is played, and chords before their parts. Notes come from Play and from the
 * Score, and are sorted by start only at the end.
 */
namespace Tessarine.Engine.Audio;

/// <summary>Reads the recipe format that content/sound/README.md describes.</summary>
internal sealed class RecipeParser
{
    private const string InstrumentsPath = "sound/instruments.txt";

    private static readonly Lazy<Dictionary<string, Instrument>> SharedInstruments = new(() =>
    {
        var waves = Enum.GetValues<Wave>().ToDictionary(wave => wave.ToString().ToLowerInvariant(), wave => new Instrument(wave));
        // The parser writes into the same dictionary that is returned, so named instruments join
        // the plain waves. Without any content text only the waves remain.
        var parser = new RecipeParser(waves);
        parser.Read(InstrumentsPath, Content.ReadText(InstrumentsPath) ?? "");
        return waves;
    });

    private readonly Dictionary<string, Instrument> instruments;
    private readonly List<Note> notes = [];
    private Score? score;
    private float level = -22;
    private float room;

    private RecipeParser(Dictionary<string, Instrument> instruments) => this.instruments = instruments;

    /// <exception cref="FormatException">The text has a fault; the message names its line.</exception>
    public static Recipe Parse(string name, string text)
    {
        // A copy, so that instruments a recipe defines or redefines stay out of the shared set and
        // of other recipes.
        var parser = new RecipeParser(new(SharedInstruments.Value));
        parser.Read(name, text);
        return new Recipe([.. parser.notes.OrderBy(note => note.Start)], parser.level, parser.room, parser.score?.Length);
    }

    private void Read(string name, string text)
    {
        foreach (var line in RecipeLine.Split(text))
        {
            try
            {
                Apply(line);
                // Reading a setting removes it from the line, so this has to follow Apply; what is
                // left is, say, a misspelt name.
                line.RejectUnreadSettings();
            }
            catch (FormatException fault)
            {
                throw new FormatException($"{name}, line {line.LineNumber}: {fault.Message}", fault);
            }
        }
    }

    private void Apply(RecipeLine line)
    {
        switch (line.Words)
        {
            case ["mix"]:
                level = line.Number("level", level);
                room = line.Number("room", room);
                break;
            case ["instrument", var name, var basis]:
                instruments[name] = Find(basis).With(line);
                break;
            case ["play", var name, _, ..]:
                Play(line, Find(name).With(line));
                break;
            case ["chords", _, ..]:
                score = new Score(line);
                break;
            case ["part", var name, ..] when score != null:
                notes.AddRange(score.Perform(line, Find(name).With(line)));
                break;
            default:
                throw new FormatException("this is no statement, or a part before the chords");
        }
    }

    private void Play(RecipeLine line, Instrument instrument)
    {
        var pitches = line.Words.Skip(2).Select(Pitch.ParseHertz).ToArray();
        var count = (int)line.Number("count", pitches.Length);
        var at = line.Number("at", 0);
        var every = line.Number("every", 0);
        var hold = line.Number("hold", 0.2f);
        var fade = line.Number("fade", 1);
        var scatter = line.Number("scatter", 0);
        var variation = new Variation(line.LineNumber);
        for (var i = 0; i < count; i++)
        {
            // The first note stays on time. Later ones shift by up to a third of a step either
            // way, too little to change places.
            var stumble = scatter > 0 && i > 0 ? variation.Next() / 3 : 0;
            // Pitches are taken in turn: two of them with a count of 5 sound as 1, 2, 1, 2, 1.
            var hertz = pitches[i % pitches.Length] * Pitch.Ratio(scatter * variation.Next());
            notes.Add(new Note(instrument, at + (i + stumble) * every, hold, hertz, MathF.Pow(fade, i)));
        }
    }

    private Instrument Find(string name) =>
        instruments.GetValueOrDefault(name) ?? throw new FormatException($"no instrument \"{name}\"");
}
