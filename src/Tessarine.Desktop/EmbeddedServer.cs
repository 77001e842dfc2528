using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Server;

namespace Tessarine.Desktop;

/// <summary>The server inside the game. It starts behind the loading bar, and only when the settings name no other.</summary>
internal sealed class EmbeddedServer(string dataDir, GameSettings settings, LogFile log) : IDisposable
{
    private readonly Task<GameServer?> starting = Task.Run(() => settings.WebAddress.Length > 0
        ? null
        : GameServer.Start(
            new ServerOptions { DataDir = ServerOptions.DataDirOfGame(dataDir), Log = line => log.Write(LogLevel.Info, line) }));

    public bool IsReady => starting.IsCompleted;

    /// <summary>The settings with every address filled in.</summary>
    public GameSettings Settings => starting.IsFaulted
        ? throw new StartException($"The built-in server cannot start in {dataDir}: {starting.Exception.InnerException?.Message}")
        : ServerAddresses.Fill(settings, starting.Result?.Address ?? settings.WebAddress);

    public void Dispose() =>
        starting.ContinueWith(done => (done.IsFaulted ? null : done.Result)?.Dispose(), TaskScheduler.Default).Wait();
}
