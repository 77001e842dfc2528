using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Collections;

/// <summary>Reads the names of pets, skins, skills and options from saves and tables.</summary>
internal static class Members
{
    public static T? Find<T>(string? name)
        where T : struct, Enum =>
            EnumParser.TryParse<T>(name, out var known) is var member && known ? member : null;

    /// <exception cref="InvalidDataException">The cell names no member.</exception>
    public static T InTable<T>(Json cell, FileName table)
        where T : struct, Enum =>
        Find<T>(cell.Text) ?? throw new InvalidDataException($"Table {table}: \"{cell.Text}\" is no {typeof(T).Name}.");
}
