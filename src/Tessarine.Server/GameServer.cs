using Tessarine.Server.Chat;
using Tessarine.Server.Operations;
using Tessarine.Server.Storage;
using Tessarine.Server.Web;

namespace Tessarine.Server;

/// <summary>The web server and the chat server on one port, to run alone or inside another program.</summary>
public sealed class GameServer : IDisposable
{
    private readonly ServerOptions options;
    private readonly Database database;
    private Listener? listener;

    private GameServer(ServerOptions options, Database database)
    {
        this.options = options;
        this.database = database;
        listener = new Listener(options, database);
        Urls = listener.Urls;
        Operator = new Operator(database, () => listener?.ApplyOrders());
    }

    /// <summary>Every address that the server listens on, with the ports that it was given.</summary>
    public IReadOnlyList<string> Urls { get; }

    /// <summary>The base of the web endpoints, with its trailing slash: "http://127.0.0.1:41234/".</summary>
    public string Address => Urls[0] + "/";

    public string ChatAddress => $"{Address}{ChatServer.Path}/";

    public string NoticeAddress => Address + NoticeBoard.Endpoint;

    /// <summary>Works also while the server is stopped.</summary>
    public Operator Operator { get; }

    /// <summary>Returns once the server answers.</summary>
    public static GameServer Start(ServerOptions options)
    {
        var database = new Database(options);
        try
        {
            return new GameServer(options, database);
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    /// <summary>Closes the port and every connection, until <see cref="Restart"/>.</summary>
    public void Stop() => Interlocked.Exchange(ref listener, null)?.Dispose();

    /// <summary>Stops if running, then listens again on the same addresses with the same data.</summary>
    public void Restart()
    {
        Stop();
        listener = new Listener(options with { Urls = string.Join(';', Urls) }, database);
    }

    public void Dispose()
    {
        Stop();
        database.Dispose();
    }
}
