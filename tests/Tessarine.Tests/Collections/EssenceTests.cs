/*
 * Plays a game through GameDriver to test what essence buys, how boss floors give collectors that
 * store it, and how long the doubling event lasts. xUnit creates the class anew for each test, so
 * a test has a game of its own, which Dispose ends. The game's state is reached through the static
 * current objects, which Wallet and Collectors look up at each use, so that no test holds on to
 * one from before a Restart. Some steps click the real buttons, others call the handlers or write
 * the save directly to reach a state quickly.
 */
using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using Tessarine.Harness;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Tests.Collections;

public sealed class EssenceTests : IDisposable
{
    private const string RaiseTen = "EssenceLvUpUIControl/strength/LvUp10BtnClicked";

    private readonly GameDriver game = GameDriver.Play();

    private static CurrencyData Wallet => CurrencyData.current;

    private static EssenceCollectorControl Collectors => EssenceCollectorControl.current;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARaiseOffersTenMoreLevels()
    {
        // The click raises level 1 to 2 for 5 of the 69 essence. The 64 left are exactly the price
        // of the next ten levels, so the second click empties the wallet, and neither the button
        // nor the badge may stay.
        RaiseStrength(essence: 69);
        Assert.Equal((2, 64), (HeroSaveData.current.StrenthLv, Wallet.EssenceCount));
        Assert.Contains("64", game.Texts(RaiseTen));
        game.Click(RaiseTen);
        Assert.Equal((12, 0), (HeroSaveData.current.StrenthLv, Wallet.EssenceCount));
        Assert.False(game.Shows(RaiseTen) || EssenceLvUpUIControl.current.Badge.Active);
    }

    [Fact]
    public void TenLevelsWhosePriceOverflowsAreNotForSale()
    {
        HeroSaveData.current.StrenthLv = 28_200;
        RaiseStrength(essence: 50_000_000_000);
        var left = Wallet.EssenceCount;
        Assert.False(game.Shows(RaiseTen));
        // Calls the handler directly, past the hidden button: it must refuse by itself and leave
        // level and wallet as they were.
        EssenceLvUpUIControl.current.cells[0].LvUp10BtnClicked();
        Assert.Equal((28_201, left), (HeroSaveData.current.StrenthLv, Wallet.EssenceCount));
    }

    [Fact]
    public void ABossGivesOneCollectorWhoseEssenceIsNeverDoubled()
    {
        // Floor 9 is no boss floor and gives no collector. Floor 10 does, but only once: after the
        // drop the same question is answered with false.
        Assert.False(Collectors.EssenceCollectorChk(0, 9));
        // The levels go straight into the save data, so EquipmentSetting has to follow for the
        // hero to fight floor 10 with them.
        HeroSaveData.current.strenth = HeroSaveData.current.stamina = 5_000;
        HeroControl.current.heroStatus.EquipmentSetting();
        BasicData.currentStage = 10;
        game.RunUntil(() => Collectors.DropObject.Active, 200);
        game.RunUntil(() => !Collectors.DropObject.Active);
        Assert.Equal(["1"], game.Texts("EssenceCollectorBtnClicked"));
        Assert.False(Collectors.EssenceCollectorChk(0, 10));

        Collectors.EssenceCount = 0;
        game.Run(30);
        // A run of 30 brings three payments of the first row's value, so a single collector pays
        // once in 10.
        var stored = 3 * StaticData.getData(FileName.essenceCollect)[0]["value"].AsInt;
        Assert.Equal(stored, Collectors.EssenceCount);
        // With the doubling on, the stored amount must still reach the wallet once, not twice.
        Wallet.AddCurrency(1, CurrencyType.essenceDouble);
        var before = Wallet.EssenceCount;
        Collectors.ReceiveAction();
        Assert.Equal((before + stored, 0), (Wallet.EssenceCount, Collectors.EssenceCount));

        Collectors.EssenceCount = EssenceCollectorControl.Capacity;
        game.RunUntil(() => ToastMessageObject.current.Context == TextUnit.Get(defaults.essenceCollectorFull));
        game.Click("EssenceCollectorBtnClicked");
        game.Click("ReceiveBtnClicked");
        game.Run(3);
        // Only a lower bound is checked, because the wallet already held essence before these
        // stores were received.
        Assert.InRange(Wallet.EssenceCount, EssenceCollectorControl.Capacity, long.MaxValue);
        Assert.Contains(NumberFormat.Dotted(Wallet.EssenceCount), game.Texts("TopBar"));
    }

