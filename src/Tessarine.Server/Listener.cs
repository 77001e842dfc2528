using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Tessarine.Server.Chat;
using Tessarine.Server.Storage;
using Tessarine.Server.Web;

namespace Tessarine.Server;

/// <summary>One run of Kestrel. It reads no settings, watches no files and leaves the console and its signals alone.</summary>
internal sealed class Listener : IDisposable
{
    private static readonly TimeSpan TimeToFinishRequests = TimeSpan.FromSeconds(2);

    private readonly WebApplication _app;
    private readonly Database _database;
    private readonly ChatServer _chat;
    private readonly Task _watch;

    public Listener(ServerOptions options, Database database)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(options.Urls).UseSockets(sockets => sockets.IOQueueCount = 0);
        var capacity = ConnectionGate.CapacityOfThisProcess();

        // Kestrel binds with the transport registered last.
        builder.Services.AddSingleton<SocketTransportFactory>();
        builder.Services.AddSingleton<IConnectionListenerFactory>(
            services => new ConnectionGate(services.GetRequiredService<SocketTransportFactory>(), capacity));
        builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeToFinishRequests);
        _app = builder.Build();

        _database = database;
        _chat = new ChatServer(database, options.Log, _app.Lifetime.ApplicationStopping);
        _watch = Task.Run(_chat.WatchAsync);
        _app.UseWebSockets(new WebSocketOptions { KeepAliveInterval = TimeSpan.Zero });
        _app.Run(new WebRouter(database, _chat, options).HandleAsync);
        try
        {
            Wait(() => _app.StartAsync());
        }
        catch
        {
            Dispose();
            throw;
        }

        Urls = [.. _app.Urls];
    }

    public IReadOnlyList<string> Urls { get; }

    public void ApplyOrders() => _database.Run(_chat.ApplyOrders);

    public void Dispose() => Wait(async () =>
    {
        await _app.StopAsync();
        await _watch;
        await _app.DisposeAsync();
    });

    // On the pool, so that nothing is posted back to the synchronisation context of the caller, which is blocked here.
    private static void Wait(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    private sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
