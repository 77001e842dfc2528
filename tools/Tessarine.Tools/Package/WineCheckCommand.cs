using System.CommandLine;
using System.Diagnostics;
using System.IO.Compression;
using Tessarine.Engine.Storage;
using Tessarine.Game.Foundation;
using Tessarine.Game.Online;
using Tessarine.Harness;
using Tessarine.Server;
using Tessarine.Tools.Monkey;
using Tessarine.Tools.RealWindow;

namespace Tessarine.Tools.Package;

/// <summary>The verb "wine-check": plays the Windows package under Wine, from its login buttons to the first kill.</summary>
public static class WineCheckCommand
{
    private const string ProgramName = "Tessarine.exe";
    private const string Program = @"C:\Tessarine\" + ProgramName;
    private const string SaveFile = $"{SaveData.saveDataFileName}.txt";

    public static Command Create()
    {
        var archive = new Option<FileInfo?>("--archive")
        {
            Description = "The Windows zip; by default the newest in artifacts/packages.",
        };
        var screenshot = new Option<FileInfo>("--screenshot")
        {
            Description = "Where to put a picture of the field.",
            DefaultValueFactory = _ => new FileInfo("artifacts/wine-check/field.png"),
        };
        var command = new Command(
            "wine-check",
            "Unpacks the Windows package into a fresh Wine, plays as a guest to the first kill, quits and checks the save. "
            + "Installs Wine, Xvfb, xdotool and xwd where they are missing.")
        {
            archive,
            screenshot,
        };
        command.SetAction(result => Run(result.GetValue(archive) ?? Newest(), result.GetRequiredValue(screenshot).FullName));
        return command;
    }

    private static FileInfo Newest() =>
        new DirectoryInfo("artifacts/packages").EnumerateFiles("*-windows-x64.zip").MaxBy(file => file.LastWriteTimeUtc)
        ?? throw new FileNotFoundException("There is no Windows package in artifacts/packages: run scripts/package first.");

    private static int Run(FileInfo archive, string screenshot)
    {
        var clock = Stopwatch.StartNew();
        var route = GuestRoute.Rehearse();
        Wine.EnsureInstalled();
        using var display = new VirtualDisplay();
        using var wine = Wine.Create(display);
        wine.Keep = true;
        wine.Keep = true;
        Console.WriteLine($"{clock.Elapsed.TotalSeconds,4:0} s  a fresh Wine in {wine.Prefix}");
        ZipFile.ExtractToDirectory(archive.FullName, wine.DriveC);

        // The game is left to find its folder by itself, as on Windows: the local application data of the user.
        var dataDir = Path.Combine(wine.DriveC, "users", Environment.UserName, "AppData", "Local", "Tessarine");
        var start = wine.StartInfo(display, "", Program);
        // .NET maps the code that it compiles at run time twice, once writable and once executable. Under Wine 8 the
        // finaliser that frees compiled expressions and patterns then reads a null pointer inside the runtime, and the
        // process stops; a small program of those two alone does the same, and so it is Wine's. Off, the code is mapped once.
        start.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        using (var game = new GameProcess(display, dataDir, start))
        {
            game.Await(GuestRoute.LoginButtonsShown);
            Console.WriteLine($"{clock.Elapsed.TotalSeconds,4:0} s  the login buttons");
            foreach (var step in route.ToTheField)
                game.Await(step.Logged, () => Array.ForEach(step.Clicks, at => game.Click(at)));
            Console.WriteLine($"{clock.Elapsed.TotalSeconds,4:0} s  on the field as a guest");

            // The first kill logs nothing of its own, but the tutorial then offers to go on.
            Thread.Sleep(TimeSpan.FromSeconds(2 * route.SecondsToFirstKill + 3));
            WindowPicture.Save(display, game.Window, screenshot);
            game.Await(route.AfterTheKill.Logged, () => Array.ForEach(route.AfterTheKill.Clicks, at => game.Click(at)));
            Console.WriteLine($"{clock.Elapsed.TotalSeconds,4:0} s  the first kill");

            // As the close box would; the tutorial holds back the Escape key.
            game.Await(GuestRoute.QuitSaved, () => wine.Run(display, "taskkill", "/IM", ProgramName));
            var (code, errors) = game.WaitForExit();
            Invariants.Require(code == 0, $"The game ended with {code}:\n{errors}\n{game.Log}");
            Invariants.Require(!game.Log.Contains(" Error "), game.Log);
        }
        Console.WriteLine($"{clock.Elapsed.TotalSeconds,4:0} s  quit");

        var save = new FileInfo(Path.Combine(dataDir, SaveFile));
        Invariants.Require(save.Exists, $"No save in {dataDir}.");
        Invariants.Require(HasAccount(dataDir), "The save does not hold the guest's account.");
        Console.WriteLine($"{clock.Elapsed.TotalSeconds,4:0} s  the guest's save of {save.Length} bytes in {save.DirectoryName}");
        Console.WriteLine($"The field: {screenshot}");
        wine.Keep = false;
        wine.Keep = false;
        return 0;
    }

    /// <summary>
    /// Starts the save that the game left, with the server data beside it. The tutorial holds back every save until its
    /// end, and the save of the sign-up is what stays.
    /// </summary>
    private static bool HasAccount(string dataDir)
    {
        using var server = new TestServer(start: DateTimeOffset.UtcNow, dataDir: ServerOptions.DataDirOfGame(dataDir));
        using var game = GameDriver.Boot(new GameOptions { Server = server, Files = new DiskFileStore(dataDir) });
        game.RunUntil(() => LogInControl.current._status != LogInControl.status.loading, timeout: 10);
        return LogInControl.current._status == LogInControl.status.readyToPlay && GameData.guestName.Length > 0;
    }
}
