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
/// is saved.
/// </summary>
internal sealed class GameRun : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromMilliseconds(50);

    private readonly App.Scope scope;

    public GameRun(IFileStore files, ScriptedServer? server = null, bool wholeGame = false, Action<App>? prepare = null)
        : this(new DataFolder(files), server, wholeGame, prepare)
    {
    }

    public GameRun(DataFolder folder, ScriptedServer? server = null, bool wholeGame = false, Action<App>? prepare = null)
    {
        Server = server ?? new ScriptedServer();
        App = new App(new FakeTimeProvider(), seed: 1) { Logged = (_, line) => Log.Add(line) };
        scope = App.Enter();
        App.Provide(folder);
        App.Provide(GameSettings.Shipped);
        App.Provide(DeviceCulture.Invariant);
        App.Provide(new Http(Server));
        prepare?.Invoke(App);
        App.LoadScene(wholeGame
            ? MainScene.Build()
            : new Node { new GameControl(), FoundationScene.Create(), new UIPanelControl(), new Loading(), new PopUp() });

        // The first frame starts the scene, and the second brings the server's time.
        App.Frame(FrameTime);
        App.Frame(FrameTime);
    }

    public App App { get; }

    public ScriptedServer Server { get; }

    public List<string> Log { get; } = [];

    public void Run(double seconds)
    {
        for (var frame = 0; frame < Math.Round(seconds / FrameTime.TotalSeconds); frame++)
        {
            App.Frame(FrameTime);
        }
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

    public void Dispose()
    {
        scope.Dispose();
        App.Dispose();
    }
}
