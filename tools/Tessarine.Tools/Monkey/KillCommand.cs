/*
 * Tests that the save survives a sudden end of the program. LiveIn prepares a folder with a played
 * save, and Run then starts the real program on it over and over, kills it and has Inspect load
 * the save into a simulated game. The kills build on each other, since each start goes on from
 * what the last one left. A failed check throws out of Run, so the folder is deleted only after
 * every check has passed.
 */
using System.CommandLine;
using System.Numerics;
using Tessarine.Engine.Storage;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Online;
using Tessarine.Harness;
using Tessarine.Server;
using Tessarine.Tools.RealWindow;

namespace Tessarine.Tools.Monkey;

/// <summary>The verb "kill": ends the real program again and again without warning, and checks each save.</summary>
public static class KillCommand
{
    private const string LoginShown = "login : readyToPlay";
    private const string SaveFile = $"{SaveData.saveDataFileName}.txt";
    private const string FastSettings = """{ "developer": { "isDevMode": true, "speedUp": true } }""";
    /// <summary>
    /// Both limits are exclusive bounds for a random sleep: 0 to 5999 ms of life, or 0 to 3 ms
    /// after a write has been seen.
    /// </summary>
    private const int LongestLifeMs = 6000;
    private const int LongestWriteMs = 4;
    private static readonly TimeSpan SavePatience = TimeSpan.FromMinutes(2);

    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How many kills.", DefaultValueFactory = _ => 50 };
        var command = new Command("kill", "Kills the real program at random moments and checks each save. Needs Xvfb and xdotool.")
        {
            times,
        };
        command.SetAction(result => Run(result.GetValue(times)));
        return command;
    }

    private static int Run(int times)
    {
        var (dice, folder) = (new Random(), Directory.CreateTempSubdirectory("tessarine-").FullName);
        Console.WriteLine($"Playing in {folder}, which is kept if a check fails.");
        var (startButton, belongings) = LiveIn(folder, dice);
        using var display = new VirtualDisplay();
        for (var kill = 1; kill <= times; kill++)
        {
            // Left to chance alone, hardly a kill would meet the few milliseconds in which a file is written.
            var whileSaving = kill % 2 == 0;
            var started = DateTime.UtcNow;
            using (var game = new GameProcess(display, folder))
            {
                // Even kills must be in play, for otherwise no save might come. Of the odd ones,
                // one in four is left alone, so the kill can strike while the program starts or
                // waits at the login.
                if (whileSaving || !dice.OneIn(4))
                    StartPlaying(game, startButton);
                if (whileSaving)
                    AwaitWrite(folder);
                Thread.Sleep(dice.Next(whileSaving ? LongestWriteMs : LongestLifeMs));
                // Asked before the kill, since afterwards an exit would prove nothing.
                Invariants.Require(!game.Process.HasExited, $"The game ended by itself:\n{game.Log}");
                game.Process.Kill();
                Invariants.Require(!game.Log.Contains(" Error "), game.Log);
            }

            // Only a temporary file written since this start counts, because those of earlier
            // kills may still lie there. It is reported but is no failure: a cut-off write is what
            // the test hopes to meet.
            var torn = Directory.GetFiles(folder, "*.tmp").Any(file => File.GetLastWriteTimeUtc(file) > started);
            Console.WriteLine($"kill {kill}: {Inspect(folder, belongings)}{(torn ? "; a write was cut off" : "")}");
        }

        // Shows that the program itself still gets to its login with whatever the last kill left
        // in the folder.
        using (var last = new GameProcess(display, folder))
            last.Await(LoginShown);
        Directory.Delete(folder, recursive: true);
        Console.WriteLine($"{times} kills, every save consistent");
        return 0;
    }

    /// <summary>Leaves a lived-in save, its account on the built-in server, and settings that play it fast.</summary>
    private static (Vector2 StartButton, string Belongings) LiveIn(string folder, Random dice)
    {
        var aMinuteAgo = DateTimeOffset.UtcNow.AddMinutes(-1);
        using var server = new TestServer(start: aMinuteAgo, dataDir: ServerOptions.DataDirOfGame(folder));
        using var game = Saves.Start(Age.Middle, new GameOptions { Server = server, Files = new DiskFileStore(folder) }, dice);
        Battlefield.Overpower();
        // The reboot loads the game again from its files and brings back the login, where the
        // start button can be found. Its place in the simulated game serves as the click point in
        // the real window, and the belongings are read from the reloaded state.
        game.Reboot();
        game.Run(2);
        File.WriteAllText(Path.Combine(folder, GameSettings.FileName), FastSettings);
        return (GameDriver.Middle(game.Find(nameof(LogInControl.GameStartBtnClicked))), Belongings());
    }

    /// <summary>What no amount of unattended play changes.</summary>
    private static string Belongings() => string.Join(' ', ItemSavedData.current.savedItemObjects
        .Where(item => item.isLock || item.equiped != 0).Select(item => item.itemId).Prepend(GameData.userIdentifier));

    private static void StartPlaying(GameProcess game, Vector2 startButton)
    {
        game.Await(LoginShown);

        // The first click may come while the button is still appearing.
        game.Click(startButton);
        game.Click(startButton);
    }

    /// <summary>
    /// Returns at the first change to the save file or to a file whose name begins with its name,
    /// so the kill follows within milliseconds. Changes from before the watcher exists are not
    /// seen, and two minutes without one fail the run.
    /// </summary>
    private static void AwaitWrite(string folder)
    {
        using var watcher = new FileSystemWatcher(folder, $"{SaveFile}*");
        Invariants.Require(!watcher.WaitForChanged(WatcherChangeTypes.All, SavePatience).TimedOut, "The game does not save.");
    }

    /// <summary>Loads the save file alone, without the copy that would stand in for it, and leaves the folder as it is.</summary>
    private static string Inspect(string folder, string belongings)
    {
        var files = new MemoryFileStore();
        // A missing save file makes the read throw, which fails the run as well.
        files.Write(SaveFile, File.ReadAllBytes(Path.Combine(folder, SaveFile)));
        using var game = GameDriver.Boot(new GameOptions { Files = files });
        // Both checks read the game's static state, so they must follow the boot that fills it.
        Invariants.CheckWhole();
        // Compares one string of the account and the item ids, so a changed order of the items
        // fails too.
        Invariants.Require(Belongings() == belongings, "The account or a locked or equipped item is lost.");
        // Searches the real folder, and so tells what the killed program met at its starts, not
        // what this boot did.
        Invariants.Require(Directory.GetFiles(folder, "*.unreadable*").Length == 0, "A start has found a file unreadable.");
        return $"floor {BasicData.currentStage}, {ItemSavedData.current.ItemCount()} items";
    }
}
