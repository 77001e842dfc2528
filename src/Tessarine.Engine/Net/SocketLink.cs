namespace Tessarine.Engine.Net;

/// <summary>
/// A socket.io connection that comes back by itself after a drop, until the node is destroyed. Its state changes, and its
/// callbacks run, only on the game thread and in a later frame.
/// </summary>
/// <param name="address">The server with its socket.io path: "http://host:7350/socket.io/".</param>
public sealed class SocketLink(string address) : Node
{
    private const float FirstRetrySeconds = 1;
    private const float LongestRetrySeconds = 5;

    private readonly Dictionary<string, Action<string?>> handlers = [];
    private SocketConnection? connection;
    private float retrySeconds = FirstRetrySeconds;
    private bool destroyed;

    /// <summary>At the first connection and at every later one.</summary>
    public event Action? Connected;

    public bool IsOpen { get; private set; }

    public void Open()
    {
        if (connection is not null || destroyed)
            return;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var server)
            || server.Scheme is not ("http" or "https" or "ws" or "wss"))
        {
            Log.Warning($"\"{address}\" is not the address of a socket server.");
            return;
        }

        var app = App.Current;
        connection = new SocketConnection(server, Sockets.Current.Patience)
        {
            Opened = () => Deliver(app, OnOpened),
            Received = (name, argument) => Deliver(app, () => handlers.GetValueOrDefault(name)?.Invoke(argument)),
            Closed = () => Deliver(app, OnClosed),
        };
        KeepStep(connection.Start(Sockets.Current.Ending));
    }

    /// <summary>Sets the handler of an event. It gets the event's first argument, or null when there is none.</summary>
    public void On(string name, Action<string?> handler) => handlers[name] = handler;

    /// <param name="name">The event.</param>
    /// <param name="argument">Null sends the event without one.</param>
    /// <param name="acknowledged">Called once: with the server's answer, or with null when none came.</param>
    public void Emit(string name, string? argument, Action<string?>? acknowledged = null)
    {
        var app = App.Current;
        Action<string?>? answer = acknowledged is null ? null : reply => Deliver(app, () => acknowledged(reply));
        if (connection is null)
            answer?.Invoke(null);
        else
            KeepStep(connection.Send(name, argument, answer));
    }

    protected override void OnDestroy()
    {
        (destroyed, IsOpen) = (true, false);
        connection?.Dispose();
    }

    private static void KeepStep(Task work)
    {
        if (Sockets.Current.Blocking)
            work.GetAwaiter().GetResult();
    }

    private void Deliver(App app, Action news) => app.Enqueue(() =>
    {
        if (!destroyed)
            news();
    });

    private void OnOpened()
    {
        (IsOpen, retrySeconds) = (true, FirstRetrySeconds);
        Connected?.Invoke();
    }

    private void OnClosed()
    {
        (IsOpen, connection) = (false, null);
        InvokeRealtime(nameof(Open), Open, retrySeconds);
        retrySeconds = Math.Min(retrySeconds * 2, LongestRetrySeconds);
    }
}
