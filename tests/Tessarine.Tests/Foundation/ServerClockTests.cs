/*
 * Checks how TimeStamp takes its time from the server, counts on from it and saves it. Tests that
 * need several games build them over one file store and end each with a pause or quit before the
 * next starts, so a later game finds only what was saved. The tests of waking and of the backup
 * use a GameDriver instead and measure the gap between two times.
 */
using Tessarine.Engine;
using Tessarine.Engine.Net;
using Tessarine.Engine.Storage;
using Tessarine.Game.Foundation;
using Tessarine.Game.Online;
using Tessarine.Game.Progression;
using Tessarine.Harness;

namespace Tessarine.Tests.Foundation;

public sealed class ServerClockTests
{
    private const long Noon = ScriptedServer.Noon;

    /// <summary>
    /// xUnit makes a new instance for each test, so this store joins the games of one test but not
    /// two tests.
    /// </summary>
    private readonly MemoryFileStore files = new();

    private static long PauseTime => SaveData.getLong("Time", "pauseTime");

    [Fact]
    public void TheClockStepsEveryRealSecondAndOnceForAStretchWithoutFrames()
    {
        using var game = new GameRun(files, expectErrors: ["A faulty listener"]);
        var steps = new List<long>();
        TimeStamp.timeGoOnEvent += time => steps.Add(time - Noon);
        TimeStamp.timeGoOnEvent += _ => throw new InvalidOperationException("A faulty listener");
        // With game time stopped, the steps can only come from real time.
        Time.Scale = 0;

        game.Run(3);
        // One frame of ten minutes adds a single step, from 3 to 4, and not 600.
        game.App.Frame(TimeSpan.FromMinutes(10));

        Assert.Equal([1, 2, 3, 4], steps);
        Assert.Equal(4, GameData.playTime);
    }

    [Fact]
    public void TheSaveOfAPauseHoldsItsTimeAndTheNextStartCountsTheTimeAway()
    {
        using (var game = new GameRun(files, wholeGame: true))
        {
            game.Run(5);
            game.App.RaisePause(true);
        }

        using var next = new GameRun(files, new ScriptedServer { Time = HttpReply.Ok("5000000000") }, wholeGame: true);

        // The pause came 5 seconds after Noon, so 1,800,000,005 was saved and 3,199,999,995
        // seconds count as time away.
        Assert.Equal(5_000_000_000 - (Noon + 5), RestTimeRewardControl.current.lestTime);
    }

    [Fact]
    public void WakingFetchesTheTimeOnlyOnceTheBattleRuns()
    {
        using var game = GameDriver.Boot();
        long Behind() => game.Clock.GetUtcNow().ToUnixTimeSeconds() - TimeStamp.value;
        game.Sleep(TimeSpan.FromMinutes(10));
        Assert.InRange(Behind(), 599, 601);

        game.LogIn();
        // Without a new fetch the gap would now be about 1,200 seconds.
        game.Sleep(TimeSpan.FromMinutes(10));
        game.Run(0.2);
        Assert.InRange(Behind(), 0, 1);
    }

    [Fact]
    public void TheSaveIsBackedUpEveryQuarterOfAnHour()
    {
        using var game = GameDriver.Play(new GameOptions { FrameRate = 4 });
        var first = BackupRestoreControl.LastSavedTime;
        game.RunUntil(() => BackupRestoreControl.LastSavedTime != first, timeout: 1000);
        // A quarter of an hour is 900 seconds, and the lower bound asks that more than that has
        // passed.
        Assert.InRange(BackupRestoreControl.LastSavedTime - first, 901, 1000);
    }

    [Theory]
    [InlineData("", "Connection refused", 2)]
    [InlineData("<html>", null, 1)]
    [InlineData("-1", null, 1)]
    public void WithoutAServerTimeTheAppEndsAndTheStoredTimeStands(string body, string? error, int popUps)
    {
        using (var first = new GameRun(files))
        {
            TimeStamp.current.SetData();
            first.App.RaiseQuit();
        }

        var down = new ScriptedServer { Time = error is null ? HttpReply.Ok(body) : HttpReply.Failed(error) };
        using (var game = new GameRun(files, down))
        {
            TimeStamp.current.SetData();
            Assert.Equal((-1, TimeStamp.GetTimeStampResult.fail), (TimeStamp.value, TimeStamp.timeStampReady));
            var shown = game.PopUps();
            game.Run(1);
            Assert.Equal((popUps, TextUnit.Get(defaults.timestampError), true), (shown.Count, shown[0], game.App.QuitRequested));
            game.App.RaisePause(true);
            game.App.RaiseQuit();
        }

        // The game before was paused and quit with a time of -1, and this one gets no server time
        // either, so the Noon read below can only be the one that the first game stored.
        using var next = new GameRun(files, down);
        Assert.Equal(Noon, PauseTime);
    }
}
