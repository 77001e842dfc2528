using System.Globalization;
using Tessarine.Engine;

namespace Tessarine.Game.Foundation;

/// <summary>The text form in which a persisted list or array keeps an element.</summary>
internal static class KvElement
{
    public static string GetObjectToJson<T>(T val) =>
        val is IConvertible plain ? plain.ToString(CultureInfo.InvariantCulture) : Json.Serialize(val);

    public static T GetObjectFromJson<T>(string text) =>
        typeof(T).IsEnum ? (T)Enum.Parse(typeof(T), text)
        : typeof(T).IsAssignableTo(typeof(IConvertible)) ? (T)Convert.ChangeType(text, typeof(T), CultureInfo.InvariantCulture)
        : Json.Deserialize<T>(text);
}