    /// <summary>
    /// The current floor counts only in the highest difficulty. Floor 47 gives 4 collectors on top
    /// of 30 for the difficulties below, which makes 34. Floor 120 gives 12 on top of 110, but
    /// floor 105 in difficulty 6 adds nothing when 7 was reached.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 47, 34, 300)]
    [InlineData(7, 7, 120, 122, 1_220)]
    [InlineData(7, 6, 105, 110, 1_100)]
    public void AnOlderSaveGetsTheCollectorsOfItsProgress(int highest, int dificulty, int floor, int collectors, int key)
    {
        BasicData.maxDificulty = highest;
        BasicData.currentDificulty = dificulty;
        SaveData.setInt(floor, BasicData.category, "currentStage");
        // Without the collectors' own data the save looks like one from before they existed, so
        // the restart has to count them from the progress.
        SaveData.RemoveData(EssenceCollectorControl.category);
        game.Restart();
        Assert.Equal((collectors, key), (Collectors.CollectorCount, Collectors.MaxCollectorStage));
        Assert.Equal([$"{collectors}"], game.Texts("EssenceCollectorBtnClicked"));

        // The next boss floor that the player reaches pays only if it lies beyond all that were counted.
        var nextBoss = ((floor / 10) + 1) * 10;
        Assert.Equal(highest == dificulty, Collectors.EssenceCollectorChk(dificulty, nextBoss));
    }

    [Fact]
    public void WithoutARowInForceThePanelShowsRateZero()
    {
        Collectors.EssenceCollectorBtnClicked();

        Assert.Contains(TextUnit.Get(defaults.essenceCollectorTitle, 0), game.Texts(nameof(EssenceCollectorUIControl)));
    }

    [Fact]
    public void RepeatedGrantsLeaveNoPulseBehindWhenTheEventEnds()
    {
        Wallet.AddCurrency(1, CurrencyType.essenceDouble);
        game.Run(0.2);
        var icon = game.All<Engine.Widgets.Image>("DoubleEssence").Single();
        // The check comes in the middle of a pulse, when the icon may be enlarged, and must put it
        // back to scale 1 at once.
        DoubleEssenceControl.current.CheckTime();
        Assert.Equal(1, icon.Scale);

        // A grant of 0 lets the event end within the next 1.1. The second one arrives after that
        // end and must not leave a pulse running on a hidden icon.
        Wallet.AddCurrency(0, CurrencyType.essenceDouble);
        game.Run(1.1);
        Wallet.AddCurrency(0, CurrencyType.essenceDouble);
        game.Run(1.25);
        Assert.Equal((1, false), (icon.Scale, icon.ActiveInScene));
    }

    [Fact]
    public void DoubleEssenceRestartsWithEachGrantAndRunsOutWhileTheGameIsClosed()
    {
        Wallet.AddCurrency(2, CurrencyType.essenceDouble);
        game.Restart(away: TimeSpan.FromMinutes(30));
        Assert.True(game.Shows("DoubleEssence"));
        // A new grant replaces the time left instead of adding to it: a grant of 1 shows exactly
        // 60:00, although part of the earlier grant of 2 was still running. Being away for 61
        // minutes then outlasts it.
        Wallet.AddCurrency(1, CurrencyType.essenceDouble);
        Assert.Equal(["60:00"], game.Texts("DoubleEssence"));
        game.Restart(away: TimeSpan.FromMinutes(61));
        Assert.False(DoubleEssenceControl.current.NowDouble || game.Shows("DoubleEssence"));

        Wallet.AddCurrency(0, CurrencyType.essenceDouble);
        game.Run(1.1);
        Assert.False(DoubleEssenceControl.current.NowDouble);
    }

    private void RaiseStrength(long essence)
    {
        // Adds the difference, so the wallet holds exactly the given amount before the one click
        // that buys a single level.
        Wallet.AddEssenceNoEffect(essence - Wallet.EssenceCount);
        game.OpenTab(TopToggleControl.sort.lvUp);
        game.Click("EssenceLvUpUIControl/strength/CellClicked");
    }
}
