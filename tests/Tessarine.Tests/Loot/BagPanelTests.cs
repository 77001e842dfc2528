/*
 * Plays the bag's rules through the real screens: filling it, paying for upgrades, the warning
 * banner and the automatic extraction switches. Each test starts its own game with GameDriver.Play
 * and disposes it at the end, clicks controls by their path, and reads the result from the
 * `current` singletons or from the texts on screen. Restart is used where a result must also
 * survive in the save.
 */
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;
using Tessarine.Harness;

namespace Tessarine.Tests.Loot;

public sealed class BagPanelTests
{
    private const string Buy = "InventoryUpgradeControl/UpgradeBtnClicked";

    /// <summary>
    /// The first purchase goes through without any currency being given. The second is refused for
    /// lack of it, and the restart shows that the size stayed at 100: the free step was saved and
    /// the refused one added nothing.
    /// </summary>
    [Fact]
    public void TheFirstUpgradeIsFreeAndEndsTheWarning()
    {
        using var game = GameDriver.Play();
        // Stores gems until the bag itself reports that it is full, so the test does not depend on
        // the starting capacity.
        while (!InventoryData.current.inventoryFull)
            ItemSavedData.current.Store(ItemGetControl.current.MakeGem(Items.Gem.gem_ruby));

        Assert.True(game.Shows(nameof(InventoryFullAlert)));
        game.Click("Bag/UpgradeBtnClicked");
        game.Click(Buy);
        Assert.False(game.Shows(nameof(InventoryFullAlert)));
        Assert.Contains("Expand your bag from 100 to 150 slots.", game.Texts(nameof(InventoryUpgradeControl)));

        game.Click(Buy);
        Assert.Equal(TextUnit.Get(defaults.notEnoughFairy), PopUp.current.Context);
        game.Restart();
        Assert.Equal(100, InventoryData.current.getInventorySize());
    }

    [Fact]
    public void TheFullBagsBannerLeavesTheBoostsNotesClear()
    {
        using var game = GameDriver.Play();
        (SpeedUpAd.current.TempSpeedUp, SpeedUpAd.current.TempDoubleSpeed) = (true, true);
        while (!InventoryData.current.inventoryFull)
            ItemSavedData.current.Store(ItemGetControl.current.MakeGem(Items.Gem.gem_ruby));
        game.Run(1);

        var notes = game.All<Label>().Where(label => label.Closest<SpeedUpButton>() is not null && label.Text.Length > 0).ToList();
        // The exact count also guards the next check, because Assert.All passes on an empty list.
        Assert.Equal(4, notes.Count);
        var banner = InventoryFullAlert.current.Banner;
        Assert.All(notes, note => Assert.False(banner.IntersectsWith(note.VisibleRect), $"The banner covers \"{note.Text}\"."));
    }

    [Fact]
    public void KillsFillTheBagUnlessTheirLootIsExtracted()
    {
        using var game = GameDriver.Play();
        // Shows first that loot does reach the bag while the switches are untouched; without this,
        // the later absence of items would prove little.
        game.RunUntil(() => ItemSavedData.current.ItemCount() >= 2, timeout: 120);

        game.Click("Bag/AutoBtnClicked");
        game.Click("AutoExtractControl/NomalBtnClicked");
        game.Click("AutoExtractControl/MagicBtnClicked");
        // The baseline is taken after the switches are set, so that only loot from the next run is
        // judged.
        var (owned, essence) = (ItemSavedData.current.savedItemObjects.Count, CurrencyData.current.EssenceCount);
        game.Run(60);

        Assert.True(CurrencyData.current.EssenceCount > essence);
        // Skipping the first `owned` entries relies on new items being appended and on the earlier
        // ones staying in the list.
        Assert.DoesNotContain(ItemSavedData.current.savedItemObjects.Skip(owned), item => item.grade <= Items.Grade.magic);
    }

    [Fact]
    public void TheLastUpgradeTakesTheButtonsAway()
    {
        using var game = GameDriver.Play();
        InventoryData.current.InventoryLv = 9;
        // Adds only the difference, which makes the balance exactly 1000 whatever the game started
        // with. The 100 left afterwards shows a price of 900.
        CurrencyData.current.AddFairystone(1000 - CurrencyData.current.fairystone, CurrencyData.FairystoneReason.devTest);
        game.Click("Bag/UpgradeBtnClicked");

        game.Click(Buy);

        Assert.Equal((550, 100), (InventoryData.current.getInventorySize(), CurrencyData.current.fairystone));
        Assert.False(game.Shows("UpgradeBtnClicked"));
        Assert.Contains(TextUnit.Get(defaults.inventoryMaxUpgrade), game.Texts(nameof(InventoryUpgradeControl)));
    }

    /// <summary>
    /// The same click is tried before and after the pack is owned. The refusal must leave the
    /// switch reading "Off", not merely show a message, and the popup has to be closed before the
    /// panel can be used again.
    /// </summary>
    [Fact]
    public void ASwitchNeedsItsPackAndIsRemembered()
    {
        const string rare = "AutoExtractControl/RareBtnclicked";
        using var game = GameDriver.Play();
        game.Click("Bag/AutoBtnClicked");

        game.Click(rare);
        Assert.Equal(TextUnit.Get(defaults.needSuperBooster), PopUp.current.Context);
        game.Click("PopUp/OKBtnClicked");
        Assert.Equal(["Off"], game.Texts(rare));

        SpeedUpAd.current.PermernentDoubleSpeed = true;
        game.Click(rare);
        game.Click("AutoExtractControl/LegendAutoBtnClicked");
        Assert.Equal(["On"], game.Texts(rare));
        Assert.Equal(["Off"], game.Texts("AutoExtractControl/LegendAutoBtnClicked"));

        game.Restart();
        // autoNomalOn was never clicked, so this also catches a restart that would turn every
        // switch on.
        Assert.True(AutoExtractControl.current is { AutoRareOn: true, legendAutoLockOff: true, autoNomalOn: false });
    }
}
