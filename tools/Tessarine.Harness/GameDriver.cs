using System.Collections.Concurrent;
using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Net;
using Tessarine.Engine.Storage;
using Tessarine.Game;
using Tessarine.Game.Foundation;

namespace Tessarine.Harness;

/// <summary>
/// The real game without a display, on a clock that the caller advances. While a driver is the last one used on its
/// thread, the game's static members (<c>CurrencyData.current</c>) reach its game. A logged error that was not
/// expected is thrown from the call that caused it.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private readonly ConcurrentQueue<string> errors = new();
    private readonly ConcurrentQueue<string> log = new();
    private readonly List<string> expectedErrors = [];
    private readonly App.Scope outerScope;
    private Renderer? renderer;
    private int starts;

    private GameDriver(GameOptions options)
    {
        Options = options;
        Server = options.Server ?? new TestServer(options.Seed);
        Files = options.Files ?? new MemoryFileStore();
        FrameTime = TimeSpan.FromSeconds(1.0 / options.FrameRate);
        outerScope = NewApp().Enter();
    }

    public GameOptions Options { get; }

    public App App { get; private set; } = null!;

    public TestServer Server { get; }

    public FakeTimeProvider Clock => Server.Clock;

    public IFileStore Files { get; }

    /// <summary>The real time of one frame.</summary>
    public TimeSpan FrameTime { get; set; }

    /// <summary>The game has ended by itself or through <see cref="Quit"/>; no more frames run.</summary>
    public bool HasQuit => App.QuitRequested;

    /// <summary>The latest lines of the game's log.</summary>
    public IEnumerable<string> LogLines => log;

    public Renderer Renderer => renderer ??= new Renderer();

    /// <summary>Starts the game and stops at the login screen.</summary>
    public static GameDriver Boot(GameOptions? options = null)
    {
        var game = new GameDriver(options ?? new GameOptions());
        game.LoadScene();
        return game;
    }

    /// <summary>Makes this the game that static members reach. Every operation of the driver does so too.</summary>
    public GameDriver Use()
    {
        App.Enter();
        return this;
    }

    /// <summary>Lets errors pass that contain a text.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public void Frame()
    {
        Use();
        Clock.Advance(FrameTime);
        if (!HasQuit)
            App.Frame(FrameTime);
        if (HasQuit)
            App.RaiseQuit();
        ThrowErrors();
    }

    /// <summary>Runs frames for a stretch of real time.</summary>
    public void Run(double seconds)
    {
        for (var left = (long)Math.Round(seconds / FrameTime.TotalSeconds); left > 0; left--)
            Frame();
    }

    /// <returns>The real seconds that it took.</returns>
    /// <exception cref="TimeoutException">The condition did not come true in time.</exception>
    public double RunUntil(
        Func<bool> condition,
        double timeout = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var seconds = 0.0;
        for (Use(); !condition(); seconds += FrameTime.TotalSeconds)
        {
            if (seconds >= timeout)
                throw new TimeoutException($"Not true after {timeout} s: {what}. {Situation()}");
            Frame();
        }
        return seconds;
    }

    /// <summary>Closes the window: the game saves.</summary>
    public void Quit()
    {
        Use().App.RaiseQuit();
        ThrowErrors();
    }

    /// <summary>Starts again from the data folder and stops at the login screen.</summary>
    /// <param name="away">How long the game stays closed.</param>
    /// <param name="kill">Ends it without the quit save.</param>
    public void Reboot(TimeSpan away = default, bool kill = false)
    {
        if (!kill)
            Quit();
        App.Dispose();
        Clock.Advance(away);
        NewApp().Enter();
        LoadScene();
    }

    /// <summary>The device sleeps and wakes.</summary>
    public void Sleep(TimeSpan away)
    {
        Use().App.RaisePause(true);
        Clock.Advance(away);
        App.RaisePause(false);
        Frame();
    }

    public void Screenshot(string path, int width = 540)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Renderer.RenderPng(App, width));
        ThrowErrors();
    }

    public void Dispose()
    {
        App.Dispose();
        renderer?.Dispose();
        outerScope.Dispose();
        if (Options.Server is null)
            Server.Dispose();
    }

    private App NewApp()
    {
        const int keptLogLines = 500;
        App = new App(Clock, Options.Seed + starts++ * 7919);
        App.Logged = (level, line) =>
        {
            log.Enqueue(line);
            if (log.Count > keptLogLines)
                log.TryDequeue(out _);
            if (level == LogLevel.Error)
                errors.Enqueue(line);
        };
        return App;
    }

    private void LoadScene()
    {
        var settings = GameSettings.Shipped with
        {
            WebAddress = Server.Host.Address,
            ChatAddress = Server.Host.ChatAddress,
            NoticeAddress = Server.Host.NoticeAddress,
            Developer = Options.Developer is { } switches ? Json.Parse(Json.Serialize(switches)) : Json.Empty,
        };
        App.Provide(Options.Settings?.Invoke(settings) ?? settings);
        App.Provide(new DataFolder(Files));
        App.Provide(new Http(new HttpTransport(), blocking: true));
        App.Provide(new Sockets { Blocking = true, Patience = TimeSpan.FromMinutes(2) });
        App.Provide(new DeviceCulture(CultureInfo.GetCultureInfo(Options.Language), CultureInfo.InvariantCulture));
        Options.Prepare?.Invoke(App);
        App.LoadScene(MainScene.Build());
        Run(0.3);
    }

    private void ThrowErrors()
    {
        while (errors.TryDequeue(out var error))
        {
            if (!expectedErrors.Exists(error.Contains))
                throw new InvalidOperationException($"The game logged an error: {error}");
        }
    }
}
