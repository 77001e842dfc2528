/*
 * Starts the game as a process of its own on a virtual display, works it with xdotool and signals,
 * and judges it by its log, its exit code and the files it leaves. Where to click is learned
 * beforehand by Rehearse, which goes the same way in a GameDriver without a window. The processes
 * of a test share DataDir, which lies in a scratch directory that Dispose deletes. A test waits
 * for a line in the log before its next step, since nothing else tells how far the process has
 * come.
 */
using System.Numerics;
using Tessarine.Engine.Storage;
using Tessarine.Game.Foundation;
using Tessarine.Harness;
using Tessarine.Tools.RealWindow;

namespace Tessarine.Tests.Desktop;

/// <summary>These run on real time, so they wait until the other tests have left the machine to them.</summary>
[CollectionDefinition(nameof(WindowTests), DisableParallelization = true)]
[Collection(nameof(WindowTests))]
public sealed class WindowTests : IDisposable
{
    private const string Code = "ABCD-EFGH-JKMN-PQRS-TUVW-2345";
    /// <summary>
    /// The log line after which the login takes input; tests wait for it before they touch the
    /// process.
    /// </summary>
    private const string LoginShown = "login : needUserRegist";

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("tessarine-");

    /// <summary>
    /// Only a path, which is not created here, so an empty scratch directory proves that a refused
    /// start wrote nothing.
    /// </summary>
    private string DataDir => Path.Combine(scratch.FullName, "data");

    public void Dispose() => scratch.Delete(recursive: true);

    [LinuxFact]
    public void ANewcomerGetsFromTheLoginToTheFirstKillWithMouseAndKeyboard()
    {
        var at = Rehearse();
        using var display = new VirtualDisplay();
        using (var game = new GameProcess(display, DataDir))
        {
            game.Await(LoginShown);
            Assert.Contains("540x960", display.Send("getwindowgeometry", game.Window));
            // The new size has another shape than 540x960, so the clicks below succeed only if the
            // rehearsed places are still found in a resized window.
            display.Send("windowsize", "--sync", game.Window, "900", "800");

            // Escape brings up the question whether to quit, and NOBtnClicked turns it down.
            // Rehearse takes the same detour.
            display.Send("windowfocus", "--sync", game.Window, "key", "Escape", "sleep", "1");
            game.Await("NOBtnClicked", () => game.Click(at["NOBtnClicked"]));
            Thread.Sleep(1000);
            game.Click(at["FacebookBtnClicked"]);
            // The awaited line names the other toggle, not the clicked one: after the first click
            // privacyToggle is still False, after the second policyToggle is already True.
            game.Await("privacyToggle.isOn False", () => game.Click(at["policyToggle"]));
            game.Await("policyToggle.isOn True", () => game.Click(at["privacyToggle"]));
            game.Await("login : readyToPlay", () =>
            {
                game.Click(at["CodeField"]);
                // Selects whatever the field holds, so that typing replaces it. The code is typed
                // in lower case, yet the save must hold it in capitals.
                display.Send("key", "ctrl+a", "type", Code.ToLowerInvariant());
                display.Send("key", "Return");
            });
            game.Await("tutorial1", () => game.Click(at["GameStartBtnClicked"]));
            game.Await("tutorial2");

            // Asks the process to end in an orderly way. Exit code 0 is required, and the code
            // that was typed must not have reached the log.
            GameProcess.Signal(game.Process, "TERM");
            Assert.Equal(0, game.WaitForExit().Code);
            Assert.DoesNotMatch(" (Error|Warning) ", game.Log);
            Assert.DoesNotContain(Code, game.Log);
        }

        // The process has ended with the block above, so its files are complete and can be read
        // back here.
        using var saved = GameDriver.Boot(new GameOptions { Files = new DiskFileStore(DataDir) });
        Assert.Equal(Code, GameData.facebookUserId);
    }

    [LinuxFact]
    public void ASecondCopyIsTurnedAwayAndTheFirstOutlivesAStandstillAndSavesOnCtrlC()
    {
        using var display = new VirtualDisplay();
        using var first = new GameProcess(display, DataDir);
        first.Await(LoginShown);
        using (var second = new GameProcess(display, DataDir))
            AssertRefused(second, "already running");

        GameProcess.Signal(first.Process, "STOP");
        // The process stands still for 5.5 seconds of real time; once it goes on it must notice
        // the gap and save.
        Thread.Sleep(5500);
        GameProcess.Signal(first.Process, "CONT");
        first.Await("pause save");
        // Removes the file written by the pause save, so that finding it again at the end proves a
        // save on the signal.
        File.Delete(Path.Combine(DataDir, "saveData.txt"));

        // Ctrl-C is ignored by whatever a shell has put in the background, which may include this test.
        GameProcess.Signal(first.Process, IgnoresInterrupts(first) ? "TERM" : "INT");
        Assert.Equal(0, first.WaitForExit().Code);
        Assert.True(File.Exists(Path.Combine(DataDir, "saveData.txt")));
    }

