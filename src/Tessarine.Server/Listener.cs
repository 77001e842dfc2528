/*
 * Runs one Kestrel instance inside the calling process, with a chat server and a request router
 * that share one database. The constructor builds the application, starts the chat's watch task
 * and then binds the addresses, so it returns only when the server is listening. Dispose takes the
 * parts down in the order that they depend on: it stops the application, waits for the watch task,
 * then releases the application.
 */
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
    /// <summary>
    /// Dispose blocks its caller while the application stops, so this limits how long open requests
    /// can hold it up.
    /// </summary>
    private static readonly TimeSpan TimeToFinishRequests = TimeSpan.FromSeconds(2);

    private readonly WebApplication app;
    private readonly Database database;
    private readonly ChatServer chat;
    private readonly Task watch;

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
        app = builder.Build();

        this.database = database;
        // StopAsync cancels ApplicationStopping, which is why Dispose stops the application before
        // it awaits the watch.
        chat = new ChatServer(database, options.Log, app.Lifetime.ApplicationStopping);
        watch = Task.Run(chat.WatchAsync);
        app.UseWebSockets(new WebSocketOptions { KeepAliveInterval = TimeSpan.Zero });
        app.Run(new WebRouter(database, chat, options).HandleAsync);
        try
        {
            // A failed start, such as a port in use, throws here. The watch task already runs by
            // then, so Dispose ends it before the exception goes on.
            Wait(() => app.StartAsync());
        }
        catch
        {
            Dispose();
            throw;
        }

        // Read after the start, because Kestrel then replaces a requested port 0 with the port it
        // was given.
        Urls = [.. app.Urls];
    }

    public IReadOnlyList<string> Urls { get; }

    public void ApplyOrders() => database.Run(chat.ApplyOrders);

    public void Dispose() => Wait(async () =>
    {
        await app.StopAsync();
        await watch;
        await app.DisposeAsync();
    });

    // On the pool, so that nothing is posted back to the synchronisation context of the caller, which is blocked here.
    private static void Wait(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    private sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
