using System.Collections.Frozen;
using System.Globalization;
using Tessarine.Engine;

namespace Tessarine.Game.Foundation;

/// <summary>Reads enumeration members back from their names, in any letter case, or from their numbers.</summary>
public static class EnumParser
{
    public static int enumCount<T>()
        where T : struct, Enum => Members<T>.Count;

    /// <exception cref="ArgumentException">The text names no member.</exception>
    public static T ParseEnum<T>(string? value)
        where T : struct, Enum
    {
        var member = TryParse<T>(value, out var success);
        return success ? member : throw new ArgumentException($"\"{value}\" is no member of {typeof(T).Name}.", nameof(value));
    }

    /// <returns>The value 0 when the text names no member.</returns>
    public static T TryParse<T>(string? value, out bool success)
        where T : struct, Enum
    {
        success = Members<T>.ByName.TryGetValue(value?.Trim() ?? "", out var member);
        if (!success && int.TryParse(value, CultureInfo.InvariantCulture, out var number))
        {
            // Callers index tables and name pictures by the member, and the text may come from a server or another player.
            var numbered = (T)Enum.ToObject(typeof(T), number);
            success = Enum.IsDefined(numbered);
            return success ? numbered : default;
        }

        return member;
    }

    /// <returns>Null when the text names no member.</returns>
    public static T? Find<T>(string? name)
        where T : struct, Enum =>
        TryParse<T>(name, out var known) is var member && known ? member : null;

    /// <exception cref="InvalidDataException">The cell of the table names no member.</exception>
    public static T InTable<T>(Json cell, FileName table)
        where T : struct, Enum =>
        Find<T>(cell.Text) ?? throw new InvalidDataException($"Table {table}: \"{cell.Text}\" is no {typeof(T).Name}.");

    private static class Members<T>
        where T : struct, Enum
    {
        public static readonly int Count = Enum.GetNames<T>().Length;

        public static readonly FrozenDictionary<string, T> ByName = Enum.GetNames<T>()
            .DistinctBy(name => name, StringComparer.OrdinalIgnoreCase)
            .ToFrozenDictionary(name => name, Enum.Parse<T>, StringComparer.OrdinalIgnoreCase);
    }
}
