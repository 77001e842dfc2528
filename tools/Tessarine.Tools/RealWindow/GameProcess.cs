using System.Diagnostics;
using System.Numerics;
using System.Text.RegularExpressions;
using Tessarine.Engine.Drawing;

namespace Tessarine.Tools.RealWindow;

/// <summary>The desktop program as a process of its own, watched through its log file.</summary>
public sealed partial class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(2);

    private readonly VirtualDisplay? display;
    private readonly string logPath;
    private readonly int earlierLog;
    private readonly Task<string> errorOutput;

    public GameProcess(VirtualDisplay? display, string dataDir, params string[] arguments)
        : this(
            display,
            dataDir,
            new ProcessStartInfo(
                "dotnet", [Path.Combine(AppContext.BaseDirectory, "Tessarine.Desktop.dll"), "--data-dir", dataDir, .. arguments]))
    {
    }

    /// <summary>Starts a program of the game's other than this build's, which keeps its data in a folder seen from here.</summary>
    public GameProcess(VirtualDisplay? display, string dataDir, ProcessStartInfo start)
    {
        this.display = display;
        logPath = Path.Combine(dataDir, "tessarine.log");
        earlierLog = Log.Length;
        start.RedirectStandardError = true;
        (start.Environment["DISPLAY"], start.Environment["LC_ALL"]) = (display?.Name, "C.UTF-8");
        (start.Environment["WAYLAND_DISPLAY"], start.Environment["SDL_VIDEO_DRIVER"]) = (null, null);
        Process = Process.Start(start)!;
        errorOutput = Process.StandardError.ReadToEndAsync();
    }

    public Process Process { get; }

    /// <summary>What this run has logged so far.</summary>
    public string Log
    {
        get
        {
            if (!File.Exists(logPath))
                return "";
            using var reader = new StreamReader(new FileStream(logPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            var text = reader.ReadToEnd();
            return text[Math.Min(earlierLog, text.Length)..];
        }
    }

    public string Window => display!.Send("search", "--sync", "--onlyvisible", "--name", "^Tessarine$");

    public static void Signal(Process process, string signal)
    {
        using var shell = Process.Start("sh", ["-c", $"kill -{signal} {process.Id}"]);
        shell.WaitForExit();
    }

    /// <summary>Waits for a text in the log. An action is repeated until then, as a player would try again.</summary>
    public void Await(string logged, Action? attempt = null)
    {
        var (waited, nextAttempt) = (Stopwatch.StartNew(), TimeSpan.Zero);
        while (!Log.Contains(logged))
        {
            if (Process.HasExited || waited.Elapsed > Patience)
            {
                throw new TimeoutException(
                    $"The game never logged \"{logged}\":\n{Log}{(Process.HasExited ? errorOutput.Result : "")}");
            }

            if (waited.Elapsed >= nextAttempt)
            {
                attempt?.Invoke();
                nextAttempt = waited.Elapsed + RetryInterval;
            }
            Thread.Sleep(20);
        }
    }

    /// <summary>Clicks a point of the canvas with the real pointer, whatever size the window has.</summary>
    public void Click(Vector2 point)
    {
        var size = Geometry().Match(display!.Send("getwindowgeometry", Window));
        var (scale, corner) = Renderer.Fit(int.Parse(size.Groups[1].Value), int.Parse(size.Groups[2].Value));
        var (x, y) = ((int)(corner.X + point.X * scale), (int)(corner.Y + point.Y * scale));
        display.Send("mousemove", "--window", Window, $"{x}", $"{y}", "windowfocus", Window, "click", "1", "sleep", "0.4");
    }

    /// <returns>The exit code and what the program wrote to its error output.</returns>
    public (int Code, string Errors) WaitForExit() =>
        Process.WaitForExit(Patience)
            ? (Process.ExitCode, errorOutput.Result)
            : throw new TimeoutException($"The game runs on:\n{Log}");

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }

    [GeneratedRegex(@"Geometry: (\d+)x(\d+)")]
    private static partial Regex Geometry();
}
