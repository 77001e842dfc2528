/*
 * Checks what happens while the game starts: the first items, payments due to certain versions, a
 * service that fails, and the loading bar. Most tests start the game again on the same save,
 * because a gift or payment must not come twice. The failure test shares one file store between
 * two runs, and the loading test needs only an App and a scene.
 */
using Tessarine.Engine;
using Tessarine.Engine.Storage;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Shell;
using Tessarine.Harness;
using Tessarine.Tests.Foundation;

namespace Tessarine.Tests.Shell;

public sealed class StartUpTests
{
    [Fact]
    public void OnlyTheFirstStartGivesTheTenItems()
    {
        using var game = GameDriver.Boot();
        for (var start = 0; start < 2; start++)
        {
            Assert.Equal(10, ItemSavedData.current.savedItemObjects.Count);
            Assert.Equal((0, 1), (ItemSavedData.current.ItemCount(), HeroEquipData.current.currentEquipNum));
            game.Reboot();
        }
    }

    [Fact]
    public void AStartThatFailsHalfWaySaysWhyAndLeavesTheSaveAlone()
    {
        var files = new MemoryFileStore();
        // The first run quits to write a good save, and the block ends it before the second run
        // opens the same store.
        using (var first = new GameRun(files, wholeGame: true))
            first.App.RaiseQuit();
        var saved = files.Read("saveData.txt");

        using var game = new GameRun(
            files,
            wholeGame: true,
            prepare: app => app.Provide<IPushService>(new BrokenService()),
            expectErrors: [BrokenService.Reason]);
        // A minute gives any timed saving the chance to run before the quit below tries as well.
        game.Run(60);
        Assert.Contains(BrokenService.Reason, game.PopUps());
        game.App.RaiseQuit();
        // Compares the object itself and not its content, so an equal copy would not pass.
        Assert.Same(saved, files.Read("saveData.txt"));
    }

    /// <summary>
    /// Only ios below 2.27 is paid. The reboot must leave 300 and not 600, with no pop-up showing.
    /// </summary>
    [Theory]
    [InlineData("ios", 2.26f, 300)]
    [InlineData("ios", 2.27f, 0)]
    [InlineData("android", 2.26f, 0)]
    public void TheIPhoneCompensationIsPaidOnceToItsVersions(string platform, float version, int paid)
    {
        using var game =
            GameDriver.Boot(new GameOptions { Settings = settings => settings with { Platform = platform, Version = version } });
        if (paid > 0)
            game.Click("PopUp/OKBtnClicked");
        game.Reboot();
        Assert.Equal((paid, null), (CurrencyData.current.fairystone, PopUp.current.Context));
    }

    [Fact]
    public void TheMythCompensationPaysForEachMythItemOnce()
    {
        using var game = GameDriver.Boot(new GameOptions { Settings = settings => settings with { Version = 2.79f } });
        var item = ItemSavedData.current.savedItemObjects[0];
        (item.grade, item.mythItemChangeCount) = (Items.Grade.myth, 4);
        // Hands the changed item back to the saved data before time runs on, so the payment finds
        // its grade and count.
        ItemSavedData.current.ItemDataChange(item);
        BasicData.maxDificulty = 6;
        game.Run(5);
        game.Reboot();
        game.Run(5);
        // The second start adds nothing to the 10,000, and the count of 4 that was paid for is
        // back at 0.
        Assert.Equal(10_000, CurrencyData.current.enhance_gem_infinity);
        Assert.All(ItemSavedData.current.savedItemObjects, owned => Assert.Equal(0, owned.mythItemChangeCount));
    }

    [Fact]
    public void TheLoadingBarFillsOnlyOnceTheWorkIsDone()
    {
        // Progress is a plain variable read by the scene through a function, so the test decides
        // when the work is done.
        var (app, progress, activated) = (new App(), 0.5f, 0);
        using var _ = app.Enter();
        var scene = new LoadingSceneControl(() => progress, () => activated++);
        app.LoadScene(scene);
        Frames();
        // Half the progress fills only 0.45 of the bar, and the next scene must not be activated
        // yet.
        Assert.Equal((0.45f, 0), (scene.progressBar.Value, activated));
        progress = 1;
        Frames();
        // A hundred more frames pass with the work done, but the activation happens only once.
        Assert.Equal((1, 1), (scene.progressBar.Value, activated));

        void Frames()
        {
            // Two seconds in all, enough for the bar to settle before it is read.
            for (var frame = 0; frame < 100; frame++)
                app.Frame(TimeSpan.FromSeconds(0.02));
        }
    }

    private sealed class BrokenService : IPushService
    {
        public const string Reason = "The service is broken";

        /// <summary>
        /// Fails when the game subscribes, which breaks the start halfway. Unsubscribing does
        /// nothing, so closing the game does not fail too.
        /// </summary>
        public event Action<string>? TokenReceived { add => throw new InvalidDataException(Reason); remove { } }

        public event Action<string>? MessageReceived { add { } remove { } }

        public void CheckDependencies(Action<string> done) => done(Reason);
    }
}
