using System.Text.Json;
using Tessarine.Engine;

namespace Tessarine.Game.Foundation;

/// <summary>The text resources that the build makes of the tables and texts under content/.</summary>
internal static class Resources
{
    private const string Folder = "resources/";

    public static string PathOf(string file) => Path.Combine(Content.Root, Folder, file);

    public static IEnumerable<string> List(string folder) => Content.List(Folder + folder).Select(path => path[Folder.Length..]);

    public static string Read(string file) => Content.ReadText(Folder + file) ?? throw Missing(file);

    public static InvalidDataException Missing(string name) => Fault(name, "is missing");

    /// <summary>Runs a parser, and puts the resource's name to whatever it rejects.</summary>
    public static T Parse<T>(string name, Func<T> parse)
    {
        try
        {
            return parse();
        }
        catch (Exception error) when (error is FormatException or JsonException)
        {
            throw Fault(name, $"is malformed: {error.Message}");
        }
    }

    private static InvalidDataException Fault(string name, string what)
    {
        // Managers built from half of the tables could store nonsense over a sound save.
        if (App.CurrentOrNull is not null)
            SaveData.AbandonRun();

        return new InvalidDataException($"The game resource {name} {what}");
    }
}
