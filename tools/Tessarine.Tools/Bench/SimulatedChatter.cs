/*
 * Connects one client over a websocket and turns the library's callbacks into tasks that can be
 * awaited. Incoming events go into a queue that NextEventAsync empties in order of arrival, while
 * an acknowledgement goes straight to the EmitAsync call that asked for it. Payloads travel both
 * ways as Base64 of UTF-8 JSON.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Threading.Channels;
using SocketIOClient;
using SocketIOClient.Transport;

namespace Tessarine.Tools.Bench;

/// <summary>A chat connection through the socket.io library that the game uses. Every wait has a deadline.</summary>
public sealed class SimulatedChatter : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Channel<(string Name, string Payload)> events = Channel.CreateUnbounded<(string, string)>();
    /// <summary>
    /// Asynchronous continuations keep the awaiting code from running inside the library's
    /// callback.
    /// </summary>
    private readonly TaskCompletionSource closed = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly SocketIO socket;

    private SimulatedChatter(Uri address)
    {
        // Without reconnection a lost connection stays lost, so the closed task can stand for its
        // end.
        socket = new SocketIO(address, new SocketIOOptions { Transport = TransportProtocol.WebSocket, Reconnection = false });
        // Subscribed before connecting, so that no event precedes its handler. The queue is
        // unbounded, so the callback never waits for a reader.
        socket.OnAny((name, response) => events.Writer.TryWrite((name, response.GetValue<string>())));
        socket.OnDisconnected += (_, _) => closed.TrySetResult();
    }

    public static async Task<SimulatedChatter> ConnectAsync(Uri address)
    {
        var chatter = new SimulatedChatter(address);

        // The library's ConnectAsync ends before the handshake does, and what is emitted in between can be lost.
        var connected = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // The handler must be in place before the connection starts, or a quick handshake would go
        // unnoticed.
        chatter.socket.OnConnected += (_, _) => connected.TrySetResult();
        await chatter.socket.ConnectAsync().WaitAsync(Patience);
        await connected.Task.WaitAsync(Patience);
        return chatter;
    }

    public static async Task<SimulatedChatter> JoinAsync(SimulatedPlayer player, int channel = 1)
    {
        var chatter = await ConnectAsync(player.Http.BaseAddress!);
        var ack = await chatter.EmitAsync("joinChannel", new { userID = player.Id, loginKey = player.Key, ch = channel });
        // Any state but "good", or none at all, throws with the whole acknowledgement in the
        // message.
        return (string?)ack["state"] == "good" ? chatter : throw new InvalidOperationException($"Not joined: {ack}");
    }

    /// <summary>Returns the acknowledgement.</summary>
    public async Task<JsonNode> EmitAsync(string name, object record)
    {
        var ack = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        // For example, {"ch":1} is sent as eyJjaCI6MX0=.
        var payload = Convert.ToBase64String(JsonSerializer.SerializeToUtf8Bytes(record));
        await socket.EmitAsync(name, response => ack.TrySetResult(response.GetValue<string>()), payload);
        return Unwrap(await ack.Task.WaitAsync(Patience));
    }

    public async Task<(string Name, JsonNode Payload)> NextEventAsync()
    {
        // An event that came earlier is returned at once; with none for 30 seconds this throws
        // TimeoutException.
        var (name, payload) = await events.Reader.ReadAsync().AsTask().WaitAsync(Patience);
        return (name, Unwrap(payload));
    }

    public Task ClosedAsync() => closed.Task.WaitAsync(Patience);

    public void Dispose() => socket.Dispose();

    private static JsonNode Unwrap(string payload) => JsonNode.Parse(Convert.FromBase64String(payload))!;
}
