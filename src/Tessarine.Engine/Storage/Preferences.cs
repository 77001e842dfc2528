using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Tessarine.Engine.Storage;

/// <summary>Texts and integers by key, kept in one file of the data folder. A change reaches the disk with the next flush.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private readonly DataFolder folder = DataFolder.Current;
    private readonly Dictionary<string, string> values;
    private bool changed;

    public Preferences()
    {
        try
        {
            values = folder.ReadText(FileName) is { } text ? Json.Deserialize<Dictionary<string, string>>(text) : [];
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            Log.Error($"Could not read {FileName}: {error.Message}");
            values = [];
            SetAside();
        }
    }

    public static Preferences Current => App.State<Preferences>();

    /// <summary>Where the file is kept if it was set aside in this run, otherwise null.</summary>
    public string? KeptAside { get; private set; }

    /// <summary>Keeps the file as it is under another name. The next flush writes a new one.</summary>
    public void SetAside()
    {
        KeptAside = folder.SetAside(FileName);
        changed = true;
    }

    public bool Has(string key) => values.ContainsKey(key);

    public string GetString(string key) => values.GetValueOrDefault(key) ?? "";

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var number) ? number : fallback;

    public void SetString(string key, string value)
    {
        values[key] = value;
        changed = true;
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void Delete(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
        changed = true;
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
            var snapshot = new Dictionary<string, string>(values);
            folder.WriteLater(FileName, () => Encoding.UTF8.GetBytes(Json.Serialize(snapshot)));
            changed = false;
        }
    }
}
