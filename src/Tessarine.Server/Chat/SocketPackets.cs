using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tessarine.Server.Chat;

/// <summary>An event from a client. The id is empty when no acknowledgement is asked for.</summary>
internal sealed record SocketEvent(string AckId, string Name, string Payload);

/// <summary>The text frames of socket.io over Engine.IO 4: a digit for the transport, then one for the socket.</summary>
internal static partial class SocketPackets
{
    public const string Close = "1";
    public const string Pong = "3";
    public const string Connect = "40";
    public const string Disconnect = "41";

    public const int PingIntervalMs = 25_000;
    public const int PingTimeoutMs = 20_000;
    public const int MaxFrameBytes = 64 * 1024;

    public static readonly byte[] Ping = "2"u8.ToArray();

    public static byte[] Open() => Frame("0", new
    {
        sid = NewId(),
        upgrades = Array.Empty<string>(),
        pingInterval = PingIntervalMs,
        pingTimeout = PingTimeoutMs,
        maxPayload = MaxFrameBytes,
    });

    public static byte[] Connected() => Frame(Connect, new { sid = NewId() });

    public static byte[] UnknownNamespace(string name) => Frame($"44{name},", new { message = "Invalid namespace" });

    public static byte[] Event(string name, object record) => Frame("42", new[] { name, Wire.Wrap(record) });

    public static byte[] Ack(string id, object record) => Frame("43" + id, new[] { Wire.Wrap(record) });

    /// <summary>Null when the frame is no event. A payload that is missing or no string reads as empty.</summary>
    public static SocketEvent? ReadEvent(string frame)
    {
        if (EventStart().Match(frame) is not { Success: true } start)
            return null;

        try
        {
            using var document = JsonDocument.Parse(frame.AsMemory(start.Length));
            var texts = document.RootElement.EnumerateArray().Take(2)
                .Select(argument => argument.ValueKind == JsonValueKind.String ? argument.GetString() : null).ToList();
            return texts is [{ } name, ..]
                ? new SocketEvent(start.Groups["id"].Value, name, texts.ElementAtOrDefault(1) ?? "")
                : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static byte[] Frame(string type, object body) =>
        Encoding.UTF8.GetBytes(type + JsonSerializer.Serialize(body, Wire.Json));

    private static string NewId() => Guid.NewGuid().ToString("N");

    [GeneratedRegex(@"^42(?<id>[0-9]{0,15})(?=\[)")]
    private static partial Regex EventStart();
}
