/*
 * Boots the game under GameDriver with a set of developer switches and checks where each value
 * ends up. A switch usually comes as a pair, a flag that turns it on and a value, and isDevMode
 * rules over them all. The switches act while frames run, so tests call Run or RunUntil before
 * they read the game's state. That state sits in static members such as CurrencyData.current, not
 * in the driver.
 */
using Tessarine.Engine;
using Tessarine.Engine.Storage;
using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;
using Tessarine.Harness;

namespace Tessarine.Tests.Shell;

public sealed class DeveloperSwitchTests
{
    /// <summary>A flag, the switch that holds its value, and where that value must arrive.</summary>
    private static readonly (string Flag, string Value, Func<long> Effect)[] Numbers =
    [
        ("addFairystone", "fairystoneAmount", () => Wallet.fairystone),
        ("addAccStone", "AccStoneValue", () => Wallet.enhance_gem_acc),
        ("addArmorStone", "ArmorStoneValue", () => Wallet.enhance_gem_armor),
        ("addWeaponStone", "WeaponStoneValue", () => Wallet.enhance_gem_weapon),
        ("addInfinityGem", "InfinityGemValue", () => Wallet.enhance_gem_infinity),
        ("addSummonGem", "SummonGemCount", () => Wallet.SummonGem),
        ("addSummonerCurrency", "SummonerCurrency", () => Wallet.SummonCurrency),
        ("addPetStone", "petStoneValue", () => Wallet.petStone),
        ("addSkinStone", "skinStoneValue", () => Wallet.skinStone),
        ("addAdSkipTicket", "adSkipTicket", () => Wallet.AdSkipTicket),
        ("addTrainTicket", "trainTicketCount", () => Wallet.TrainingTicket - FormulaData.trainDailyTicketCount),
        ("addBossChallengeTicket", "bossChallengeTicketCount",
            () => Wallet.BossChallengeTicket - FormulaData.bossDailyTicketCount),
        ("setEssence", "EssenceCount", () => Wallet.EssenceCount),
        ("setStage", "stage", () => BasicData.currentStage),
        ("setStageChest", "stageChestCount", () => ChestData.current.ChestCount),
        ("setHeroPieceCount", "heroSkinPieceCount", () => HeroSkinData.current.getSkinObject(HeroSkin.Anubis).pieceCount),
        ("setSkinLv", "skinLv", () => HeroSkinData.current.getSkinObject(HeroSkin.Calico).lv),
        ("setPetLv", "petLv", () => PetData.current.getPetData(Pet.panda).lv),
        ("setHeroLv", "dexLv", () => HeroSaveData.current.DexLv),
        ("setStaminaLv", "stamina", () => HeroSaveData.current.StaminaLv),
        ("setHeroMasteryValue", "hammerMastery", () => HeroSaveData.current.hammerMastery),
    ];

    /// <summary>
    /// Looked up at each use, so the delegates in the static table, built before a game boots, read
    /// the wallet of the game that is running.
    /// </summary>
    private static CurrencyData Wallet => CurrencyData.current;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EachValueReachesItsPlaceOnlyUnderTheMasterSwitch(bool isDevMode)
    {
        // Two different skins keep the two switches apart: the piece count is read from Anubis,
        // given as lvSkin, and the skin level from Calico, given as skin.
        var switches = new Dictionary<string, object>
        {
            ["isDevMode"] = isDevMode,
            ["lvSkin"] = "Anubis",
            ["skin"] = "Calico",
            ["pet"] = "panda",
        };
        // Amounts run from 5 for the first row to 25 for the last. No two are equal, so a value
        // that lands in another row's place is noticed. The two ticket rows subtract the daily
        // allowance, because the added tickets come on top of it.
        var rows = Numbers.Select((row, index) => (row.Flag, row.Value, row.Effect, Amount: index + 5L)).ToArray();
        foreach (var row in rows)
            (switches[row.Flag], switches[row.Value]) = (true, row.Amount);

        using var game = GameDriver.Boot(new GameOptions { Developer = switches });
        game.Run(3);

        // With the master switch on, each effect must equal its amount; with it off, none may,
        // although the flags are still set.
        Assert.All(rows, row => Assert.True(isDevMode == (row.Effect() == row.Amount), $"{row.Flag} gave {row.Effect()}"));
        Assert.Equal(isDevMode, game.Shows(nameof(FrameUI)));
    }

