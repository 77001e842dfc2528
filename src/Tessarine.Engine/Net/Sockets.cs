namespace Tessarine.Engine.Net;

/// <summary>How an app's <see cref="SocketLink"/>s reach the network. They are all cut when the app is disposed.</summary>
public sealed class Sockets : IDisposable
{
    private readonly CancellationTokenSource end = new();

    public static Sockets Current => App.State<Sockets>();

    /// <summary>
    /// Connecting and sending wait for the server, so that the outcome always comes in the very next frame. On a simulated
    /// clock a slow server then never looks dead, and a seeded run can be repeated.
    /// </summary>
    public bool Blocking { get; init; }

    /// <summary>The longest wait for a connection or an acknowledgement, by the wall clock.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(10);

    internal CancellationToken Ending => end.Token;

    public void Dispose() => end.Cancel();
}
