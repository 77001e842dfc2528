using System.Diagnostics;
using System.Globalization;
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

    // Until the art is parsed, the music rendered and the hot code compiled. The art and the music take seconds; the
    // runtime goes on compiling code as it grows hot for about a minute of a fight, at 30 frames a second a little longer,
    // and the code that waits meanwhile runs slower. After that its compiling takes a few tenths of a percent of a core.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(60);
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

            var startButton = SaveAPlayer(scratch.FullName, energySave: false);
            var saving = Path.Combine(scratch.FullName, "energySave");
            var savingButton = SaveAPlayer(saving, energySave: true);
            using (var game = new GameProcess(display, scratch.FullName))
            {
                // The machine's load drifts more in the minutes between two watches than the two modes differ, so the
                // fight in energy save runs beside the one in view, on a display of its own, and the two are watched in turn.
                using (var besideDisplay = new VirtualDisplay())
                using (var saver = new GameProcess(besideDisplay, saving))
                {
                    EnterBattle(game, startButton);
                    EnterBattle(saver, savingButton);
                    Thread.Sleep(Settling);
                    var (watched, saved, bare) = CpuPercentInTurn(game.Process, saver.Process);
                    var inView = watched.Process;
                    yield return new("bare_frame_cpu_percent", bare);
                    yield return new("window_cpu_percent", inView);
                    yield return new("window_game_thread_cpu_percent", watched.GameThread);
                    yield return new("window_sound_thread_cpu_percent", watched.Sound);
                    yield return new("window_compiler_thread_cpu_percent", watched.Compiler);
                    yield return new("window_cpu_of_bare", inView / bare, AtMost: 0.5);
                    yield return new("window_memory_mb", game.Process.WorkingSet64 / Reading.Megabyte, AtMost: 250);
                    yield return new("energy_save_cpu_percent", saved.Process);
                    yield return new("energy_save_game_thread_cpu_percent", saved.GameThread);
                    yield return new("energy_save_sound_thread_cpu_percent", saved.Sound);
                    yield return new("energy_save_compiler_thread_cpu_percent", saved.Compiler);
                    yield return new("energy_save_of_window", saved.Process / inView, AtMost: 0.5);
                }

                var minimised = MinimisedCpuPercent(display, game);
                yield return new("minimised_cpu_percent", minimised.Process, AtMost: 1);
                yield return new("minimised_game_thread_cpu_percent", minimised.GameThread);
            }

            Environment.SetEnvironmentVariable(AudioDriver, "none");
            using var silent = StartBattle(display, scratch.FullName, startButton);
            yield return new("minimised_silent_cpu_percent", MinimisedCpuPercent(display, silent).Process);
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
            EnterBattle(game, startButton);
            Thread.Sleep(Settling);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private static void EnterBattle(GameProcess game, Vector2 startButton)
    {
        game.Await($"login : {LogInControl.status.readyToPlay}");
        game.Await(LogInControl.StartLogLine, () => game.Click(startButton));
    }

    private static Shares MinimisedCpuPercent(VirtualDisplay display, GameProcess game)
    {
        // What a window manager does to minimise a window.
        display.Send("windowunmap", "--sync", game.Window);
        return CpuPercent(game.Process);
    }

    /// <returns>
    /// The share of a core that the whole process takes, and that some of its threads take of it: the game thread's input,
    /// frame, drawing and presenting, the sound device's mixing, and the runtime's compiling of code that has grown hot. The
    /// rest is the built-in server, the collector and the runtime's other work.
    /// </returns>
    private static Shares CpuPercent(Process process) =>
        Median([.. Enumerable.Range(0, Watches).Select(_ => WatchCpuPercent(process))]);

    /// <summary>
    /// Watches two processes in turn, and after each pair of watches times the bare frame, so that what the machine's load
    /// does meanwhile falls on all three alike.
    /// </summary>
    /// <returns>The two processes' shares, and the share of a core that the bare frame drawn sixty times a second takes.</returns>
    private static (Shares First, Shares Second, double Bare) CpuPercentInTurn(Process first, Process second)
    {
        var clock = new WorkClock(threadTime: true);
        var rounds = Enumerable.Range(0, Watches)
            .Select(_ => (WatchCpuPercent(first), WatchCpuPercent(second), BareFrame.Milliseconds(clock) * FrameRate / 10))
            .ToList();
        return (Median([.. rounds.Select(round => round.Item1)]), Median([.. rounds.Select(round => round.Item2)]),
            Reading.Median([.. rounds.Select(round => round.Item3)]));
    }

    private static Shares Median(List<Shares> watches) =>
        new(Reading.Median([.. watches.Select(watch => watch.Process)]),
            Reading.Median([.. watches.Select(watch => watch.GameThread)]),
            Reading.Median([.. watches.Select(watch => watch.Sound)]),
            Reading.Median([.. watches.Select(watch => watch.Compiler)]));

    private static Shares WatchCpuPercent(Process process)
    {
        var (before, threadsBefore) = (WorkClock.ProcessorTimeOf(process), ThreadTimes(process));
        Thread.Sleep(Watch);
        var (after, threads) = (WorkClock.ProcessorTimeOf(process), ThreadTimes(process));
        double Percent(Func<string, bool> named) => 100.0 * threads
            .Where(thread => named(thread.Value.Name))
            .Sum(thread => (thread.Value.Time - threadsBefore.GetValueOrDefault(thread.Key).Time).Ticks) / Watch.Ticks;
        return new(100 * (after - before) / Watch,
            100 * (threads[process.Id].Time - threadsBefore[process.Id].Time) / Watch,
            Percent(name => name.StartsWith("SDLAudio", StringComparison.Ordinal)),
            Percent(name => name.StartsWith(".NET Tiered", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The time that each thread of the process has spent on a core, by its id, with its name. The process's first thread,
    /// whose id is the process's, runs the game; one that ends meanwhile is left out.
    /// </summary>
    private static Dictionary<int, (string Name, TimeSpan Time)> ThreadTimes(Process process)
    {
        var threads = new Dictionary<int, (string, TimeSpan)>();
        foreach (var task in Directory.EnumerateDirectories($"/proc/{process.Id}/task"))
        {
            try
            {
                var nanoseconds = File.ReadAllText(Path.Combine(task, "schedstat")).Split(' ')[0];
                threads[int.Parse(Path.GetFileName(task), CultureInfo.InvariantCulture)] =
                    (File.ReadAllText(Path.Combine(task, "comm")).TrimEnd(),
                        TimeSpan.FromTicks(long.Parse(nanoseconds, CultureInfo.InvariantCulture) / 100));
            }
            catch (IOException)
            {
                // The thread has ended.
            }
        }
        return threads;
    }

    private readonly record struct Shares(double Process, double GameThread, double Sound, double Compiler);
}
