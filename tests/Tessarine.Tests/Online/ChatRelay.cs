using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Tessarine.Tests.Online;

/// <summary>
/// Stands between a game and its chat server and passes every frame on, and puts frames of its own before the game: what a
/// shared server that holds to none of our limits may send.
/// </summary>
public sealed class ChatRelay : IDisposable
{
    private readonly WebApplication relay;
    private readonly Uri server;
    private readonly SemaphoreSlim sending = new(1);
    private readonly CancellationTokenSource closing = new();
    private WebSocket? game;

    /// <param name="server">The chat server's address, as the game would have it.</param>
    public ChatRelay(string server)
    {
        this.server = new Uri(server);
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().UseSockets().UseUrls("http://127.0.0.1:0");
        relay = builder.Build();
        relay.UseWebSockets(new WebSocketOptions { KeepAliveInterval = TimeSpan.Zero });
        relay.Run(Relay);
        Wait(() => relay.StartAsync());
        Address = $"{relay.Urls.First()}{this.server.AbsolutePath}";
    }

    public string Address { get; }

    /// <summary>Hands the game a chat line as the server frames it, and waits until it is on the wire.</summary>
    public void Say(string name, string message, int lv = 0)
    {
        var record = JsonSerializer.SerializeToUtf8Bytes(new { name, message, itemTag = "", lv, userID = "99" });
        var frame = "42" + JsonSerializer.Serialize(new[] { "message", Convert.ToBase64String(record) });
        var socket = game ?? throw new InvalidOperationException("No game is connected.");
        Wait(() => ToGame(socket, Encoding.UTF8.GetBytes(frame)));
    }

    public void Dispose() => Wait(async () =>
    {
        // Kestrel waits for every open socket to end before it stops.
        await closing.CancelAsync();
        await relay.StopAsync();
        await relay.DisposeAsync();
    });

    // On the pool, so that nothing is posted back to the test's synchronisation context, which is blocked here.
    private static void Wait(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    private async Task Relay(HttpContext context)
    {
        if (!context.WebSockets.IsWebSocketRequest)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        using var both = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted, closing.Token);
        var ending = both.Token;
        using var upstream = new ClientWebSocket();
        try
        {
            var target = new UriBuilder(server) { Scheme = "ws", Query = context.Request.QueryString.Value }.Uri;
            await upstream.ConnectAsync(target, ending);
            using var downstream = await context.WebSockets.AcceptWebSocketAsync();
            game = downstream;
            await Task.WhenAny(
                Pump(downstream, frame => upstream.SendAsync(frame, WebSocketMessageType.Text, true, ending).AsTask(), ending),
                Pump(upstream, frame => ToGame(downstream, frame), ending));
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException)
        {
            // Either side has gone, and the other then drops as it would without the relay.
        }
    }

    private async Task ToGame(WebSocket socket, ReadOnlyMemory<byte> frame)
    {
        // The relay's own frames and the server's share one socket, which takes one send at a time.
        await sending.WaitAsync();
        try
        {
            await socket.SendAsync(frame, WebSocketMessageType.Text, true, CancellationToken.None);
        }
        finally
        {
            sending.Release();
        }
    }

    private static async Task Pump(WebSocket from, Func<ReadOnlyMemory<byte>, Task> onward, CancellationToken ending)
    {
        var buffer = new byte[16 * 1024];
        using var frame = new MemoryStream();
        while (true)
        {
            var part = await from.ReceiveAsync(buffer.AsMemory(), ending);
            if (part.MessageType == WebSocketMessageType.Close)
                return;
            frame.Write(buffer, 0, part.Count);
            if (!part.EndOfMessage)
                continue;
            await onward(frame.ToArray());
            frame.SetLength(0);
        }
    }
}
