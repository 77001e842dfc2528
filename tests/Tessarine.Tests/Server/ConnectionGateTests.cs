/*
 * Checks that ConnectionGate lets no more connections through than its capacity, using a fake port
 * in place of a socket. The test queues connections in FakePort's channel, accepts them through
 * the gate, and disposes or unbinds to see which waiting accept completes. Everything runs in
 * memory, so a connection is known only by its id, "c0" to "c3".
 */
using System.Net;
using System.Threading.Channels;
using Microsoft.AspNetCore.Connections;
using Tessarine.Server;

namespace Tessarine.Tests.Server;

public class ConnectionGateTests
{
    [Fact]
    public async Task ConnectionsBeyondTheCapacityWaitUntilOneEndsAndAClosingPortLetsWaitersGo()
    {
        var port = new FakePort();
        await using var listener = await new ConnectionGate(port, capacity: 2).BindAsync(new IPEndPoint(IPAddress.Loopback, 0));
        for (var n = 0; n < 4; n++)
            port.Arrivals.Writer.TryWrite(new DefaultConnectionContext($"c{n}"));

        var first = await listener.AcceptAsync();
        var second = await listener.AcceptAsync();
        var third = listener.AcceptAsync().AsTask();
        // Nothing signals that an accept is still waiting, so the test allows it 50 ms to complete
        // wrongly.
        await Task.Delay(50);
        Assert.False(third.IsCompleted);

        await first!.DisposeAsync();
        // The second disposal must not free a second place. If it did, c3 would get in beside c1
        // and c2, and the fourth accept below would complete.
        await first.DisposeAsync();
        Assert.Equal("c2", (await third.WaitAsync(TimeSpan.FromSeconds(5)))!.ConnectionId);
        var fourth = listener.AcceptAsync().AsTask();
        await Task.Delay(50);
        Assert.False(fourth.IsCompleted);

        // A completed channel still yields what was queued before, so the null has to come from
        // the gate giving up its wait and not from an empty port.
        await listener.UnbindAsync();
        Assert.Null(await fourth.WaitAsync(TimeSpan.FromSeconds(5)));
        Assert.Equal("c1", second!.ConnectionId);
    }

    /// <summary>Hands out the connections written to it, and nothing once unbound.</summary>
    private sealed class FakePort : IConnectionListenerFactory, IConnectionListener
    {
        public Channel<ConnectionContext> Arrivals { get; } = Channel.CreateUnbounded<ConnectionContext>();

        public EndPoint EndPoint { get; } = new IPEndPoint(IPAddress.Loopback, 0);

        public ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default) =>
            ValueTask.FromResult<IConnectionListener>(this);

        /// <summary>
        /// WaitToReadAsync returns false once the channel is completed and drained, and the null
        /// then tells the caller that no more will come.
        /// </summary>
        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default) =>
            await Arrivals.Reader.WaitToReadAsync(cancellationToken) && Arrivals.Reader.TryRead(out var next) ? next : null;

        public ValueTask UnbindAsync(CancellationToken cancellationToken = default)
        {
            // TryComplete, unlike Complete, tolerates a second call, which happens when the
            // listener is unbound and then disposed.
            Arrivals.Writer.TryComplete();
            return ValueTask.CompletedTask;
        }

        public ValueTask DisposeAsync() => UnbindAsync();
    }
}
