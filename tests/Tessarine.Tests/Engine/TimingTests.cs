/*
 * Checks how routines, delayed calls, tweens and animator events keep time. Each test sets work
 * going on Stage's scene, moves the clock with Run and reads from Journal what came and when.
 * Time.Scale separates game time from the real time that Run hands to the app.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Tests.EngineCore;

public sealed class TimingTests : Stage
{
    [Theory]
    [InlineData(8, 1)]
    [InlineData(30, 1)]
    [InlineData(60, 1)]
    [InlineData(30, 2)]
    public void AChainOfWaitsTakesTheSameGameTimeAtAnyFrameRate(int frameRate, float scale)
    {
        Time.Scale = scale;
        Scene.StartRoutine(Count(Wait.Seconds(0.208f)));
        Run(60 / scale, frameRate);
        // 60 / 0.208 = 288.5, so 288 waits end, and the entry made at the start makes 289. The
        // time by which a frame overshoots a wait must count towards the next one: at 8 frames a
        // second, waits rounded up to whole frames would last 0.25 s and give just 241.
        Assert.Equal(289, Journal.Count);
    }

    [Fact]
    public void RealTimeGoesOnWhileGameTimeStands()
    {
        Time.Scale = 0;
        Scene.Invoke("game", Note("game"), 0.1f);
        Scene.InvokeRealtime("real", Note("real"), 0.1f);
        Scene.FadeTo(0, 0.2f).Realtime().OnComplete(Note("tween"));
        Run(1);
        Assert.Equal(["real", "tween"], Journal);
    }

    [Fact]
    public void AStoppedRoutineGoesOnAtOnceAndAnEndedOneStaysEnded()
    {
        var routine = Scene.StartRoutine(Count(Wait.Seconds(10), steps: 2));
        Scene.StartRoutine(routine);
        // A routine runs to its first yield as soon as it is started, and starting it again while
        // it runs changes nothing.
        Assert.Equal(["0"], Journal);

        routine.Stop();
        Run(20);
        Scene.StartRoutine(routine);
        // Starting a stopped routine takes its next step at once, without serving the rest of the
        // 10 s wait.
        Assert.Equal(["0", "1"], Journal);

        Run(20);
        Scene.StartRoutine(routine);
        Assert.True(routine.Ended);
        Assert.Equal(2, Journal.Count);
    }

    [Fact]
    public void ARoutineStopsFromInsideAndWithItsParent()
    {
        var child = Show(new Node());
        // StopSelf stops its own routine before its first yield, so the name must already be known
        // when the body begins. Count gets in its "0" at the start; showing the scene again must
        // not revive it.
        child.StartRoutine("self", StopSelf());
        child.StartRoutine(Count(Wait.NextFrame));
        Scene.SetActive(false);
        Scene.SetActive(true);
        Run(1);
        Assert.Equal(["0"], Journal);

        IEnumerator<Wait> StopSelf()
        {
            child.StopRoutine("self");
            yield return Wait.NextFrame;
            Journal.Add("went on");
        }
    }

    [Fact]
    public void DelayedCallsKeepTheirOrderAndAreCancelledByName()
    {
        foreach (var name in new[] { "c", "gone", "a", "gone", "b" })
            Scene.Invoke(name, Note(name), 0.3f);
        Scene.CancelInvoke("gone");
        Scene.SetActive(false);
        Run(1);
        Assert.Equal(["c", "a", "b"], Journal);
        // The calls still come in a hidden scene, and both cancelled ones must leave no pending
        // work behind.
        Assert.Equal(0, Game.PendingWork);
    }

    [Fact]
    public void ATweenTakesItsTimeEvenOverNoDistanceAndAKilledOneNeverCompletes()
    {
        var node = Show(new Node());
        Scene.MoveTo(Vector2.Zero, 1).OnComplete(() => Journal.Add($"{Time.Now:0.000}"));
        node.MoveX(10, 1).Linear().Loops(Tween.Forever, yoyo: true).OnComplete(Note("killed"));
        Run(1.2);
        node.KillTweens();
        Run(2);
        // After 1 s the node is at 10, and 0.2 s of the way back takes it to 8, where the kill
        // leaves it.
        Assert.Equal(8, node.X, 0.01);
        Assert.Equal(["1.000"], Journal);
    }

    [Fact]
    public void TriggersLatchAndEventsComeWithoutDrawing()
    {
        var animator = Show(new Animator().On("attack", 0.5f, () => Journal.Add($"{Time.Now:0.0}")));
        animator.SetTrigger("attack");
        animator.SetTrigger("attack");
        Run(2);
        Assert.Equal(["0.5"], Journal);

        animator.SetTrigger("attack");
        Run(0.2);
        animator.SetTrigger("attack");
        animator.Enabled = false;
        Run(1);
        (animator.Enabled, animator.Speed) = (true, 0.5f);
        Run(10);
        // The second attack had run 0.2 s when disabled. Enabled again at 3.2 s and half speed, it
        // needs 0.6 s for the remaining 0.3 s, hence 3.8. The trigger set meanwhile is kept, and
        // its event follows one second of clip, so 2 s, later.
        Assert.Equal(["0.5", "3.8", "5.8"], Journal);
    }

    /// <summary>
    /// The entry is written before the wait, so n finished waits leave n + 1 entries, unless the
    /// steps run out.
    /// </summary>
    private IEnumerator<Wait> Count(Wait wait, int steps = int.MaxValue)
    {
        for (var step = 0; step < steps; step++)
        {
            Journal.Add($"{step}");
            yield return wait;
        }
    }
}
