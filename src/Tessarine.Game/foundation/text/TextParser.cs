using System.Collections.Concurrent;
using Tessarine.Engine;

namespace Tessarine.Game.Foundation;

/// <summary>
/// The text tables: key, then locale key, then text. They never change, so every game of the process shares them.
/// </summary>
public static class TextParser
{
    private static readonly ConcurrentDictionary<StringFileName, Json> jsonDatas = new();

    /// <returns>The empty text where anything is missing: no language stands in for another.</returns>
    public static string GetStr(StringFileName fileName, string key) =>
        getStringData(fileName)[key][Localize.getLocaleKey()].Text;

    /// <summary>A list of content/texts/lines, one entry a line.</summary>
    public static string getCSVData(string fileName) => FileSystem.ReadResourceTextFile($"String - {fileName}");

    public static string getStringFileName(StringFileName name) => $"Strings_{name}";

    public static Json getStringData(StringFileName filename) => jsonDatas.GetOrAdd(filename, GetJSONData);

    /// <summary>Reads a table afresh. It ships as a folder of files, one for each feature, which are merged here.</summary>
    public static Json GetJSONData(StringFileName name)
    {
        var table = Json.NewObject();
        foreach (var file in Resources.List(getStringFileName(name)))
        {
            foreach (var (key, translations) in Resources.Parse(file, () => Json.Parse(Resources.Read(file))).Members)
                table[key] = translations;
        }

        return table.Count > 0 ? table : throw Resources.Missing(getStringFileName(name));
    }
}