    [Theory]
    [InlineData(6, 101, 2)]
    [InlineData(3, 100, 0)]
    public void ADifficultyBelowThePainloadBringsTheHeroBackToItsFloors(int dificulty, int floor, int painLoad)
    {
        var switches = new { isDevMode = true, setStage = true, stage = 101, setDificulty = true, dificulty };
        using var game = GameDriver.Boot(new GameOptions { Developer = switches });
        // Set after booting and before the first frame, so the switches have to bring the hero
        // down from this difficulty. At 6, floor 101 stays and the painload is 2; at 3, the floor
        // falls back to 100 and the painload to 0.
        BasicData.currentDificulty = BasicData.PainLoadDificulty;
        game.Run(3);
        Assert.Equal((dificulty, floor, painLoad), (BasicData.currentDificulty, BasicData.currentStage, BasicData.PainLoad));
    }

    [Fact]
    public void ForcedValuesRuleTheFight()
    {
        // Names must match the switches letter by letter, including enmeyAtp, since an unknown
        // name is logged and has no effect.
        var switches = new
        {
            isDevMode = true,
            skipTutorial = true,
            setSmallStage = true,
            smallStage = 4,
            setEnemyHP = true,
            enemyHP = 1_000_000,
            setEnemyAtp = true,
            enmeyAtp = 7,
            setblind = true,
            blind = 101,
        };
        using var game = GameDriver.Play(new GameOptions { Developer = switches, Tutorial = true });
        var hero = HeroControl.current.heroStatus;
        // The first floors shelter the hero from ailments.
        BasicData.currentStage = 99;
        // Stops at the first loss of health, so the difference checked below is the forced attack
        // of 7 and not a sum of several blows.
        game.RunUntil(() => hero.currentHp < hero.hp);

        Assert.True(TutorialData.current.Complete);
        Assert.Equal((4, 1_000_000, 7), (HeroControl.current.smallStage, EnemyStatus.current.hp, hero.hp - hero.currentHp));
        Assert.Equal(CharacterStateData.state.blind, hero.state);
    }

    [Fact]
    public void TheWipeTakesThePreferencesAndTheCopyButNotTheFile()
    {
        // Both games share this store, so what the first saves on quitting is there for the second
        // to load.
        var files = new MemoryFileStore();
        using (var first = GameDriver.Boot(new GameOptions { Files = files }))
        {
            (Wallet.fairystone, GameData.EnergySaveMode) = (9, true);
            first.Quit();
        }

        using var game =
            GameDriver.Boot(new GameOptions { Files = files, Developer = new { isDevMode = true, _deleteSaveFile = true } });
        // The nine fairystones come back from the save file, which the wipe leaves alone, while
        // the energy setting lived in the preferences and is lost.
        Assert.Equal((9, false), (Wallet.fairystone, GameData.EnergySaveMode));
        game.Quit();
        // Deleted only after Quit, so a save made on quitting can't bring the file back. Zero
        // after the reboot then shows that no copy was left to restore the nine from.
        files.Delete("saveData.txt");
        game.Reboot();
        Assert.Equal(0, Wallet.fairystone);
    }

    [Fact]
    public void AMistypedSwitchIsNamedAndTheOthersStillAct()
    {
        // Two entries are wrong: "Name" is no switch, and "high" is no number for stage. Each
        // should be logged once, and the remaining switches should work as usual.
        var switches = new { isDevMode = true, Name = "x", stage = "high", speedUp = true, isTestServer = true };
        // The usual address is blank and only the test address works, so TimeStamp can be known
        // only if isTestServer took effect.
        using var game = GameDriver.Boot(new GameOptions
        {
            Developer = switches,
            Settings = settings => settings with { WebAddress = "", TestWebAddress = settings.WebAddress },
        });
        Assert.Equal(2, game.LogLines.Count(line => line.StartsWith("The developer switch", StringComparison.Ordinal)));
        Assert.Equal((3, true), (Time.Scale, TimeStamp.IsKnown));
    }
}
