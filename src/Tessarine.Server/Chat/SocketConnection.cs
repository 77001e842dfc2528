using System.Buffers;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Tessarine.Server.Chat;

/// <summary>One socket.io client on a WebSocket. Sending only queues, so a client that stops reading delays nobody.</summary>
internal sealed class SocketConnection(WebSocket socket)
{
    private const int MaxQueuedBytes = 8 * 1024 * 1024;
    private const int ReadSize = 1024;

    // A game sends a few events at a time; a client that sends many more is read no faster than this.
    private const int BurstEvents = 20;
    private const double EventsPerSecond = 10;

    private static readonly TimeSpan TimeToClose = TimeSpan.FromSeconds(2);

    // A frame is written on the thread that sends it while the socket keeps up, so that a line costs its room no hand-overs.
    private readonly Channel<byte[]> outbox =
        Channel.CreateUnbounded<byte[]>(new() { SingleReader = true, AllowSynchronousContinuations = true });
    private readonly TaskCompletionSource dropped = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private long queuedBytes;
    private long lastPingMs = Environment.TickCount64;
    private long lastPongMs = Environment.TickCount64;
    private double allowance = BurstEvents;
    private long allowanceMs = Environment.TickCount64;
    private bool connected;

    public void Send(byte[] frame)
    {
        if (Interlocked.Add(ref queuedBytes, frame.Length) > MaxQueuedBytes)
            Drop();
        else
            outbox.Writer.TryWrite(frame);
    }

    /// <summary>Cuts the transport without a goodbye, which a client answers by reconnecting.</summary>
    public void Drop() => dropped.TrySetResult();

    /// <summary>To be called about once a second. Pings follow real time, as the client's patience does.</summary>
    public void KeepAlive()
    {
        var now = Environment.TickCount64;
        if (now - Volatile.Read(ref lastPongMs) > SocketPackets.PingIntervalMs + SocketPackets.PingTimeoutMs)
        {
            Drop();
        }
        else if (now - lastPingMs >= SocketPackets.PingIntervalMs)
        {
            lastPingMs = now;
            Send(SocketPackets.Ping);
        }
    }

    /// <summary>Serves the client until it is gone. Events are answered one at a time, in order.</summary>
    public async Task RunAsync(Func<SocketEvent, Task<object>> answer)
    {
        using var end = new CancellationTokenSource();
        Send(SocketPackets.Open());
        var reading = ReadAsync(answer, end.Token);
        var writing = WriteAsync(end.Token);
        await Task.WhenAny(reading, writing, dropped.Task);
        await end.CancelAsync();
        try
        {
            await Task.WhenAll(reading, writing);
        }
        catch (Exception error) when (error is OperationCanceledException or WebSocketException or IOException)
        {
            // The ordinary ways in which a connection ends.
        }
    }

    private async Task WriteAsync(CancellationToken end)
    {
        await foreach (var frame in outbox.Reader.ReadAllAsync(end))
        {
            await socket.SendAsync(frame, WebSocketMessageType.Text, endOfMessage: true, end);
            Interlocked.Add(ref queuedBytes, -frame.Length);
        }
    }

    private async Task ReadAsync(Func<SocketEvent, Task<object>> answer, CancellationToken end)
    {
        var frame = new ArrayBufferWriter<byte>();
        WebSocketCloseStatus? closing = null;
        while (closing == null)
        {
            var part = await socket.ReceiveAsync(frame.GetMemory(ReadSize), end);
            frame.Advance(part.Count);
            closing = part.MessageType switch
            {
                WebSocketMessageType.Close => WebSocketCloseStatus.NormalClosure,
                WebSocketMessageType.Binary => WebSocketCloseStatus.InvalidMessageType,
                _ when frame.WrittenCount > SocketPackets.MaxFrameBytes => WebSocketCloseStatus.MessageTooBig,
                _ => null,
            };
            if (closing == null && part.EndOfMessage)
            {
                closing = await HandleAsync(Encoding.UTF8.GetString(frame.WrittenSpan), answer);
                frame.ResetWrittenCount();
            }
        }

        using var patience = CancellationTokenSource.CreateLinkedTokenSource(end);
        patience.CancelAfter(TimeToClose);
        await socket.CloseAsync(closing.Value, null, patience.Token);
    }

    /// <summary>Waits while the client has sent more events than its allowance, which grows with real time.</summary>
    private async Task PaceAsync()
    {
        var now = Environment.TickCount64;
        allowance = Math.Min(BurstEvents, allowance + ((now - allowanceMs) * EventsPerSecond / 1000));
        allowanceMs = now;
        if (allowance < 1)
        {
            await Task.Delay(TimeSpan.FromSeconds((1 - allowance) / EventsPerSecond));
            allowance = 1;
            allowanceMs = Environment.TickCount64;
        }

        allowance--;
    }

    /// <summary>Returns the reason to close the connection, if the frame gives one.</summary>
    private async Task<WebSocketCloseStatus?> HandleAsync(string frame, Func<SocketEvent, Task<object>> answer)
    {
        if (frame is SocketPackets.Close or SocketPackets.Disconnect)
            return WebSocketCloseStatus.NormalClosure;

        if (frame == SocketPackets.Pong)
        {
            Volatile.Write(ref lastPongMs, Environment.TickCount64);
        }
        else if (frame.StartsWith(SocketPackets.Connect, StringComparison.Ordinal))
        {
            var space = frame[SocketPackets.Connect.Length..].Split(',')[0];
            var isRoot = space == "/" || !space.StartsWith('/');
            connected |= isRoot;
            Send(isRoot ? SocketPackets.Connected() : SocketPackets.UnknownNamespace(space));
        }
        else if (connected && SocketPackets.ReadEvent(frame) is { } received)
        {
            await PaceAsync();
            var reply = await answer(received);
            if (received.AckId.Length > 0)
                Send(SocketPackets.Ack(received.AckId, reply));
        }
        else
        {
            return WebSocketCloseStatus.ProtocolError;
        }

        return null;
    }
}
