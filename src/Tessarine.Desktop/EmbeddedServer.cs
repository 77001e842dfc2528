using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Server;

namespace Tessarine.Desktop;

/// <summary>The server inside the game. It starts behind the loading bar, and only when the settings name no other.</summary>
internal sealed class EmbeddedServer(string dataDir, GameSettings settings, LogFile log) : IDisposable
{
    private readonly Task<GameServer?> starting = Task.Run(() => settings.WebAddress.Length > 0
        ? null
        : GameServer.Start(new ServerOptions { DataDir = ServerOptions.DataDirOfGame(dataDir), Log = line => log.Write(LogLevel.Info, line) }));

    public bool IsReady => starting.IsCompleted;

    /// <summary>The settings with every address filled in.</summary>
    public GameSettings Settings => starting.IsFaulted
        ? throw new StartException($"The built-in server cannot start in {dataDir}: {starting.Exception.InnerException?.Message}")
        : ServerAddresses.Fill(settings, starting.Result?.Address ?? settings.WebAddress);

    public void Dispose() => starting.ContinueWith(done => (done.IsFaulted ? null : done.Result)?.Dispose(), TaskScheduler.Default).Wait();
}

internal static class ServerAddresses
{
    public static GameSettings Shared(GameSettings settings, string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? settings with { WebAddress = uri.AbsoluteUri.TrimEnd('/') + "/", ChatAddress = "", NoticeAddress = "" }
            : throw new StartException($"--server takes an address such as http://host:port, not \"{address}\".");

    /// <summary>One server answers for whatever has no address of its own.</summary>
    public static GameSettings Fill(GameSettings settings, string web)
    {
        var chat = Or(settings.ChatAddress, $"{web}socket.io/");
        return settings with
        {
            WebAddress = web,
            TestWebAddress = Or(settings.TestWebAddress, web),
            ChatAddress = chat,
            TestChatAddress = Or(settings.TestChatAddress, chat),
            NoticeAddress = Or(settings.NoticeAddress, $"{web}notice"),
        };

        static string Or(string set, string fallback) => set.Length > 0 ? set : fallback;
    }
}
