namespace Tessarine.Tools.Playthrough;

/// <summary>What a run has reached and when.</summary>
public sealed class Journal
{
    public const string FileName = "floors.csv";

    public List<Entry> Entries { get; } = [];

    public Entry Last => Entries.Count > 0 ? Entries[^1] : new Entry(0, 0, "", 0, "");

    public IEnumerable<Entry> Floors => Entries.Where(entry => entry.Note.Length == 0);

    public static Journal Read(string folder)
    {
        var (journal, path) = (new Journal(), Path.Combine(folder, FileName));
        if (File.Exists(path))
            journal.Entries.AddRange(File.ReadLines(path).Skip(1).Select(Entry.Parse));
        return journal;
    }

    public void Write(string folder) =>
        File.WriteAllLines(Path.Combine(folder, FileName), [Entry.Header, .. Entries.Select(entry => entry.ToString())]);

    public double? HoursTo(int floor) => Entries.Find(entry => entry.Floor >= floor)?.Hours;

    public double? HoursTo(string note) => Entries.Find(entry => entry.Note == note)?.Hours;

    /// <summary>The longest stay on a best floor below the given one. A stay that the run's end cut short counts too.</summary>
    public (double Hours, int Floor) LongestStay(int belowFloor) =>
        Floors.Zip(Floors.Skip(1).Append(Last), (from, to) => (Hours: to.Hours - from.Hours, from.Floor))
            .Where(stay => stay.Floor < belowFloor).DefaultIfEmpty().Max();
}
