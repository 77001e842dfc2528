using System.Collections.Concurrent;
using System.Text.Json;
using Tessarine.Engine;

namespace Tessarine.Game.Foundation;

/// <summary>Loads each static table when it is first asked for, and keeps it.</summary>
public static class JSONParser
{
    private static readonly ConcurrentDictionary<FileName, Json> jsonDatas = new();

    public static Json getStaticData(int filename) => jsonDatas.GetOrAdd((FileName)filename, Load);

    public static string encryptedJsonFileName(Enum name) => $"JSON_{name}";

    public static string encrypedBalanceFileName(Enum name) => $"BAL_{name}";

    /// <exception cref="JsonException">The text is not an array of row objects.</exception>
    public static Json ParseTable(string text) =>
        Json.Parse(text) is { IsArray: true } rows && rows.All(row => row.IsObject)
            ? rows
            : throw new JsonException("A table is an array of row objects.");

    private static Json Load(FileName file)
    {
        var name = encryptedJsonFileName(file);
        return Resources.Parse(name, () => ParseTable(FileSystem.ReadResourceEncryptTextFile(name)));
    }
}
