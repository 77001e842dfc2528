using System.Diagnostics;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using static SDL.SDL3;

namespace Tessarine.Desktop;

/// <summary>Input, a frame, a picture, and sleep until the next, for as long as the game runs.</summary>
internal sealed class GameLoop(App app, GameWindow window)
{
    private const int HiddenFrameRate = 8;

    // No frame takes this long unless the process stood still.
    private static readonly TimeSpan Standstill = TimeSpan.FromSeconds(5);

    // Pictures come and go as panels open and close; what they leave free in the C heap goes back this often.
    private static readonly TimeSpan GivingBack = TimeSpan.FromMinutes(5);

    private volatile bool stopAsked;
    private ExceptionDispatchInfo? fatal;

    /// <summary>Runs a step without which there is no game; its failure ends the loop and is thrown from there.</summary>
    public void Guarded(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            fatal = ExceptionDispatchInfo.Capture(error);
        }
    }

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToStop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToStop);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, AskToStop);
        try
        {
            RunFrames();
        }
        finally
        {
            // Also when the window or the graphics driver fails: the game still saves.
            app.RaiseQuit();
        }
    }

    private void RunFrames()
    {
        using var renderer = new Renderer();
        var events = new WindowEvents(window);
        var clock = Stopwatch.StartNew();
        var (last, lastDate, due, givenBack) = (clock.Elapsed, DateTime.UtcNow, clock.Elapsed, clock.Elapsed);
        while (!app.QuitRequested)
        {
            // The steady clock stops during system sleep on some systems, so the calendar is asked as well.
            var (now, date) = (clock.Elapsed, DateTime.UtcNow);
            var elapsed = now - last;
            if (elapsed > Standstill || date - lastDate > Standstill)
            {
                app.RaisePause(true);
                app.RaisePause(false);
                (elapsed, now, date) = (TimeSpan.Zero, clock.Elapsed, DateTime.UtcNow);
            }
            (last, lastDate) = (now, date);

            events.Pump();

            // The game saves, and asks before it ends over progress that it could not save.
            if (stopAsked || events.CloseAsked)
            {
                (stopAsked, events.CloseAsked) = (false, false);
                app.RaiseQuitAsked();
            }

            app.Frame(elapsed);
            fatal?.Throw();
            if (window.IsVisible)
                window.Show(app, renderer);

            if (now - givenBack > GivingBack)
            {
                NativeHeap.GiveBack();
                givenBack = now;
            }

            // SDL sleeps to the nanosecond in one call to the system; the runtime's sleep, to the whole millisecond through a
            // lock and a condition, costs the game thread about a quarter more at each wake-up.
            due += TimeSpan.FromSeconds(1.0 / (window.IsVisible ? app.TargetFrameRate : HiddenFrameRate));
            var left = due - clock.Elapsed;
            if (left > TimeSpan.Zero)
                SDL_DelayNS((ulong)(left.Ticks * TimeSpan.NanosecondsPerTick));
            else
                due = clock.Elapsed;
        }
    }

    private void AskToStop(PosixSignalContext signal) => signal.Cancel = stopAsked = true;
}
