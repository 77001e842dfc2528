/*
 * Compares counts of objects, listeners and pending calls before and after a stretch of play, to
 * catch what piles up. The first test lets a long run go on and allows only a set leeway; the
 * second leaks on purpose, to prove that the census would notice.
 */
using Tessarine.Engine;
using Tessarine.Game.Loot;
using Tessarine.Harness;
using Tessarine.Tools.Bench;

namespace Tessarine.Tests.EngineCore;

public sealed class LongRunTests
{
    [Fact]
    public void MemoryListenersAndPendingCallsStayFlatForHours()
    {
        using var run = new LongRun();
        // The baseline is taken after an hour of play, so what the game builds up early on does
        // not count as growth.
        var before = run.Play(TimeSpan.FromHours(1));
        var after = run.Play(TimeSpan.FromHours(2));

        Assert.InRange(after.Objects, 1, before.Objects + LongRun.ObjectsLeeway);
        Assert.InRange(after.Listeners, 1, before.Listeners + LongRun.ListenersLeeway);
        Assert.InRange(after.PendingCalls, 1, before.PendingCalls + LongRun.PendingCallsLeeway);
    }

    [Fact]
    public void TheCensusSeesALeak()
    {
        const int leaks = 100;
        using var game = GameDriver.Play();
        var before = Census.Of(game.App);
        for (var i = 0; i < leaks; i++)
        {
            var node = new Node();
            // The handler captures its node, so the static event keeps each node reachable after
            // the loop. A hundred turns must add 200 listeners and 100 pending calls exactly, and
            // at least 100 objects.
            ItemSavedData.itemCountChangeEvent += count => node.Width = count;
            node.Invoke(nameof(node.Redraw), node.Redraw, 3600);
        }

        var after = Census.Of(game.App);
        Assert.True(after.Objects >= before.Objects + leaks);
        Assert.Equal(before.Listeners + 2 * leaks, after.Listeners);
        Assert.Equal(before.PendingCalls + leaks, after.PendingCalls);
    }
}