    [LinuxFact]
    public void ABadStartSaysWhyInOneLineAndChangesNothing()
    {
        using var display = new VirtualDisplay();
        // The third argument is the text expected in the error, and the rest is passed to the
        // game. In the next call "--fast" is therefore first the reason and then the argument.
        Refused(null, DataDir, "display");
        Refused(display, DataDir, "--fast", "--fast");
        Refused(display, DataDir, "--server", "--server", "nowhere");
        Refused(display, "", "--data-dir");
        Assert.Empty(scratch.EnumerateFileSystemInfos());

        var settings = Path.Combine(scratch.FullName, GameSettings.FileName);
        // JSON that breaks off after a key. The message must name the path of this file.
        File.WriteAllText(settings, "{ \"version\": ");
        Refused(display, scratch.FullName, settings);
        // No directory can be made below a plain file, whatever rights the user has, so this path
        // is unwritable even for root.
        using (var unwritable = new GameProcess(display, Path.Combine(settings, "below-a-file")))
        {
            var box = MessageBox(display, unwritable);
            // This refusal is also shown in a box that holds the process until it is answered.
            // Return is pressed up to 30 times, a second apart, in case the box does not yet take
            // keys.
            for (var press = 0; press < 30 && !unwritable.Process.WaitForExit(TimeSpan.FromSeconds(1)); press++)
                display.Send("windowfocus", box, "key", "Return");
            AssertRefused(unwritable, "cannot be written");
        }

        // Only the settings file made above may be there; the refused starts added nothing.
        Assert.Single(scratch.EnumerateFileSystemInfos());

        static void Refused(VirtualDisplay? display, string dataDir, string reason, params string[] arguments)
        {
            using var game = new GameProcess(display, dataDir, arguments);
            AssertRefused(game, reason);
        }
    }

    /// <summary>
    /// Expects a failing exit code and exactly one line of error output, so a stack trace would
    /// fail here even if it contained the reason.
    /// </summary>
    private static void AssertRefused(GameProcess game, string reason)
    {
        var (code, errors) = game.WaitForExit();
        Assert.NotEqual(0, code);
        Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
    }

    /// <summary>Waits for the system's box. Its title is of a kind that xdotool names but does not search.</summary>
    private static string MessageBox(VirtualDisplay display, GameProcess game)
    {
        // Polls for at least 90 seconds, 900 times 100 milliseconds, but gives up at once if the
        // process has ended.
        for (var waited = 0; waited < 900; waited++, Thread.Sleep(100))
        {
            Assert.False(game.Process.HasExited, "The game ended without a box.");
            var shown = display.Send("search", "--onlyvisible", "--class", "").Split('\n', StringSplitOptions.RemoveEmptyEntries);
            if (shown.FirstOrDefault(window => display.Send("getwindowname", window) == "Tessarine") is { } box)
                return box;
        }

        throw new TimeoutException("No box was shown.");
    }

    private static bool IgnoresInterrupts(GameProcess game)
    {
        // The mask in SigIgn holds signal n at bit n - 1, so SIGINT, number 2, has the value 2. A
        // mask of 6 stands for signals 2 and 3, and 6 & 2 is not 0: interrupts are ignored.
        const int interruptBit = 2;
        var ignored = File.ReadLines($"/proc/{game.Process.Id}/status").First(line => line.StartsWith("SigIgn:"));
        return (Convert.ToUInt64(ignored["SigIgn:".Length..].Trim(), 16) & interruptBit) != 0;
    }

    /// <summary>Goes the same way without a display, to learn where each control lies.</summary>
    private static Dictionary<string, Vector2> Rehearse()
    {
        var places = new Dictionary<string, Vector2>();
        using var game = GameDriver.Boot();
        game.Escape();
        // The order is that of the real run, because a control can be found only once the steps
        // before it have brought it up.
        Array.ForEach(["NOBtnClicked", "FacebookBtnClicked", "policyToggle", "privacyToggle", "CodeField"], Click);
        game.Type(Code);
        game.Press(Tessarine.Engine.Widgets.Key.Enter);
        Click("GameStartBtnClicked");
        return places;

        void Click(string name)
        {
            // Lets the screen settle before the place is measured, and measures before the click,
            // which may take the control away.
            game.Run(1);
            places[name] = GameDriver.Middle(game.Find(name));
            game.Click(name);
        }
    }
}

internal sealed class LinuxFactAttribute : FactAttribute
{
    /// <summary>
    /// xUnit skips a test whose Skip is not null and shows the text as the reason, so null lets it
    /// run on Linux.
    /// </summary>
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
}
