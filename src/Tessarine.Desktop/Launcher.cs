using System.Diagnostics;
using Tessarine.Engine;
using Tessarine.Engine.Net;
using Tessarine.Engine.Storage;
using Tessarine.Engine.Widgets;
using Tessarine.Game;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using Tessarine.Server;

namespace Tessarine.Desktop;

/// <summary>Checks everything that can go wrong before a file is touched, then puts the game together and runs it.</summary>
internal static class Launcher
{
    public static string DefaultDataDir => Path.GetDirectoryName(ServerOptions.DefaultDataDir)!;

    public static int Run(string dataDir, string? sharedServer)
    {
        try
        {
            if (string.IsNullOrWhiteSpace(dataDir))
                throw new StartException("--data-dir takes the path of a folder.");
            Play(Path.GetFullPath(dataDir), sharedServer);
            return 0;
        }
        catch (Exception error) when (error is StartException or InvalidDataException)
        {
            Console.Error.WriteLine(error.Message.ReplaceLineEndings(" "));

            // A player who started the game from the desktop has no console to read it in.
            if (error is StartException { BoxText: { } text })
                GameWindow.ShowError(text);
            else if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
                GameWindow.ShowError(error.Message);
            return 1;
        }
    }

    private static void Play(string dataDir, string? sharedServer)
    {
        NativeHeap.KeepLean();
        var warmUp = new WarmUp();
        var folder = DataFolder.OnDisk(dataDir);
        var settings = GameSettings.Load(folder);
        if (sharedServer is not null)
            settings = ServerAddresses.Shared(settings, sharedServer);
        GameWindow.OpenDisplay();
        using var folderLock = Lock(dataDir, settings);
        using var log = new LogFile(Path.Combine(dataDir, "tessarine.log"));
        FontCheck.Run(log);
        using var server = new EmbeddedServer(dataDir, settings, log);
        using var window = new GameWindow(line => log.Write(LogLevel.Info, line));
        using var speaker = Speaker.Open(log);
        using var app = new App { Logged = log.Write };
        using var scope = app.Enter();

        app.Provide(folder);
        app.Provide(new Http(new HttpTransport()));
        app.Provide(DeviceCulture.OfThisDevice);
        app.Provide(new AddressOpener(OpenWithSystem));
        app.Provide(new Clipboard(GameWindow.CopyText));
        if (speaker is not null)
            app.Provide(speaker.Mixer);

        var loop = new GameLoop(app, window);
        Node? mainScene = null;
        app.LoadScene(new LoadingSceneControl(Prepare, () => loop.Guarded(Activate)));
        loop.Run();
        folder.Settle();

        // The main scene is built while the warm-up is still at work.
        float Prepare()
        {
            if (mainScene is null && server.IsReady)
            {
                loop.Guarded(() =>
                {
                    app.Provide(server.Settings);
                    mainScene = MainScene.Build();
                });
            }
            return mainScene is null ? warmUp.Progress / 2 : warmUp.Progress;
        }

        void Activate()
        {
            app.LoadScene(mainScene!);
            WarmUp.LoadTheRest();
        }
    }

    /// <summary>Two games on one save would overwrite each other. The system drops the lock when the process dies.</summary>
    private static FileStream Lock(string dataDir, GameSettings settings)
    {
        var path = Path.Combine(dataDir, ".lock");
        FileStream? held = null;
        try
        {
            PrivateFolder.Create(dataDir);
            held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            File.Create(Path.Combine(dataDir, ".probe"), 1, FileOptions.DeleteOnClose).Dispose();
            return held;
        }
        catch (IOException) when (held is null && File.Exists(path))
        {
            throw new StartException($"Tessarine is already running with the data folder {dataDir}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            held?.Dispose();
            var line = $"The data folder {dataDir} cannot be written: {error.Message}";
            var told = InPlayersLanguage(dataDir, settings, line, "dataFolderUnwritable", dataDir, error.Message);
            throw new StartException(line, told);
        }
    }

    /// <summary>
    /// A text of the game's in the language that the player chose, or else the computer's; in another than English, the
    /// English line follows, since the system's box may lack the letters.
    /// </summary>
    private static string InPlayersLanguage(
        string dataDir, GameSettings settings, string english, string key, params object[] values)
    {
        using var app = new App();
        using var scope = app.Enter();
        app.Provide(DataFolder.OnDisk(dataDir));
        app.Provide(settings);
        app.Provide(DeviceCulture.OfThisDevice);
        try
        {
            var text = TextUnit.Get(key, values);
            return Localize.currentLocal == Local.English ? text : $"{text}\n\n{english}";
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            // The texts travel with the game; without them the reason still stands in English.
            return english;
        }
    }

    private static void OpenWithSystem(Uri address)
    {
        try
        {
            var start = OperatingSystem.IsWindows()
                ? new ProcessStartInfo("explorer.exe", [address.AbsoluteUri])
                : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
            Process.Start(start)?.Dispose();
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            Log.Warning($"Nothing on this computer opens {address.Scheme} addresses: {error.Message}");
        }
    }
}
