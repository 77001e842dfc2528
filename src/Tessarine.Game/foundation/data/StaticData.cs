using Tessarine.Engine;

namespace Tessarine.Game.Foundation;

/// <summary>
/// The game's fixed tables. A missing or malformed one throws an <see cref="InvalidDataException"/> that names it.
/// </summary>
public static class StaticData
{
    /// <summary>An array of row objects. Every game of the process shares it: read it, never change it.</summary>
    public static Json getData(FileName name) => JSONParser.getStaticData((int)name);

    /// <summary>Finds a broken table or text at start-up, and not hours later when it is first needed.</summary>
    public static void LoadAll()
    {
        Array.ForEach(Enum.GetValues<FileName>(), name => getData(name));
        Array.ForEach(Enum.GetValues<ChanceFile>(), file => ChanceData.Table(file));
        Array.ForEach(Enum.GetValues<StringFileName>(), name => TextParser.getStringData(name));
    }

    public static string getBalanceData(BalanceFile file) =>
        FileSystem.ReadResourceEncryptTextFile(JSONParser.encrypedBalanceFileName(file));
}
