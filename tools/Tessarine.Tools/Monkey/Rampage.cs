/*
 * Plays one save with random gestures and mischief, and checks the invariants after each action.
 * The constructor builds the server, the flaky network, the game and the input helpers around one
 * `dice`, so the order of its draws is part of what a seed means. `Run` mixes gestures with
 * restarts and recoveries, and ends by showing that the game can still calm down. What happens on
 * the way goes through `Note` into the trail.
 */
using SkiaSharp;
using Tessarine.Engine.Net;
using Tessarine.Game.Foundation;
using Tessarine.Game.Online;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;
using Tessarine.Harness;
using Tessarine.Tools.Tour;

namespace Tessarine.Tools.Monkey;

/// <summary>One monkey let loose on one save. The seed decides everything, the save's age included.</summary>
public sealed class Rampage : IDisposable
{
    /// <summary>
    /// The interest changes at exactly every 200th action; mischief, pictures, recoveries and
    /// restarts are odds of one in so many, drawn as the loop goes.
    /// </summary>
    private const int ActionsPerMischief = 40;
    private const int ActionsPerInterest = 200;
    private const int ActionsPerPicture = 500;
    private const int ActionsPerRecovery = 500;
    private const int ActionsPerRestart = 1500;
    private const int KeptNotes = 60;
    private const int KeptLogLines = 20;
    private const int ScreenWidth = 135;
    private const int ScreenHeight = 240;

    // The dungeons have the most to go wrong.
    private static readonly TopToggleControl.sort?[] Interests =
        [null, null, .. Enum.GetValues<TopToggleControl.sort>(), TopToggleControl.sort.dungeon, TopToggleControl.sort.dungeon];

    private readonly Queue<string> trail = new();
    private readonly Invariants invariants = new();
    private readonly SKSurface screen = SKSurface.Create(new SKImageInfo(ScreenWidth, ScreenHeight));
    private readonly TestServer server;
    private readonly Random dice;
    private readonly Age age;
    private readonly GameDriver game;
    private readonly Aim aim;
    private readonly Gestures gestures;
    private readonly Mischief mischief;

    public Rampage(int seed)
    {
        (dice, age, server) = (new Random(seed), AgeOf(seed), new TestServer(seed));
        // The network gets dice of its own, so the number of draws it makes does not shift the
        // gestures that follow.
        var network = new FlakyNetwork(new Random(dice.Next()), server.Clock, Note);
        var options = new GameOptions
        {
            Seed = seed,
            Server = server,
            Language = dice.Pick([.. ScreenTour.DeviceLanguages.Values]),
            Prepare = app => app.Provide(new Http(network)),
        };
        game = Saves.Start(age, options, dice);

        // The game's own report of a mangled reply, after which it fields another boss.
        game.ExpectError("랭킹보스 키값이 문제가 있습니다");
        invariants.Watch();
        aim = new Aim(game, dice);
        gestures = new Gestures(game, dice, aim, Note);
        mischief = new Mischief(game, dice, network, Note);
    }

    public int Actions { get; private set; }

    /// <summary>The latest actions and mishaps, oldest first.</summary>
    public IEnumerable<string> Trail => trail;

    public IEnumerable<string> Log => game.LogLines.TakeLast(KeptLogLines);

    public IEnumerable<string> Buttons => aim.Buttons;

    public IEnumerable<string> Reached => aim.Reached;

    /// <summary>
    /// The cast keeps the remainder from going negative: seed 6 gives 6 % 4 = 2, Middle, and seed
    /// -1 gives 4294967295 % 4 = 3, Late.
    /// </summary>
    public static Age AgeOf(int seed) => Enum.GetValues<Age>()[(uint)seed % Enum.GetValues<Age>().Length];

    /// <summary>Throws at the first fault.</summary>
    public void Run(int actions)
    {
        // The count outlives the call, so `Run(100)` and then `Run(150)` plays 50 more. A throw
        // skips the increment and leaves `Actions` at the action that failed.
        for (; Actions < actions; Actions++)
        {
            if (Actions % ActionsPerInterest == 0)
                aim.Interest = dice.Pick(Interests);
            // This comes before the gestures because the game may have ended itself, also during a
            // `Recover` below, whose result is not looked at there.
            if (game.HasQuit || dice.OneIn(ActionsPerRestart))
                Restart(kill: !game.HasQuit && dice.OneIn(2));
            else if (dice.OneIn(ActionsPerRecovery))
                Recover();
            else if (dice.OneIn(ActionsPerMischief))
                mischief.DoOne(age);
            else
                gestures.DoOne();

            if (ChattingUIControl.current.NowThisPanelShow)
                game.HearChat();
            if (dice.OneIn(ActionsPerPicture))
                game.Renderer.Render(game.App, screen.Canvas, ScreenWidth, ScreenHeight);
            invariants.Check();
        }

        const int mostRestarts = 5;
        // Five restarts are allowed; the sixth `Recover` to return false throws.
        for (var restarts = 0; !Recover(); restarts++)
        {
            Invariants.Require(restarts < mostRestarts, "The game keeps ending itself.");
            Restart(kill: false);
        }
    }

    public void Screenshot(string path) => File.WriteAllBytes(path, game.Renderer.RenderPng(game.App, 540));

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
        screen.Dispose();
    }

    private bool Recover()
    {
        Note("calm down");
        mischief.Calm();
        Invariants.CheckWhole();
        return new Recovery(game, gestures).Run(invariants.Check);
    }

    /// <summary>
    /// The invariants forget what they hold where the save may rightly lag behind the game, as
    /// after a kill or during the tutorial, which holds back saves.
    /// </summary>
    private void Restart(bool kill)
    {
        var away = TimeSpan.FromMinutes(dice.AnySize(60 * 24 * 3));
        Note($"{(kill ? "kill" : "restart")}, away for {away}");
        Invariants.CheckWhole();

        // A game that ends itself saves first, and may find an item in the half second that it runs on.
        if (kill || game.HasQuit || SaveData.isRestore || !TutorialData.current.Complete)
            invariants.Forget();
        // Otherwise the mischief stays in force while the game boots.
        if (dice.OneIn(2))
            mischief.Calm();
        game.Reboot(away, kill);
        invariants.Watch();
        Invariants.CheckWhole();
    }

    private void Note(string what)
    {
        trail.Enqueue($"{Actions}: {what}");
        if (trail.Count > KeptNotes)
            trail.Dequeue();
    }
}
