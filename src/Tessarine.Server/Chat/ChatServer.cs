using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;
using Tessarine.Server.Operations;
using Tessarine.Server.Storage;
using Tessarine.Server.Web;

namespace Tessarine.Server.Chat;

/// <summary>Accepts chat connections and looks after them.</summary>
internal sealed class ChatServer(Database database, Action<string>? log, CancellationToken stopping)
{
    public const string Path = "socket.io";

    private static readonly TimeSpan WatchInterval = TimeSpan.FromSeconds(1);

    private readonly ChatRooms rooms = new(database);

    public async Task AcceptAsync(HttpContext http)
    {
        if (!http.WebSockets.IsWebSocketRequest || http.Request.Query["EIO"] != "4")
            throw new Refusal(StatusCodes.Status400BadRequest, "Only Engine.IO 4 with the websocket transport is spoken here");

        if (!database.Read(IsOpen))
            throw new Refusal(StatusCodes.Status503ServiceUnavailable, Words.Maintenance);

        using var socket = await http.WebSockets.AcceptWebSocketAsync();
        var member = new ChatMember(new SocketConnection(socket));
        using var dropAtStop = stopping.Register(member.Connection.Drop);
        rooms.Add(member);
        try
        {
            await member.Connection.RunAsync(
                async received => (object)await rooms.AnswerAsync(member, received));
        }
        finally
        {
            rooms.Remove(member);
        }
    }

    public void ApplyOrders(Work work)
    {
        if (IsOpen(work))
        {
            rooms.ApplyOrders(work);
            return;
        }

        // A game asks for the server's state only while its socket is down.
        foreach (var member in rooms.Members)
            member.Connection.Drop();
    }

    /// <summary>Pings the clients, and picks up the orders that commands have written from another process.</summary>
    public async Task WatchAsync()
    {
        using var timer = new PeriodicTimer(WatchInterval);
        using var endAtStop = stopping.Register(timer.Dispose);
        while (await timer.WaitForNextTickAsync(CancellationToken.None))
        {
            var members = rooms.Members;
            members.ForEach(member => member.Connection.KeepAlive());
            rooms.ForgetQuietPlayers();
            try
            {
                // Any work may have been an order, but most is not, and the accounts are read again only after some.
                if (members.Count > 0 && database.HasChanged())
                    database.Read(ApplyOrders);
            }
            catch (SqliteException error)
            {
                log?.Invoke($"The chat could not read its orders: {error.Message}");
            }
        }
    }

    private static bool IsOpen(Work work) => new Settings(work).Maintenance == Maintenance.Off;
}
