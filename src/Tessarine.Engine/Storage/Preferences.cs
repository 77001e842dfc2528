using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tessarine.Engine.Storage;

/// <summary>
/// Texts and integers by key, kept in one file of the data folder. A change reaches the disk with the next flush.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private readonly DataFolder folder = DataFolder.Current;
    private readonly Dictionary<string, Lazy<string>> values = [];

    // The file as it is written. The runtime's serialiser would borrow ever larger buffers of the shared pool for it,
    // and each worker thread that wrote the file would keep a set of its own, some megabytes in a night.
    private readonly ArrayBufferWriter<byte> written = new();
    private bool changed;

    public Preferences()
    {
        try
        {
            Text = folder.ReadText(FileName);
            foreach (var (key, value) in Json.Deserialize<Dictionary<string, string>>(Text ?? "{}"))
                values[key] = new Lazy<string>(value);
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            Log.Error($"Could not read {FileName}: {error.Message}");
            SetAside();
        }
    }

    public static Preferences Current => App.State<Preferences>();

    /// <summary>The file as it was at the start, for what a damaged one still holds. Null when there was none.</summary>
    public string? Text { get; private set; }

    /// <summary>Where the file is kept if it was set aside in this run, otherwise null.</summary>
    public string? KeptAside { get; private set; }

    /// <summary>Keeps the file as it is under another name. The next flush writes a new one.</summary>
    public void SetAside()
    {
        KeptAside = folder.SetAside(FileName);
        changed = true;
    }

    public bool Has(string key) => values.ContainsKey(key);

    public string GetString(string key) => values.GetValueOrDefault(key)?.Value ?? "";

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var number) ? number : fallback;

    public void SetString(string key, string value) => SetString(key, new Lazy<string>(value));

    /// <summary>Stores a text that is costly to make. A flush makes it off the game thread.</summary>
    public void SetString(string key, Lazy<string> value)
    {
        values[key] = value;
        changed = true;
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void Delete(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
        (Text, changed) = (null, true);
    }

    /// <summary>Writes the changes and waits for the disk.</summary>
    /// <returns>False when they could not be written; the next flush tries again.</returns>
    public bool Flush()
    {
        folder.Settle();
        FlushLater();
        changed |= !folder.Settle();
        return !changed;
    }

    /// <summary>Writes the changes without waiting for the disk.</summary>
    public void FlushLater()
    {
        if (changed)
        {
            var snapshot = values.ToArray();
            folder.WriteLater(FileName, () => Utf8(snapshot));
            changed = false;
        }
    }

    private byte[] Utf8(KeyValuePair<string, Lazy<string>>[] snapshot)
    {
        lock (written)
        {
            written.ResetWrittenCount();
            using (var writer = new Utf8JsonWriter(written, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
            {
                writer.WriteStartObject();
                foreach (var (key, value) in snapshot)
                    writer.WriteString(key, value.Value);
                writer.WriteEndObject();
            }
            return written.WrittenSpan.ToArray();
        }
    }
}
