namespace Tessarine.Engine.Audio;

/// <summary>Note names, keys (semitones, middle C is 60) and frequencies.</summary>
internal static class Pitch
{
    public const int Octave = 12;
    private const int ConcertKey = 69;
    private const float ConcertHertz = 440;
    private const string Letters = "C D EF G A B";

    public static float Hertz(float key) => ConcertHertz * Ratio(key - ConcertKey);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    /// <summary>The frequency of a note name ("F#4") or of a plain number of hertz.</summary>
    public static float ParseHertz(string text) => char.IsDigit(text[0]) ? RecipeLine.ParseNumber(text) : Hertz(ParseKey(text));

    public static int ParseKey(string text) => ParseLetter(text, out var rest) is var step && int.TryParse(rest, out var octave)
        ? step + (octave + 1) * Octave
        : throw new FormatException($"\"{text}\" has no octave");

    /// <summary>The semitones above C of the letter, with its sharp or flat, that a text starts with.</summary>
    public static int ParseLetter(string text, out string rest)
    {
        var step = Letters.IndexOf(text[0]);
        if (step < 0)
            throw new FormatException($"\"{text}\" is not a note");
        var accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = text[(accidental == 0 ? 1 : 2)..];
        return step + accidental;
    }

    /// <summary>The lowest key at or above <paramref name="low"/> that has the same letter as <paramref name="key"/>.</summary>
    public static int AtOrAbove(int key, int low) => low + ((key - low) % Octave + Octave) % Octave;
}
