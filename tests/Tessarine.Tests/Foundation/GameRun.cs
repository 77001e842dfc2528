using Microsoft.Extensions.Time.Testing;
using Tessarine.Engine;
using Tessarine.Engine.Net;
using Tessarine.Engine.Storage;
using Tessarine.Game;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Tests.Foundation;

/// <summary>
/// One run of the foundation, alone or in the whole game, over a folder that outlives it. Disposing it is a kill: nothing more
/// is saved. A logged error that was not expected is thrown from the call that caused it.
/// </summary>
internal sealed class GameRun : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromMilliseconds(50);

    private readonly App.Scope scope;
    private readonly List<string> errors = [];
    private readonly List<string> expectedErrors;

    /// <param name="expectErrors">Texts of the errors that may be logged, from the first frame on.</param>
    public GameRun(
        IFileStore files,
        ScriptedServer? server = null,
        bool wholeGame = false,
        Action<App>? prepare = null,
        params string[] expectErrors)
        : this(new DataFolder(files), server, wholeGame, prepare, expectErrors)
    {
    }

    /// <param name="expectErrors">Texts of the errors that may be logged, from the first frame on.</param>
    public GameRun(
        DataFolder folder,
        ScriptedServer? server = null,
        bool wholeGame = false,
        Action<App>? prepare = null,
        params string[] expectErrors)
    {
        expectedErrors = [.. expectErrors];
        Server = server ?? new ScriptedServer();
        App = new App(new FakeTimeProvider(), seed: 1) { Logged = Record };
        scope = App.Enter();
        App.Provide(folder);
        App.Provide(GameSettings.Shipped);
        App.Provide(DeviceCulture.Invariant);
        App.Provide(new Http(Server));
        App.Provide(Theme.Widgets);
        prepare?.Invoke(App);
        App.LoadScene(wholeGame
            ? MainScene.Build()
            : new Node
            {
                new GameControl(), FoundationScene.Create(), new UIPanelControl(), new Loading(), new PopUp(), new ToastMessageObject(),
            });

        // The first frame starts the scene, and the second brings the server's time.
        App.Frame(FrameTime);
        App.Frame(FrameTime);
        ThrowErrors();
    }

    public App App { get; }

    public ScriptedServer Server { get; }

    public List<string> Log { get; } = [];

    public void Run(double seconds)
    {
        for (var frame = 0; frame < Math.Round(seconds / FrameTime.TotalSeconds); frame++)
            App.Frame(FrameTime);

        ThrowErrors();
    }

    /// <summary>Presses OK on every pop-up that waits, and gives their texts.</summary>
    public List<string> PopUps()
    {
        var texts = new List<string>();
        for (Run(1); PopUp.current.Context is { } text; Run(1))
        {
            texts.Add(text);
            PopUp.current.OKBtnClicked();
        }

        return texts;
    }

    /// <summary>Lets errors pass that contain a text.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public void Dispose()
    {
        scope.Dispose();
        App.Dispose();
    }

    private void Record(LogLevel level, string line)
    {
        Log.Add(line);
        if (level == LogLevel.Error)
            errors.Add(line);
    }

    private void ThrowErrors()
    {
        var unexpected = errors.Find(error => !expectedErrors.Exists(error.Contains));
        errors.Clear();
        if (unexpected is not null)
            throw new InvalidOperationException($"The game logged an error: {unexpected}");
    }
}
