/*
 * Checks that a player's save survives failing disks, damaged files, quitting and restoring.
 * SaveData is kept twice, in the save file and as a copy inside the preferences file, and the
 * second is loaded when the first cannot be read. A typical test plays one GameRun over a file
 * store, ends it, and opens another over the same store to see what was kept. Disposing a run
 * saves nothing, so a test that wants a last save must call SaveNow or RaiseQuit first.
 */
using System.Security.Cryptography;
using System.Text;
using Tessarine.Engine;
using Tessarine.Engine.Storage;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Tests.Foundation;

public sealed class SaveFileTests
{
    private const string SaveFile = "saveData.txt";

    /// <summary>
    /// Outlives the runs of one test, as a disk outlives the game, and starts empty for each case.
    /// </summary>
    private readonly MemoryFileStore files = new();

    /// <summary>
    /// Goes through the static SaveData, so it needs an entered GameRun and reads the one entered
    /// last.
    /// </summary>
    private static int Coins
    {
        get => SaveData.getInt("purse", "coins");
        set => SaveData.setInt(value, "purse", "coins");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaveCutAtAnyFileOperationLeavesTheOldSaveOrTheNew(bool killed)
    {
        var outcomes = new List<int>();
        // The limit is found on the way: each pass counts the changes its save asks for, and the
        // loop ends after a pass in which the cut lies beyond the last one. Five outcomes mean
        // cuts 0 to 4, with nothing failing in the last.
        for (var (cut, operations) = (0, 0); cut <= operations; cut++)
        {
            var disk = new MemoryFileStore();
            var failing = new FailingFiles(disk);
            string before, after;
            using (new GameRun(failing))
            {
                Coins = 1;
                SaveData.SaveNow();
                before = SaveData.DataToStringNow();
                Coins = 2;
                SaveData.setString("sword", "item1", "key");
                after = SaveData.DataToStringNow();
                // Counting starts here, so that changes made while the game starts are left out.
                operations = 0;
                // A killed game gets nothing more done from the cut on, while a single failure
                // lets later changes through.
                failing.Fails = _ => killed ? operations++ >= cut : operations++ == cut;
                SaveData.SaveNow();
            }

            using var next = new GameRun(disk);
            // Coins and item1 changed together, so a mixture of the two states would match neither
            // text.
            Assert.Contains(SaveData.DataToStringNow(), new[] { before, after });
            Assert.Empty(next.PopUps());
            outcomes.Add(Coins);
        }

        // Failing at either of the first two changes leaves the old save; from the third on the
        // new one is loaded.
        Assert.Equal([1, 1, 2, 2, 2], outcomes);
    }

    [Theory]
    [InlineData("deleted")]
    [InlineData("emptied")]
    [InlineData("truncated")]
    [InlineData("garbled")]
    [InlineData("not Base64")]
    [InlineData("no JSON")]
    public void ADamagedFileIsKeptAsideAndTheCopyIsLoaded(string damage)
    {
        SaveCoins(7);
        var sound = files.Read(SaveFile);
        // Each kind gets past a different step. The truncated text keeps a multiple of four
        // characters, so its Base64 is still whole. The garbled one changes bytes 18 to 23, all in
        // the second 16-byte cipher block, so the padding at the end stays valid and only the text
        // is spoilt. "no JSON" deciphers well but breaks off inside a category.
        byte[] damaged = damage switch
        {
            "truncated" => sound[..(sound.Length / 8 * 4)],
            "garbled" => [.. sound[..24], .. "AAAAAAAA"u8, .. sound[32..]],
            "not Base64" => [0, 0xFF, 0],
            "no JSON" => Encoding.UTF8.GetBytes(AES.Encrypt("a${}\n\npurse${\"coins\":", GameSettings.Shipped.SaveKey)),
            _ => [],
        };
        files.Write(SaveFile, damaged);
        if (damage == "deleted")
            files.Delete(SaveFile);

        using var game = new GameRun(files);
        SaveData.SaveNow();

        Assert.Equal(7, Coins);
        Assert.Empty(game.PopUps());
        // A deleted file leaves nothing to set aside, so an absent file counts as empty bytes
        // here.
        Assert.Equal(damaged, files.Exists(SaveFile + ".unreadable1") ? files.Read(SaveFile + ".unreadable1") : []);
    }

    [Theory]
    [InlineData("""{"saveData":"AAAA"}""", false)]
    [InlineData("""{"saveDa""", false)]
    [InlineData("""{"saveDa""", true)]
    public void WhenNeitherCopyCanBeReadThePlayerIsToldAndBothAreKept(string preferences, bool movesFailAtFirst)
    {
        files.Write(SaveFile, "junk"u8.ToArray());
        // The first free name is already taken, so the new junk must go under another and leave
        // this one alone.
        files.Write(SaveFile + ".unreadable1", "older junk"u8.ToArray());
        files.Write(Preferences.FileName, Encoding.UTF8.GetBytes(preferences));
        // When every change fails during the start, the unreadable files are still in place
        // afterwards, and SaveNow must not write over them before they are set aside.
        var failing = new FailingFiles(files) { Fails = _ => movesFailAtFirst };

        using var game = new GameRun(failing, expectErrors: ["Could not read preferences.json", "No space"]);
        failing.Fails = _ => false;
        SaveData.SaveNow();

        var notice = Assert.Single(game.PopUps());
        Assert.Contains(files.PathOf(SaveFile), notice);
        Assert.Contains(files.PathOf(Preferences.FileName), notice);
        Assert.Equal(
            [preferences, "older junk", "junk"],
            files.Names.Where(name => name.Contains("unreadable")).Select(name => Encoding.UTF8.GetString(files.Read(name))));
    }

    [Fact]
    public void AGameThatLostItsFileHasTheSameWalletAndNoSecondSetOfItems()
    {
        string items;
        using (var game = new GameRun(files, wholeGame: true))
        {
            CurrencyData.current.AddFairystone(123, CurrencyData.FairystoneReason.devTest);
            items = SaveData.getCategoryData("itemSavedData").ToString();
            game.App.RaiseQuit();
        }

        // Only the copy in the preferences is left to load. Equal item texts show that the loaded
        // game was not handed a new player's items on top.
        files.Delete(SaveFile);
        using var next = new GameRun(files, wholeGame: true);

        Assert.Equal((123, items), (CurrencyData.current.fairystone, SaveData.getCategoryData("itemSavedData").ToString()));
    }

    [Fact]
    public void WhatTheGameGainsWhileItQuitsIsKept()
    {
        using (var game = new GameRun(files))
        {
            Coins = 1;
            UIPanelControl.current.ApplicationQuit();
            game.Run(0.2);
            // Changed four frames after quitting began, so a save taken only at the start of
            // quitting would lose it.
            Coins = 2;
            game.Run(1);
            Assert.True(game.App.QuitRequested);
            game.App.RaiseQuit();
        }

        using var next = new GameRun(files);
        Assert.Equal(2, Coins);
    }

    [Fact]
    public void ARepeatedCategoryDoesNotStopTheLoad()
    {
        // The first purse wins with its 3 coins, the repeat is logged as an error, and the
        // category after it is still loaded.
        var text = "purse${\"coins\":3}\n\npurse${}\nlast${\"n\":\"1\"}";
        files.Write(SaveFile, Encoding.UTF8.GetBytes(AES.Encrypt(text, GameSettings.Shipped.SaveKey)));

        using var game = new GameRun(files, expectErrors: ["purse"]);

        Assert.Equal((3, 1), (Coins, SaveData.getInt("last", "n")));
        Assert.Contains(game.Log, line => line.Contains("purse"));
    }

    [Fact]
    public void TheFileOnTheDiskIsTheSaveTextInStandardAesEcb()
    {
        var folder = Directory.CreateTempSubdirectory("tessarine-save");
        using (var game = new GameRun(DataFolder.OnDisk(folder.FullName)))
        {
            SaveData.setString("용사", "gameData", "userName");
            // Long enough for a timed save, so the save on quitting has to replace an existing
            // file.
            game.Run(15);
            Coins = 5;
            game.App.RaiseQuit();

            using var aes = Aes.Create();
            aes.Key = Encoding.UTF8.GetBytes(GameSettings.Shipped.SaveKey);
            var bytes = Convert.FromBase64String(File.ReadAllText(Path.Combine(folder.FullName, SaveFile)));
            // Deciphered with the platform's own AES, so a change in the game's AES class that
            // only agrees with itself is still noticed.
            Assert.Equal(SaveData.DataToStringNow(), Encoding.UTF8.GetString(aes.DecryptEcb(bytes, PaddingMode.PKCS7)));
            // Nothing but the two files may remain, so a save has to clear away any temporary
            // file.
            Assert.Equal([Preferences.FileName, SaveFile], folder.GetFiles().Select(file => file.Name).Order());
        }

        folder.Delete(recursive: true);
    }

    [Fact]
    public void ATimedSaveTakesEveryLineAtItsEnd()
    {
        using var game = new GameRun(files);
        Coins = 100;
        // The extra categories lengthen the timed save: after 12 seconds there is no file yet, and
        // changes made from then on must still get into it.
        for (var i = 0; i < 20; i++)
            SaveData.setInt(i, $"item{i}", "lv");

        game.Run(12);
        Assert.False(files.Exists(SaveFile));
        Coins = 0;
        SaveData.setString("sword", "bought", "key");
        SaveData.RemoveData("item0");
        game.Run(5);

        Assert.Contains("purse${\"coins\":\"0\"}", OnDisk());
        Assert.Contains("bought$", OnDisk());
        Assert.DoesNotContain("item0$", OnDisk());
    }

    [Fact]
    public void AFailingFileSparesTheCopyAndTheLoopGoesOn()
    {
        // The prefix also catches names built from the save file's, while the preferences file
        // stays writable.
        var failing = new FailingFiles(files) { Fails = name => name.StartsWith(SaveFile) };
        using var game = new GameRun(failing, expectErrors: ["No space"]);
        Coins = 4;

        game.Run(25);
        Assert.Contains("purse$", FileSystem.GetPlayerPrefsData());
        Assert.True(files.Exists(Preferences.FileName));
        Assert.Contains(game.Log, line => line.Contains("No space"));

        failing.Fails = _ => false;
        game.Run(10);
        Assert.Contains("purse$", OnDisk());
    }

    [Theory]
    [InlineData("NO")]
    [InlineData("YES")]
    public void ASaveThatFailsIsToldTriedAgainAndAskedAboutBeforeTheGameEnds(string answer)
    {
        var failing = new FailingFiles(files);
        using var game = new GameRun(failing, expectErrors: "Could not write");
        // The first save succeeds with 1 coin; the later 2 exists only in memory while every
        // change fails.
        Coins = 1;
        game.Run(12);
        failing.Fails = _ => true;
        Coins = 2;
        game.Run(20);
        Assert.Contains("No space left on device", PopUp.current.Context);
        PopUp.current.OKBtnClicked();
        game.Run(1);

        game.App.RaiseQuitAsked();
        game.Run(1);
        // Asking to quit with unsaved data brings up a question instead of ending the game; YES
        // gives up the unsaved coins.
        Assert.False(game.App.QuitRequested);
        Assert.Contains("No space left on device", PopUp.current.Context);
        if (answer == "YES")
        {
            PopUp.current.YESBtnClicked();
            game.Run(1);
            Assert.True(game.App.QuitRequested);
            return;
        }

        PopUp.current.NOBtnClicked();
        failing.Fails = _ => false;
        var toasts = new List<string?>();
        // A toast may be gone soon after it appears, so its text is sampled every second.
        for (var second = 0; second < 25; second++)
        {
            game.Run(1);
            toasts.Add(ToastMessageObject.current.Context);
        }

        Assert.Contains(TextUnit.Get("saveWorksAgain"), toasts);
        game.App.RaiseQuitAsked();
        game.Run(1);
        Assert.True(game.App.QuitRequested);
        game.App.RaiseQuit();
        // Entered while the first game is still in scope, so Coins now reads what the new run
        // loaded. The two are disposed in reverse order.
        using var next = new GameRun(files);
        Assert.Equal(2, Coins);
    }

    [Fact]
    public void FoldersInPlaceOfBothCopiesAreToldAndKeptAsideAndTheGameSaves()
    {
        var folder = Directory.CreateTempSubdirectory("tessarine-save");
        var (file, preferences) = (Path.Combine(folder.FullName, SaveFile), Path.Combine(folder.FullName, Preferences.FileName));
        // The inner folder makes the outer one non-empty, so it has to be moved whole and cannot
        // simply be deleted as empty.
        Directory.CreateDirectory(Path.Combine(file, "inside"));
        Directory.CreateDirectory(preferences);
        using (var game = new GameRun(DataFolder.OnDisk(folder.FullName), expectErrors: $"Could not read {Preferences.FileName}"))
        {
            var notice = Assert.Single(game.PopUps());
            Assert.Contains($"{file}.unreadable1", notice);
            Assert.Contains($"{preferences}.unreadable1", notice);
            Coins = 3;
            game.Run(12);
            game.App.RaiseQuitAsked();
            game.Run(1);
            Assert.True(game.App.QuitRequested);
            game.App.RaiseQuit();
        }

        using (new GameRun(DataFolder.OnDisk(folder.FullName)))
        {
            Assert.Equal(3, Coins);
            Assert.True(Directory.Exists(Path.Combine($"{file}.unreadable1", "inside")));
        }

        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData("held")]
    [InlineData("missing resource")]
    public void NothingIsWrittenOnceSavingStopsNotEvenByASaveUnderWay(string reason)
    {
        using var game = new GameRun(files);
        Coins = 1;
        // Starts a save that needs later frames to finish, so it is still under way when saving is
        // stopped below.
        SaveData.SaveActucal();
        if (reason == "held")
        {
            SaveData.current.dataSaveRestrict = true;
        }
        else
        {
            // A missing resource does more than throw: it also stops saving for the rest of the
            // run.
            var error = Assert.Throws<InvalidDataException>(() => FileSystem.ReadResourceEncryptTextFile("JSON_none"));
            Assert.Contains("JSON_none", error.Message);
        }

        // Tries the timed save, the save on pause and the save on quitting, none of which may
        // write the file or the copy.
        game.Run(25);
        game.App.RaisePause(true);
        game.App.RaiseQuit();

        Assert.False(files.Exists(SaveFile));
        Assert.Equal("", FileSystem.GetPlayerPrefsData());
    }

    [Fact]
    public void ARestoreSurvivesTheRunningGameAndEndsIt()
    {
        const string backup = "purse${\"coins\":\"900\"}\n";
        using var game = new GameRun(files);
        Coins = 1;
        SaveData.SaveActucal();

        Assert.True(SaveData.RestoreData(AES.Encrypt(backup, AES.aesKey)));
        // From here on the running game still holds its old data, and neither SaveNow, pausing nor
        // quitting may put it over the restored text.
        Coins = 2;
        SaveData.SaveNow();
        game.App.RaisePause(true);
        // The game ends itself between 1.4 and 1.6 seconds after the restore.
        game.Run(1.4);
        Assert.False(game.App.QuitRequested);
        game.Run(0.2);
        Assert.True(game.App.QuitRequested);
        game.App.RaiseQuit();

        Assert.Equal((backup, backup), (OnDisk(), FileSystem.GetPlayerPrefsData()));
    }

    /// <summary>
    /// The cases fail at different points: text that is not enciphered, enciphered text without any
    /// category, and a sound backup that cannot be written.
    /// </summary>
    [Theory]
    [InlineData("<html>", false, false)]
    [InlineData("", true, false)]
    [InlineData("no dollar", true, false)]
    [InlineData("purse${}", true, true)]
    public void ARestoreThatFailsChangesNothing(string text, bool enciphered, bool diskFull)
    {
        SaveCoins(7);
        using var game = new GameRun(new FailingFiles(files) { Fails = _ => diskFull }, expectErrors: ["No space"]);
        var saved = OnDisk();

        Assert.False(SaveData.RestoreData(enciphered ? AES.Encrypt(text, AES.aesKey) : text));
        // Longer than the 1.6 seconds within which a successful restore ends the game.
        game.Run(2);

        Assert.Equal((7, saved, saved, false), (Coins, OnDisk(), FileSystem.GetPlayerPrefsData(), game.App.QuitRequested));
    }

    /// <summary>
    /// Leaves both the save file and its copy behind, since RaiseQuit saves before the run is
    /// disposed. The padding makes the file long enough to be cut or garbled in the middle.
    /// </summary>
    private void SaveCoins(int coins)
    {
        using var game = new GameRun(files);
        Coins = coins;
        SaveData.setString(new string('x', 100), "padding", "text");
        game.App.RaiseQuit();
    }

    [Fact]
    public void PreferencesAreWrittenAsTheSerialiserWritesThemAndReadBackWhateverTheyHold()
    {
        // Holds what a hand-written JSON writer could escape differently from the serialiser:
        // quotes, control characters, markup, plus signs, other scripts and a surrogate pair,
        // along with one very long value.
        var odd = new Dictionary<string, string>
        {
            ["quote \" back \\ slash / plus +"] = "line\nfeed\ttab \u0001 <b>&amp;</b> 'single'",
            ["한국어 키"] = "日本語と中文 🐉",
            ["long"] = new string('A', 150_000) + "+/=",
        };
        using (new GameRun(files))
        {
            foreach (var (key, value) in odd)
                Preferences.Current.SetString(key, value);
            // Flush has to be called, because the end of the run writes nothing.
            Assert.True(Preferences.Current.Flush());
        }

        var written = files.Read(Preferences.FileName);
        var read = Json.Deserialize<Dictionary<string, string>>(Encoding.UTF8.GetString(written));
        // Parsing the file and serialising it again must give the same bytes, which ties the
        // written form to the serialiser's.
        Assert.Equal(Encoding.UTF8.GetBytes(Json.Serialize(read)), written);
        using (new GameRun(files))
            Assert.All(odd, pair => Assert.Equal(pair.Value, Preferences.Current.GetString(pair.Key)));
    }

    /// <summary>
    /// Reads the store and not the running game, so it shows what was really written.
    /// </summary>
    private string OnDisk() => AES.Decrypt(Encoding.UTF8.GetString(files.Read(SaveFile)), GameSettings.Shipped.SaveKey);
}
