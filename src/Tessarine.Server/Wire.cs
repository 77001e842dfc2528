using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tessarine.Server;

/// <summary>JSON as the game writes and reads it, bare or wrapped in Base64.</summary>
internal static class Wire
{
    public static readonly JsonSerializerOptions Json = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        AllowDuplicateProperties = false,
    };

    public static string Wrap(object record) => Convert.ToBase64String(JsonSerializer.SerializeToUtf8Bytes(record, Json));

    /// <summary>Null when the text is not the Base64 of such a record.</summary>
    public static T? Unwrap<T>(string base64) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Convert.FromBase64String(base64), Json);
        }
        catch (Exception error) when (error is FormatException or JsonException)
        {
            return null;
        }
    }

    /// <summary>The envelope in which stored text is handed back: its UTF-8 bytes as an array of numbers.</summary>
    public static object Envelope(byte[] bytes) => new { type = "Buffer", data = bytes.Select(value => (int)value) };
}
