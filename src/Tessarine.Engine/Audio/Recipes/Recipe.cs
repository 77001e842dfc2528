namespace Tessarine.Engine.Audio;

/// <summary>One note. Times are in seconds; the velocity scales the instrument's gain.</summary>
internal readonly record struct Note(Instrument Instrument, double Start, float Hold, float Hertz, float Velocity)
{
    public double End => Start + Instrument.Length(Hold);
}

/// <summary>A parsed sound: its notes in order of start, its loudness in dB and the seconds that its room rings.</summary>
internal sealed record Recipe(IReadOnlyList<Note> Notes, float Level, float Room, double? LoopLength)
{
    /// <summary>Seconds until the last note and its echo have died away.</summary>
    public double RingsUntil { get; } = Notes.Select(note => note.End).DefaultIfEmpty().Max() + Room / 2;

    public double Length => LoopLength ?? RingsUntil;
}
