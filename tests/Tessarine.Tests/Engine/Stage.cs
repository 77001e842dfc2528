/*
 * Gives each engine test an entered app with an empty scene, and fails the test if a logged error
 * is left uncleared. The constructor hooks the log before it enters the app and loads the scene,
 * and Dispose leaves the app before it checks Errors. In between, tests add nodes with Show, move
 * time on with Run and gather what happened in Journal.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Tests.EngineCore;

/// <summary>An empty app with a journal, for tests of the engine alone.</summary>
public abstract class Stage : IDisposable
{
    private readonly App.Scope scope;

    protected Stage()
    {
        Game.Logged = (level, line) => Errors.AddRange(level == LogLevel.Error ? [line] : []);
        scope = Game.Enter();
        Game.LoadScene(Scene);
    }

    protected App Game { get; } = new(seed: 1);

    protected Layer Scene { get; } = new();

    protected List<string> Journal { get; } = [];

    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        scope.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected static Vector2 Middle(Node node) => new(node.CanvasRect.MidX, node.CanvasRect.MidY);

    protected static void ClickAt(Vector2 point)
    {
        Input.Current.PointerDown(point);
        Input.Current.PointerUp(point);
    }

    protected Action Note(string entry) => () => Journal.Add(entry);

    protected T Show<T>(T node) where T : Node
    {
        Scene.Add(node);
        return node;
    }

    protected void Run(double seconds, int frameRate = 50)
    {
        // Without rounding, a product a hair above a whole number, such as 60.0000001, would run
        // one frame too many.
        for (var frame = 0; frame < Math.Round(seconds * frameRate); frame++)
            Game.Frame(TimeSpan.FromSeconds(1.0 / frameRate));
    }
}
