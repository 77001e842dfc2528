/*
 * Turns JSON text into nodes and back, and records straight to and from text. Parse reads through
 * a JsonDocument, whose elements From copies recursively into nodes; ToUtf8 goes the other way,
 * with WriteTo descending through the children. ToString decodes those same bytes, while Serialize
 * and Deserialize build no nodes at all.
 */
using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tessarine.Engine;

// Between nodes, records and JSON text.
public sealed partial class Json
{
    private static readonly JsonSerializerOptions RecordOptions = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static Json Parse(string text)
    {
        try
        {
            // Elements die with the document, so From must have copied everything into strings and
            // lists before the return.
            using var document = JsonDocument.Parse(text);
            return From(document.RootElement);
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException)
        {
            throw new JsonException("The text holds half of a surrogate pair.", error);
        }
    }

    /// <summary>
    /// Null, blank or malformed text gives the shared Empty node, on which setting a key or adding
    /// an item throws.
    /// </summary>
    public static Json ParseOrEmpty(string? text)
    {
        try
        {
            return string.IsNullOrEmpty(text) ? Empty : Parse(text);
        }
        catch (JsonException)
        {
            return Empty;
        }
    }

    /// <summary>The JSON text of a record's public fields and properties.</summary>
    public static string Serialize<T>(T record) => JsonSerializer.Serialize(record, RecordOptions);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Deserialize<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, RecordOptions) ?? throw new JsonException("The text holds no record.");

    /// <summary>The node as compact JSON. For the content of a string, see <see cref="Text"/>.</summary>
    public override string ToString() => Encoding.UTF8.GetString(ToUtf8());

    /// <summary>Compact JSON that leaves "+", "/" and other scripts unescaped.</summary>
    internal ReadOnlySpan<byte> ToUtf8()
    {
        var output = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it, so the block must close before the span is read.
        using (var writer = new Utf8JsonWriter(output, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
            WriteTo(writer);

        return output.WrittenSpan;
    }

    private void WriteTo(Utf8JsonWriter writer)
    {
        switch (kind)
        {
            case Kind.Text:
                writer.WriteStringValue(Text);
                break;
            case Kind.Number:
                // Digits go out as they came in, so 1.50 stays 1.50. NaN and infinities never get
                // here, as the conversion from double makes them Text.
                writer.WriteRawValue(Text, skipInputValidation: true);
                break;
            case Kind.Bool:
                writer.WriteBooleanValue(AsBool);
                break;
            case Kind.Array:
                writer.WriteStartArray();
                foreach (var item in items!)
                    item.WriteTo(writer);

                writer.WriteEndArray();
                break;
            case Kind.Object:
                writer.WriteStartObject();
                foreach (var (key, value) in members!)
                {
                    writer.WritePropertyName(key);
                    value.WriteTo(writer);
                }

                writer.WriteEndObject();
                break;
            default:
                writer.WriteNullValue();
                break;
        }
    }

    /// <summary>
    /// Null becomes Empty, which WriteTo writes as null again. Of duplicate keys the last value
    /// wins in the first one's place: {"a":1,"b":2,"a":3} becomes {"a":3,"b":2}.
    /// </summary>
    private static Json From(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number => new Json(Kind.Number, element.GetRawText()),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        JsonValueKind.Array => ArrayOf(element.EnumerateArray().Select(From)),
        JsonValueKind.Object => NewObject([.. element.EnumerateObject().Select(member => (member.Name, From(member.Value)))]),
        _ => Empty,
    };
}
