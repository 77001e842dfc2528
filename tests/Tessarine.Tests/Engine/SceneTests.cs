/*
 * Checks the engine's node life cycle, failing callbacks, published objects, posted work and
 * coordinates by running a few frames on the app that Stage sets up. Probe nodes and Note actions
 * write to the one shared Journal, and the tests compare that list whole, so the order of calls
 * counts as much as the calls themselves. A run of 0.02 s is exactly one frame at Stage's default
 * rate.
 */
using System.Numerics;
using Tessarine.Engine;

namespace Tessarine.Tests.EngineCore;

public sealed class SceneTests : Stage
{
    [Fact]
    public void EveryNodeIsAwakeBeforeAnyStartsAndAHiddenOneStartsWhenShown()
    {
        var hidden = new Probe("b", Journal) { Active = false };
        Game.LoadScene(new Node { new Probe("a", Journal), hidden });
        Run(0.02);
        Assert.Equal(["a awake", "b awake", "a enable", "a start", "a update"], Journal);

        Journal.Clear();
        hidden.SetActive(true);
        Run(0.02);
        hidden.Parent!.SetActive(false);
        Run(0.02);
        // Starts come before updates within a frame, so b starts before a updates. Hiding the
        // parent disables both children and ends their updates, yet b's own Active flag stays
        // true.
        Assert.Equal(["b enable", "b start", "a update", "b update", "a disable", "b disable"], Journal);
        Assert.True(hidden.Active);
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheOthersStillRun()
    {
        Scene.Invoke("bad", () => throw new InvalidOperationException("boom"), 0.01f);
        Scene.Invoke("good", Note("same frame"), 0.01f);
        Scene.Invoke("good", Note("later"), 0.5f);
        Run(1);
        Assert.Equal(["same frame", "later"], Journal);
        Assert.Contains(nameof(AFailingCallbackIsLoggedAndTheOthersStillRun), Assert.Single(Errors));
        // Stage.Dispose fails the test on any error left in the list, so an expected one has to be
        // cleared.
        Errors.Clear();
    }

    [Fact]
    public void AFindOfWhatIsNotPublishedNamesTheTypeAndATryFindGivesNothing()
    {
        var error = Assert.Throws<InvalidOperationException>(App.Find<Probe>);
        Assert.Contains(nameof(Probe), error.Message);
        Assert.Null(App.TryFind<Probe>());

        var probe = new Probe("a", Journal);
        App.Publish(probe);
        Assert.Same(probe, App.Find<Probe>());
        Assert.Same(probe, App.TryFind<Probe>());
    }

    [Fact]
    public void WhatIsPostedRunsInTheNextFrame()
    {
        // The inner post is queued while the first frame handles the outer one, and must wait for
        // the second frame instead of joining the same pass.
        App.Post(() => App.Post(Note("second")));
        Run(0.02);
        Assert.Empty(Journal);
        Run(0.02);
        Assert.Single(Journal);
    }

    [Fact]
    public void WorldPositionsReachTheCanvasThroughParentsAndTheCamera()
    {
        var thing = new Node { LocalPosition = new Vector2(1, 1) };
        var world = Show(new World { new Node { thing } });
        (thing.Parent!.X, thing.Parent.Scale, world.CameraPosition) = (-3, 2, new Vector2(0, 1));
        // x = -3 + 2 * 1 = -1 and y = 0 + 2 * 1 = 2. Seen from the camera at (0, 1) that is (-1,
        // 1), and one world unit makes 100 canvas units.
        Assert.Equal(new Vector2(-1, 2), thing.Position);
        Assert.Equal(new Vector2(Canvas.Width / 2 - 100, Canvas.Height / 2 + 100), thing.CanvasPosition);

        thing.CanvasPosition = new Vector2(Canvas.Width / 2, Canvas.Height / 2);
        Assert.Equal(new Vector2(0, 1), thing.Position);
    }

    private sealed class Probe(string name, List<string> journal) : Node
    {
        protected override void Awake() => journal.Add($"{name} awake");

        protected override void OnEnable() => journal.Add($"{name} enable");

        protected override void Start() => journal.Add($"{name} start");

        protected override void Update() => journal.Add($"{name} update");

        protected override void OnDisable() => journal.Add($"{name} disable");
    }
}
