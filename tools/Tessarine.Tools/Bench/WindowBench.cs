using System.Diagnostics;
using System.Numerics;
using Tessarine.Engine.Storage;
using Tessarine.Game.Foundation;
using Tessarine.Game.Online;
using Tessarine.Harness;
using Tessarine.Server;
using Tessarine.Tools.RealWindow;

namespace Tessarine.Tools.Bench;

/// <summary>The desktop program in a window on Xvfb: its start, and what the battle costs in view and out of it.</summary>
internal static class WindowBench
{
    private const string AudioDriver = "SDL_AUDIO_DRIVER";
    private const int Starts = 5;
    private const int Watches = 7;
    private const int FrameRate = 60;

    // Until the art is parsed, the music rendered and the hot code compiled.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan Watch = TimeSpan.FromSeconds(5);

    public static IEnumerable<Reading> Run()
    {
        // Sound is rendered and mixed also where there is no sound card.
        Environment.SetEnvironmentVariable(AudioDriver, "dummy");
        var scratch = Directory.CreateTempSubdirectory("tessarine-bench-");
        try
        {
            using var display = new VirtualDisplay();
            var times = Enumerable.Range(0, Starts).Select(start =>
            {
                var clock = Stopwatch.StartNew();
                using var first = new GameProcess(display, Path.Combine(scratch.FullName, $"{start}"));
                first.Await($"login : {LogInControl.status.needUserRegist}");
                return clock.Elapsed.TotalMilliseconds;
            });
            yield return new("start_ms", Reading.Median([.. times]), AtMost: 2500);

            // The same frame drawn whole, sixty times a second.
            var bare = BareFrame.Milliseconds(new WorkClock(threadTime: true)) * FrameRate / 10;
            yield return new("bare_frame_cpu_percent", bare);

            var startButton = SaveAPlayer(scratch.FullName, energySave: false);
            double inView;
            using (var game = StartBattle(display, scratch.FullName, startButton))
            {
                inView = CpuPercent(game.Process);
                yield return new("window_cpu_percent", inView);
                yield return new("window_cpu_of_bare", inView / bare, AtMost: 0.5);
                yield return new("window_memory_mb", game.Process.WorkingSet64 / Reading.Megabyte, AtMost: 250);
                yield return new("minimised_cpu_percent", MinimisedCpuPercent(display, game), AtMost: 1);
            }

            var saving = Path.Combine(scratch.FullName, "energySave");
            startButton = SaveAPlayer(saving, energySave: true);
            using (var game = StartBattle(display, saving, startButton))
            {
                var cpu = CpuPercent(game.Process);
                yield return new("energy_save_cpu_percent", cpu);
                yield return new("energy_save_of_window", cpu / inView, AtMost: 0.5);
            }

            Environment.SetEnvironmentVariable(AudioDriver, "none");
            using var silent = StartBattle(display, scratch.FullName, startButton);
            yield return new("minimised_silent_cpu_percent", MinimisedCpuPercent(display, silent));
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>Leaves an account that is past the tutorial in a data folder.</summary>
    /// <returns>Where its start button is on the canvas.</returns>
    private static Vector2 SaveAPlayer(string dataDir, bool energySave)
    {
        using var server = new TestServer(start: DateTimeOffset.UtcNow, dataDir: ServerOptions.DataDirOfGame(dataDir));
        using var game = GameDriver.Play(new GameOptions { Server = server, Files = new DiskFileStore(dataDir) });
        game.Reboot();
        game.RunUntil(() => game.CanClick(nameof(LogInControl.GameStartBtnClicked)));
        GameData.EnergySaveMode = energySave;
        Preferences.Current.Flush();
        return GameDriver.Middle(game.Find(nameof(LogInControl.GameStartBtnClicked)));
    }

    private static GameProcess StartBattle(VirtualDisplay display, string dataDir, Vector2 startButton)
    {
        var game = new GameProcess(display, dataDir);
        try
        {
            game.Await($"login : {LogInControl.status.readyToPlay}");
            game.Await(LogInControl.StartLogLine, () => game.Click(startButton));
            Thread.Sleep(Settling);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private static double MinimisedCpuPercent(VirtualDisplay display, GameProcess game)
    {
        // What a window manager does to minimise a window.
        display.Send("windowunmap", "--sync", game.Window);
        return CpuPercent(game.Process);
    }

    private static double CpuPercent(Process process) =>
        Reading.Median([.. Enumerable.Range(0, Watches).Select(_ => WatchCpuPercent(process))]);

    private static double WatchCpuPercent(Process process)
    {
        process.Refresh();
        var before = process.TotalProcessorTime;
        Thread.Sleep(Watch);
        process.Refresh();
        return 100 * (process.TotalProcessorTime - before) / Watch;
    }
}
