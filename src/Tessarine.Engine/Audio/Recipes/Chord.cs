namespace Tessarine.Engine.Audio;

/// <summary>A chord symbol such as "F#m7": its root and its tones in semitones above the root.</summary>
internal sealed record Chord(int Root, int[] Tones)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus4"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    public static Chord Parse(string text) =>
        Pitch.ParseLetter(text, out var quality) is var root && Qualities.TryGetValue(quality, out var tones)
            ? new Chord(root, tones)
            : throw new FormatException($"\"{text}\" is not a chord");

    /// <summary>Every tone, folded into one octave, so that the voices move little from chord to chord.</summary>
    public IEnumerable<int> Voicing(int low) => Tones.Select(tone => Pitch.AtOrAbove(Root + tone, low));

    /// <summary>The key of a degree: 1, 3 and 5, or 8, 10 and 12 for the same an octave up.</summary>
    public int Degree(int degree, int low) => degree switch
    {
        1 or 3 or 5 => Pitch.AtOrAbove(Root, low) + Tones[degree / 2],
        8 or 10 or 12 => Degree(degree - 7, low) + Pitch.Octave,
        _ => throw new FormatException($"a chord has no degree {degree}"),
    };
}
