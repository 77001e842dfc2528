/*
 * Boots the game against a test server with its own clock and an in-memory file store, and lets a
 * player look in at intervals. The constructor restores save, server and journal from the folder,
 * Step alternates one look with many frames, and Dispose writes save and journal back. Observe
 * runs inside the game and adds journal entries for new floors and awaited firsts. The journal's
 * last entry supplies the time and error count from which a resumed run goes on.
 */
using Tessarine.Engine;
using Tessarine.Engine.Storage;
using Tessarine.Game.Foundation;
using Tessarine.Game.Progression;
using Tessarine.Harness;

namespace Tessarine.Tools.Playthrough;

/// <summary>The real game, played by the scripted player on a simulated clock.</summary>
public sealed class Run : IDisposable
{
    private const string EndNote = "stop";
    private const string SaveName = "save";
    private const string ServerName = "server";

    private readonly RunOptions options;
    private readonly MemoryFileStore files = new();
    private readonly TestServer server;
    private readonly GameDriver game;
    private readonly IPlayer player;
    private readonly List<(string Note, Func<bool> Holds)> awaited;
    private int errors;
    private bool lookedIn;

    public Run(RunOptions options)
    {
        this.options = options;
        Journal = Journal.Read(options.Folder);
        errors = Journal.Last.Errors;
        // Firsts that are already in the journal are dropped, so a resumed run doesn't note them
        // twice.
        awaited = [.. Firsts.All.Where(first => Journal.HoursTo(first.Note) is null)];
        foreach (var file in Directory.CreateDirectory(SaveFolder).GetFiles())
            files.Write(file.Name, File.ReadAllBytes(file.FullName));

        var serverFolder = Directory.CreateDirectory(Path.Combine(options.Folder, ServerName)).FullName;
        // The clock starts later by the hours already played, which makes Played continue: after 5
        // journalled hours it begins at 5, not 0.
        server = new TestServer(options.Seed, TestServer.DefaultStart.AddHours(Journal.Last.Hours), serverFolder);
        game = GameDriver.Boot(new GameOptions { Seed = options.Seed, Server = server, Files = files, Prepare = CountErrors });
        game.ExpectError("");
        game.LogIn();
        // The clicks happen while the sequence is enumerated; Count is called only to run it to
        // its end.
        _ = game.TutorialClicks().Count();
        game.FrameTime = TimeSpan.FromSeconds(1.0 / options.FrameRate);
        game.App.Root.InvokeRepeating(nameof(Observe), Observe, 0, 1);
        player = options.Newcomer ? new NewcomerPlayer(game) : new ScriptedPlayer(game, options.Weapon);
    }

    public event Action<Entry>? Noted;

    /// <summary>The game has logged an error.</summary>
    public event Action<string>? Failed;

    public Journal Journal { get; }

    public TimeSpan Played => server.Clock.GetUtcNow() - TestServer.DefaultStart;

    /// <summary>The lasting and growth missions that still have a step to take, each with its count and target.</summary>
    public static IEnumerable<string> OpenMissions =>
    [
        .. MissionData.current.missionContainers.Where(track => !track.noMoreMission)
            .Select(track => $"{track.mission} {track.currentCount:0}/{track.missions[^1].count:0}"),
        .. GrowthMissionData.current.missionContainers.Where(track => !track.noMoreMission)
            .Select(track => $"{track.mission} {GrowthMissionData.HeroLevel(track.mission)}/{track.needLv}"),
    ];

    private string SaveFolder => Path.Combine(options.Folder, SaveName);

    /// <summary>Removes what an earlier run has left in a folder, and nothing else.</summary>
    public static void Forget(string folder)
    {
        // The journal marks a folder as a run's. Without one nothing is deleted, which protects a
        // folder given by mistake.
        var journal = Path.Combine(folder, Journal.FileName);
        if (!File.Exists(journal))
            return;
        Directory.Delete(Path.Combine(folder, SaveName), recursive: true);
        Directory.Delete(Path.Combine(folder, ServerName), recursive: true);
        File.Delete(journal);
    }

    /// <summary>Looks in, then leaves the game alone until the next look is due or the time is up.</summary>
    public void Step(TimeSpan end)
    {
        // When unattended, only the first step has a look; later ones just run frames.
        if (!options.Unattended || !lookedIn)
            player.LookIn();
        lookedIn = true;
        for (var next = player.NextLook(Played); Played < next && Played < end;)
            game.Frame();
    }

    /// <summary>Quits the game, and leaves its save and the journal in the folder.</summary>
    public void Dispose()
    {
        // This entry is where a resumed run picks up its time, so it is added even if nothing new
        // has happened.
        Journal.Entries.Add(Entry.OfNow(Played, EndNote, errors));
        game.Quit();
        game.Dispose();
        server.Dispose();
        // Copied only after the game has quit, so that what it writes on quitting is kept.
        foreach (var name in files.Names)
            File.WriteAllBytes(Path.Combine(SaveFolder, name), files.Read(name));
        Journal.Write(options.Folder);
    }

    private void CountErrors(App app) => app.Logged += (level, line) =>
    {
        if (level != LogLevel.Error)
            return;
        // The increment is atomic, so errors logged from several threads at once are all counted.
        Interlocked.Increment(ref errors);
        Failed?.Invoke(line);
    };

    private void Observe()
    {
        if (BasicData.MaxStage > Journal.Last.Floor)
            Note("");
        // Goes backwards because RemoveAt shifts the later elements down, which would make a
        // forward loop skip one.
        for (var i = awaited.Count - 1; i >= 0; i--)
        {
            if (awaited[i].Holds())
            {
                Note(awaited[i].Note);
                awaited.RemoveAt(i);
            }
        }
    }

    private void Note(string note)
    {
        Journal.Entries.Add(Entry.OfNow(Played, note, errors));
        Noted?.Invoke(Journal.Last);
    }
}
