using System.IO.Pipelines;
using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Features;

namespace Tessarine.Server;

/// <summary>
/// Takes no more connections off the port, web and chat together, than the process has descriptors to spare; the rest wait
/// in the system's queue until one ends, or give up. Out of descriptors the runtime cannot even start a thread, and the server
/// would die or stop answering.
/// </summary>
internal sealed class ConnectionGate(IConnectionListenerFactory transport, int capacity) : IConnectionListenerFactory
{
    /// <summary>
    /// Kept free for the files, threads and timers of the process itself, of which the server, SQLite and a game around them
    /// open more after the gate is made.
    /// </summary>
    private const int SmallestReserve = 192;

    /// <summary>As many as the process can hold beside what it holds now; unbounded where the system sets no cap.</summary>
    public static int CapacityOfThisProcess()
    {
        if (Descriptors.Limit() is not { } limit)
            return int.MaxValue;

        var reserve = Math.Max(SmallestReserve, limit / 10);
        var spare = limit - (Descriptors.Open() ?? reserve) - reserve;
        return (int)Math.Clamp(spare, 1, int.MaxValue);
    }

    public async ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default) =>
        new Listener(await transport.BindAsync(endpoint, cancellationToken), new SemaphoreSlim(capacity));

    private sealed class Listener(IConnectionListener inner, SemaphoreSlim places) : IConnectionListener
    {
        private readonly CancellationTokenSource closing = new();

        public EndPoint EndPoint => inner.EndPoint;

        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
        {
            using var either = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken, closing.Token);
            try
            {
                await places.WaitAsync(either.Token);
            }
            catch (OperationCanceledException) when (closing.IsCancellationRequested)
            {
                return null;
            }

            var connection = await inner.AcceptAsync(cancellationToken);
            if (connection == null)
            {
                places.Release();
                return null;
            }

            return new Connection(connection, places);
        }

        public async ValueTask UnbindAsync(CancellationToken cancellationToken = default)
        {
            await closing.CancelAsync();
            await inner.UnbindAsync(cancellationToken);
        }

        public async ValueTask DisposeAsync()
        {
            await closing.CancelAsync();
            await inner.DisposeAsync();
            closing.Dispose();
        }
    }

    /// <summary>Gives its place back when the server is done with it.</summary>
    private sealed class Connection(ConnectionContext inner, SemaphoreSlim places) : ConnectionContext
    {
        private int released;

        public override string ConnectionId
        {
            get => inner.ConnectionId;
            set => inner.ConnectionId = value;
        }

        public override IFeatureCollection Features => inner.Features;

        public override IDictionary<object, object?> Items
        {
            get => inner.Items;
            set => inner.Items = value;
        }

        public override IDuplexPipe Transport
        {
            get => inner.Transport;
            set => inner.Transport = value;
        }

        public override CancellationToken ConnectionClosed
        {
            get => inner.ConnectionClosed;
            set => inner.ConnectionClosed = value;
        }

        public override EndPoint? LocalEndPoint
        {
            get => inner.LocalEndPoint;
            set => inner.LocalEndPoint = value;
        }

        public override EndPoint? RemoteEndPoint
        {
            get => inner.RemoteEndPoint;
            set => inner.RemoteEndPoint = value;
        }

        public override void Abort(ConnectionAbortedException abortReason) => inner.Abort(abortReason);

        public override void Abort() => inner.Abort();

        public override async ValueTask DisposeAsync()
        {
            try
            {
                await inner.DisposeAsync();
            }
            finally
            {
                if (Interlocked.Exchange(ref released, 1) == 0)
                    places.Release();
            }
        }
    }
}
