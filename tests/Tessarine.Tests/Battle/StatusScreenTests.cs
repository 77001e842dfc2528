/*
 * Drives the status screen as a player would and reads its rows back as text. The constructor
 * starts a game and opens the screen, and since xUnit builds a new instance for each test case,
 * every test begins with a new hero and the screen showing. The tests then equip, compare, swap or
 * buy sets and check both the visible rows and the data behind them.
 */
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Shell;
using Tessarine.Harness;
using static Tessarine.Game.Loot.Items;
using static Tessarine.Harness.Outfitter;

namespace Tessarine.Tests.Battle;

public sealed class StatusScreenTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Play();

    public StatusScreenTests() => game.Click("LeftButtons/Status");

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewHeroShowsItsStartingStatsAndExplainsThem()
    {
        Assert.Equal(["100", "87", "7 %", "50 %"], new[] { "atp", "defence", "criticalRate", "criticalDam" }.Select(Value));

        game.Click("StatusEquipUIControl/ShowDetails");
        Assert.Equal(["Health", "1,503"], game.Texts("StatusEquipDetailControl/hp"));
        // The details lie over the status screen and are closed before its own buttons are clicked
        // again.
        game.Escape();

        game.Click("StatusEquipUIControl/statusGrowth");
        game.Click("StatusEquipUIControl/heavyArmorMastery");
        Assert.Contains(TextUnit.Get(defaults.heavyArmorMasteryExplain), game.Texts(nameof(PopUp)));
    }

    [Fact]
    public void AComparisonAlternatesUntilTheScreenCloses()
    {
        HeroStatusCompare.current.StatCompare(Give(Item(Grade.nomal, Category.dagger, Dagger.kukri)));
        Assert.Equal("10 % ▲", Value("criticalRate"));
        // The higher value shows at once, the worn one after 1.2 seconds and the compared one
        // again a second later, so both waits end inside a phase and not at a switch.
        game.Run(1.2);
        Assert.Equal("7 %", Value("criticalRate"));
        game.Run(1);
        Assert.Equal("10 % ▲", Value("criticalRate"));

        game.Click("StatusEquipUIControl/Close");
        game.Click("LeftButtons/Status");
        Assert.Equal(("7 %", false), (Value("criticalRate"), HeroStatusCompare.current.isComparing));
    }

    [Fact]
    public void ASlotOpensItsItemAndChangingSetsClosesIt()
    {
        // The mace goes into the first set only. Set 2 therefore falls back to 50 % and a sword,
        // and the panel showing the mace has to close with it.
        Wear(Item(Grade.nomal, Category.hammer, Hammer.mace));
        Assert.Equal("70 %", Value("criticalDam"));
        game.Click("StatusEquipUIControl/weapon");
        Assert.True(ItemInfoControl.current.NowThisPanelShow);

        game.Click("EquipSwapControl/Set2");

        Assert.Equal(("50 %", false), (Value("criticalDam"), ItemInfoControl.current.NowThisPanelShow));
        Assert.Equal(WeaponImageKey.Sword, HeroControl.current.weaponImageKey);
    }

    [Fact]
    public void FurtherSetsAreSoldOneAtATime()
    {
        var wallet = CurrencyData.current;
        // The three sets cost 700 together, leaving 499. Set 4 is hidden until set 3 is bought,
        // and the final count of 3 covers the bought sets, not all five.
        wallet.fairystone = 1199;
        Assert.False(game.Shows("EquipSwapControl/Set4"));

        for (var set = 3; set <= 5; set++)
        {
            game.Click($"EquipSwapControl/Set{set}");
            game.Click("EquipSwapControl/BuyBtnClicked");
        }

        Assert.Equal((499, 3), (wallet.fairystone, HeroEquipData.current.currentAvailiableEquipSwapSet));
    }

    [Fact]
    public void ASlotWhoseItemHasVanishedIsEmptied()
    {
        // The key "gone" belongs to no item. Recomputing the equipment clears the slot, and the
        // other ten pieces stay on.
        HeroEquipData.current.SetEquip(Equip.ring, "gone");
        HeroControl.current.heroStatus.EquipmentSetting();

        Assert.Equal("", HeroEquipData.current.getCurrentEquips()[(int)Equip.ring]);
        Assert.Equal(10, HeroEquipData.current.EquipedItemCount);
    }

    /// <summary>
    /// A row's first text is its label and the second its value.
    /// </summary>
    private string Value(string row) => game.Texts($"StatusEquipUIControl/{row}")[1];
}
