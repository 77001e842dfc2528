using Tessarine.Engine;

namespace Tessarine.Game.Foundation;

/// <summary>Reads a static table in its older form: enciphered comma-separated lines under a header of column names.</summary>
public static class CSVPaser
{
    public static string PlainName(FileName name) => $"Data - {name}";

    public static string EncipheredName(FileName name) => $"Encrypt - {name}";

    public static Json Load(FileName name) => Parse(FileSystem.ReadResourceEncryptTextFile(EncipheredName(name)));

    public static Json Parse(string text)
    {
        var lines = text.Split('\n').Select(line => line.Split(',')).ToArray();
        Json Row(string[] cells) => Json.NewObject([.. lines[0].Zip(cells, (key, cell) => (key, (Json)cell))]);
        return Json.ArrayOf(lines.Skip(1).Select(Row));
    }
}
