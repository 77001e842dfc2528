using System.Threading.Channels;
using SocketIOClient;
using SocketIOClient.Transport;

namespace Tessarine.Engine.Net;

/// <summary>
/// One connection of a <see cref="SocketLink"/>, from dialling to its end, on the thread pool. The library waits for ever and
/// cannot take two sends at once, so every wait has a deadline here and events leave one at a time.
/// </summary>
internal sealed class SocketConnection(Uri server, TimeSpan patience) : IDisposable
{
    // Servers ping every 25 s. A pulled cable closes nothing, so only the missing pings tell of it.
    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(60);

    private readonly Channel<Outgoing> outbox = Channel.CreateUnbounded<Outgoing>();
    private readonly TaskCompletionSource dialled = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly CancellationTokenSource life = new();

    static SocketConnection() => HttpClient.DefaultProxy = new LoopbackBypass(HttpClient.DefaultProxy);

    public required Action Opened { get; init; }

    public required Action<string, string?> Received { get; init; }

    /// <summary>Called once, whether or not the connection ever opened.</summary>
    public required Action Closed { get; init; }

    /// <returns>Ends after <see cref="Opened"/> or <see cref="Closed"/>.</returns>
    public Task Start(CancellationToken appEnding)
    {
        _ = Task.Run(() => Run(appEnding), CancellationToken.None);
        return dialled.Task;
    }

    /// <returns>Ends when the event has gone and has been answered, or has failed.</returns>
    public Task Send(string name, string? argument, Action<string?>? answer)
    {
        var outgoing = new Outgoing(name, argument is null ? [] : [argument], answer);
        if (!outbox.Writer.TryWrite(outgoing))
            outgoing.Finish(null);
        return outgoing.Finished.Task;
    }

    public void Dispose() => _ = life.CancelAsync();

    private static string? FirstArgument(SocketIOResponse response) =>
        response.Count > 0 ? response.GetValue(0).ToString() : null;

    private async Task Run(CancellationToken appEnding)
    {
        using var endWithApp = appEnding.Register(Dispose);
        var handshake = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var client = CreateClient(handshake);

        // Disposing the client leaves its WebSocket open, and its goodbye would wait for the server.
        using var webSocket = client.ClientWebSocketProvider();
        client.ClientWebSocketProvider = () => webSocket;
        var connecting = client.ConnectAsync();
        try
        {
            // The library's own call ends before the handshake does, and what is sent in between is lost.
            await connecting.WaitAsync(patience, life.Token);
            await handshake.Task.WaitAsync(patience, life.Token);
            life.CancelAfter(LongestSilence);
            Opened();
            dialled.SetResult();
            await SendAll(client);
        }
        catch (Exception)
        {
            // The library lets the exceptions of every layer below it through, and each means the same: the connection is over.
        }

        Closed();
        dialled.TrySetResult();
        outbox.Writer.Complete();
        while (outbox.Reader.TryRead(out var unsent))
            unsent.Finish(null);

        // A dial cannot be called off. It may still succeed, and must then be hung up too.
        await connecting.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    private SocketIO CreateClient(TaskCompletionSource handshake)
    {
        // The library reads the path of an address as a namespace.
        var client = new SocketIO(server.GetLeftPart(UriPartial.Authority), new SocketIOOptions
        {
            Path = server.AbsolutePath.TrimEnd('/') is { Length: > 0 } path ? path : "/socket.io",
            Transport = TransportProtocol.WebSocket,
            Reconnection = false,
            ConnectionTimeout = patience,
        });
        client.OnConnected += (_, _) => handshake.TrySetResult();
        client.OnDisconnected += (_, _) => Dispose();
        client.OnPing += (_, _) => life.CancelAfter(LongestSilence);
        client.OnAny((name, response) => Received(name, FirstArgument(response)));
        return client;
    }

    private async Task SendAll(SocketIO client)
    {
        // An event stays in the queue until it is through, so that it fails with the others if the connection ends.
        while (await outbox.Reader.WaitToReadAsync(life.Token) && outbox.Reader.TryPeek(out var next))
        {
            var reply = await Transmit(client, next).WaitAsync(patience, life.Token);
            outbox.Reader.TryRead(out _);
            next.Finish(reply);
        }
    }

    private static async Task<string?> Transmit(SocketIO client, Outgoing outgoing)
    {
        if (outgoing.Answer is null)
        {
            await client.EmitAsync(outgoing.Name, outgoing.Arguments);
            return null;
        }

        var reply = new TaskCompletionSource<string?>(TaskCreationOptions.RunContinuationsAsynchronously);
        await client.EmitAsync(outgoing.Name, response => reply.TrySetResult(FirstArgument(response)), outgoing.Arguments);
        return await reply.Task;
    }

    private sealed record Outgoing(string Name, object[] Arguments, Action<string?>? Answer)
    {
        public TaskCompletionSource Finished { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public void Finish(string? reply)
        {
            Answer?.Invoke(reply);
            Finished.SetResult();
        }
    }
}
