/*
 * Opens a websocket, does the Engine.IO and socket.io handshakes by hand and then leaves all
 * reading to one loop, ListenAsync. Senders on any thread take turns through a semaphore. Each
 * emitted event carries a number, under which its waiting task is kept in a dictionary until the
 * loop reads the reply with the same number. When the loop ends, it completes Closed and cancels
 * the tasks still waiting.
 */
using System.Buffers;
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tessarine.Tools.Bench;

/// <summary>
/// A chat connection that speaks the frames of socket.io over Engine.IO 4 itself, as the game's library does on its
/// websocket, for crowds far larger than that library's threads and timers allow in one process.
/// </summary>
public sealed class WireChatter : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly ClientWebSocket socket = new();
    /// <summary>
    /// ClientWebSocket allows one send at a time, and the loop's pongs compete with the callers'
    /// events.
    /// </summary>
    private readonly SemaphoreSlim sending = new(1, 1);
    private readonly ConcurrentDictionary<int, TaskCompletionSource<string>> acks = new();
    private readonly TaskCompletionSource closed = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int nextAck;

    private WireChatter()
    {
        // Turns off the websocket's own keep-alive; the server's Engine.IO pings, answered in
        // HandleAsync, do that work.
        socket.Options.KeepAliveInterval = TimeSpan.Zero;
    }

    /// <summary>Each event from the server, by name and Base64 payload, on the connection's reading thread.</summary>
    public Action<string, string>? Heard { get; set; }

    /// <summary>Ends when the server closes the connection or the connection fails.</summary>
    public Task Closed => closed.Task;

    public static async Task<WireChatter> ConnectAsync(string address)
    {
        var chatter = new WireChatter();
        try
        {
            var uri = new Uri(address.Replace("http", "ws", StringComparison.Ordinal) + "socket.io/?EIO=4&transport=websocket");
            using var deadline = new CancellationTokenSource(Patience);
            await chatter.socket.ConnectAsync(uri, deadline.Token);
            // The handshake is read here, before the loop starts, as a websocket allows only one
            // receive at a time. One deadline covers the connecting and both replies.
            var opened = await chatter.ReceiveAsync(deadline.Token);
            if (opened?.StartsWith('0') != true)
                throw new WebSocketException($"No opening packet but \"{opened}\"");

            // Engine.IO message (4) holding a socket.io connect (0); the server answers with the
            // same prefix.
            await chatter.SendAsync("40");
            var connected = await chatter.ReceiveAsync(deadline.Token);
            if (connected?.StartsWith("40", StringComparison.Ordinal) != true)
                throw new WebSocketException($"Not admitted to the root namespace: \"{connected}\"");

            // Not awaited, as it runs for the life of the connection and reports its end through
            // Closed.
            _ = chatter.ListenAsync();
            return chatter;
        }
        catch
        {
            chatter.Dispose();
            throw;
        }
    }

    public async Task<WireChatter> JoinAsync(SimulatedPlayer player, int channel)
    {
        var ack = await EmitAsync("joinChannel", new { userID = player.Id, loginKey = player.Key, ch = channel });
        return (string?)ack["state"] == "good" ? this : throw new InvalidOperationException($"Not joined: {ack}");
    }

    /// <summary>Returns the acknowledgement.</summary>
    public async Task<JsonNode> EmitAsync(string name, object record)
    {
        var (id, ack) = await SendEventAsync(name, record, CancellationToken.None);
        try
        {
            return Unwrap(await ack.WaitAsync(Patience));
        }
        finally
        {
            // Also after a timeout, so that an unanswered number does not stay in the dictionary.
            acks.TryRemove(id, out _);
        }
    }

    /// <summary>
    /// Sends without waiting for the acknowledgement that it asks for, as a script in a hurry would. Giving up on a send
    /// that the server has not yet read closes the connection.
    /// </summary>
    public async Task<Task<string>> EmitAndGoOnAsync(string name, object record, CancellationToken giveUp)
    {
        var (id, ack) = await SendEventAsync(name, record, giveUp);
        // Nobody has to await the returned task: its entry goes when the reply comes or the loop
        // cancels it.
        _ = ack.ContinueWith(_ => acks.TryRemove(id, out var _), TaskScheduler.Default);
        return ack;
    }

    public static JsonNode Unwrap(string payload) => JsonNode.Parse(Convert.FromBase64String(payload))!;

    public void Dispose()
    {
        // Aborting makes a pending receive fail, which ends the loop. Closed is completed here
        // too, for a connection whose loop never started.
        socket.Abort();
        socket.Dispose();
        closed.TrySetResult();
    }

    private async Task<(int Id, Task<string> Ack)> SendEventAsync(string name, object record, CancellationToken giveUp)
    {
        var id = Interlocked.Increment(ref nextAck);
        var ack = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        // Registered before sending, because the reply can be read before SendAsync returns.
        acks[id] = ack;
        var payload = Convert.ToBase64String(JsonSerializer.SerializeToUtf8Bytes(record));
        // The first event goes out as 421["name","payload"]: message (4), event (2), number 1.
        await SendAsync($"42{id}{JsonSerializer.Serialize(new[] { name, payload })}", giveUp);
        return (id, ack.Task);
    }

    private async Task SendAsync(string frame, CancellationToken giveUp = default)
    {
        await sending.WaitAsync(giveUp);
        try
        {
            using var deadline = CancellationTokenSource.CreateLinkedTokenSource(giveUp);
            // The 30 seconds start once it is this frame's turn, so waiting behind other senders
            // does not use them up; only giveUp ends that wait.
            deadline.CancelAfter(Patience);
            await socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, true, deadline.Token);
        }
        finally
        {
            sending.Release();
        }
    }

    private async Task ListenAsync()
    {
        try
        {
            // Each frame is handled before the next is read, which keeps events in order. A slow
            // Heard therefore holds up acknowledgements and pongs as well.
            while (await ReceiveAsync(CancellationToken.None) is { } frame)
                await HandleAsync(frame);
        }
        catch (Exception error) when (error is WebSocketException or ObjectDisposedException or OperationCanceledException)
        {
            // The connection is gone; Closed says so.
        }
        finally
        {
            closed.TrySetResult();
            // Fails the waiting calls at once instead of leaving them to run into their deadline.
            foreach (var pending in acks.Values)
                pending.TrySetCanceled();
        }
    }

    private async Task HandleAsync(string frame)
    {
        // An Engine.IO ping, to be answered with a pong (3), or the server would take the
        // connection for dead.
        if (frame == "2")
        {
            await SendAsync("3");
        }
        else if (frame.StartsWith("42", StringComparison.Ordinal))
        {
            var arguments = JsonNode.Parse(frame.AsSpan(2).ToString())!.AsArray();
            // An event without an argument, such as 42["name"], is passed on with an empty
            // payload.
            Heard?.Invoke((string)arguments[0]!, arguments.Count > 1 ? (string?)arguments[1] ?? "" : "");
        }
        else if (frame.StartsWith("43", StringComparison.Ordinal))
        {
            // The number lies between the prefix and the bracket: in 4317["..."] the bracket is at
            // 4, so two characters from 2 give 17. A number no longer waited for is ignored.
            var open = frame.IndexOf('[', StringComparison.Ordinal);
            if (int.TryParse(frame.AsSpan(2, open - 2), out var id) && acks.TryGetValue(id, out var ack))
                ack.TrySetResult((string)JsonNode.Parse(frame.AsSpan(open).ToString())!.AsArray()[0]!);
        }
    }

    /// <summary>One whole text frame; null when the server closes.</summary>
    private async Task<string?> ReceiveAsync(CancellationToken cancel)
    {
        var buffer = ArrayPool<byte>.Shared.Rent(4096);
        try
        {
            var length = 0;
            while (true)
            {
                // A full buffer would leave the next receive no room, so it is swapped for one at
                // least twice as large and the bytes so far are copied over.
                if (length == buffer.Length)
                {
                    var larger = ArrayPool<byte>.Shared.Rent(buffer.Length * 2);
                    buffer.AsSpan(0, length).CopyTo(larger);
                    ArrayPool<byte>.Shared.Return(buffer);
                    buffer = larger;
                }

                var part = await socket.ReceiveAsync(buffer.AsMemory(length), cancel);
                if (part.MessageType == WebSocketMessageType.Close)
                    return null;

                length += part.Count;
                // Decoded only when whole, since a character of several bytes may be split between
                // two parts.
                if (part.EndOfMessage)
                    return Encoding.UTF8.GetString(buffer, 0, length);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }
}
