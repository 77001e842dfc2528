/*
 * Plays the enhancement of items from the item sheet through the anvil and its presentation to the
 * stored result, along with myth evolution and rerolls. The base class supplies the game, the
 * wallet and the panels. A SavedItemObject held by a test is the state at the time it was
 * obtained, so tests compare it with Now(item), the item's present record. Outcomes are forced
 * through StartEnhancing(succeed), and FinishEnhancing must follow before the result is read,
 * except where a test interrupts the presentation on purpose.
 */
using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;
using Tessarine.Harness;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Tests.Loot;

public sealed class EnhancementTests : ItemScreenTest
{
    /// <summary>
    /// The shield is chosen before every attempt, yet all three succeed, so the one in the wallet
    /// must still be there. After the third success the anvil is closed, and the sheet no longer
    /// offers the button.
    /// </summary>
    [Fact]
    public void StarterArmourGrowsThreeTimesAndKeepsAnUnusedShield()
    {
        (Wallet.enhance_gem_armor, Wallet.itemUnbrokenShield) = (3, 1);
        OpenWorn(Equip.armor);
        var (armour, heroDefence) = (Sheet.itemObject, HeroControl.current.heroStatus.defence);
        // Read before the first attempt, because the growth is measured from these starting values
        // and not from step to step.
        var (defence, hp) = (Value(armour, Option.defence), Value(armour, Option.hp));
        Game.Click("ItemInfoControl/EnhanceBtnClicked");
        for (var i = 0; i < 3; i++)
        {
            Game.Click("EnhanceUIControl/UnBrokenBtnClicked");
            Game.StartEnhancing(succeed: true);
            Game.FinishEnhancing();
        }

        // Three levels make a factor of about 1.31, applied once to the starting value and rounded
        // up: 10 would become 13.1 and so 14. Rounding at each level could give another result.
        const double growth = 1 + (9 / 29.0);
        Assert.Equal(Math.Ceiling(defence * growth), Value(Now(armour), Option.defence));
        Assert.Equal(Math.Ceiling(hp * growth), Value(Now(armour), Option.hp));
        Assert.True(HeroControl.current.heroStatus.defence > heroDefence);
        Assert.Equal((1, false), (Wallet.itemUnbrokenShield, Anvil.NowThisPanelShow));
        OpenWorn(Equip.armor);
        Assert.False(Game.Shows("ItemInfoControl/EnhanceBtnClicked"));
    }

    /// <summary>
    /// No shield is chosen, so the failed attempt destroys the weapon, and the worn slot has to be
    /// emptied along with it.
    /// </summary>
    [Fact]
    public void AWornItemThatShattersLeavesItsSlot()
    {
        Wallet.enhance_gem_weapon = 1;
        OpenWorn(Equip.weapon);
        Game.Click("ItemInfoControl/EnhanceBtnClicked");
        Game.StartEnhancing(succeed: false);
        Game.FinishEnhancing();
        Assert.True(HeroEquipData.current.getCurrentItems()[(int)Equip.weapon].IsEmpty);
        Assert.Equal("0 / 50", Gauge);
    }

    /// <summary>
    /// The wallet holds exactly the price at level 60, so two balances of zero prove that both gems
    /// were charged in full. Failure costs one level, 60 to 59, and the item survives.
    /// </summary>
    [Fact]
    public void APainLoadItemPaysBothGemsAndLosesOnlyALevel()
    {
        var item = GivePainLoad(Epic.honor, 60);
        var attack = Value(item, Option.atp);
        (Wallet.enhance_gem_weapon, Wallet.enhance_gem_infinity) =
            (FormulaData.enhanceGemCount(60), FormulaData.infinityGemCount(60));
        OpenAnvil(item);
        Game.StartEnhancing(succeed: false);
        Game.FinishEnhancing();
        Assert.Equal((59, 0, 0), (Now(item).enhancedLv, Wallet.enhance_gem_weapon, Wallet.enhance_gem_infinity));
        Assert.True(Value(Now(item), Option.atp) < attack);
        Assert.False(Anvil.NowThisPanelShow);
    }

    [Theory]
    [InlineData(true, 61, false)]
    [InlineData(false, 59, false)]
    [InlineData(true, 61, true)]
    public void AnEpicStatLineGrowsFromItsOwnBaseAfterARestart(bool succeed, int lv, bool savedWithoutBase)
    {
        var helm = GivePainLoad(Epic.judgment, 60);
        // Taken before the save is edited, so line.baseVal remains known for the expected value
        // even when the save loses it.
        var line = helm.itemOptions.Single(line => line._option == Option.allSkill);
        (Wallet.enhance_gem_armor, Wallet.enhance_gem_infinity) =
            (FormulaData.enhanceGemCount(60), FormulaData.infinityGemCount(60));
        // Imitates a save without base values by removing the key from the stored line. It must be
        // done before the restart, which makes the game read the item again.
        if (savedWithoutBase)
        {
            var index = helm.itemOptions.IndexOf(line);
            SaveData.getArray(helm.itemId, SavedItemKey.options)[index].Remove(SavedItemKey.baseVal);
        }

        Game.Restart();
        OpenAnvil(helm);
        Game.StartEnhancing(succeed);
        Game.FinishEnhancing();

        // An older save's base is worked out from the line's value, and may come out a point or two above.
        var expected = Math.Ceiling(FormulaData.EnhanceItemOptionVal(line.baseVal, lv, Option.allSkill, helm.category));
        Assert.Equal(lv, Now(helm).enhancedLv);
        // With a saved base the two bounds are equal, so the value must match exactly.
        Assert.InRange(Value(Now(helm), Option.allSkill), expected, expected + (savedWithoutBase ? 2 : 0));
    }

    /// <summary>
    /// Level 150 and exactly the needed gems make the evolution possible. The stat line has no
    /// saved base when the game restarts, and its value must be the same after the grade changes as
    /// it was before.
    /// </summary>
    [Fact]
    public void AnOlderSavesEpicKeepsItsStatLineWhenItEvolves()
    {
        var helm = GivePainLoad(Epic.judgment, 150);
        var index = helm.itemOptions.FindIndex(line => line._option == Option.allSkill);
        SaveData.getArray(helm.itemId, SavedItemKey.options)[index].Remove(SavedItemKey.baseVal);
        Wallet.enhance_gem_infinity = FormulaData.mythUpgradeNeed;

        Game.Restart();
        Game.OpenItem(helm);
        Game.Click("ItemInfoControl/MythEvolutionBtnClicked");
        Spend();
        Assert.Equal((Grade.myth, Value(helm, Option.allSkill)), (Now(helm).grade, Value(Now(helm), Option.allSkill)));
    }

    /// <summary>
    /// The infinity gems vanish between the question and the answer, so the balance has to be
    /// checked again on agreement. The 500 weapon gems must stay untouched too, which rules out
    /// paying one half of the price.
    /// </summary>
    [Fact]
    public void NothingIsPaidOrRolledWhenABalanceFallsShortAfterTheQuestion()
    {
        var item = GivePainLoad(Epic.honor, 60);
        (Wallet.enhance_gem_weapon, Wallet.enhance_gem_infinity) = (500, 500);
        OpenAnvil(item);
        Game.Click("EnhanceUIControl/EnhanceBtnClicked");
        Wallet.enhance_gem_infinity = 0;
        Agree();
        Game.Run(1);
        Assert.Equal((60, 500, false), (Now(item).enhancedLv, Wallet.enhance_gem_weapon, EnhanceEffect.current.NowThisPanelShow));

        Game.Click("EnhanceUIControl/EnhanceBtnClicked");
        // With the balance already short, the button must not raise the question at all.
        Assert.False(PopUp.current.IsBusy);
    }

    /// <summary>
    /// While the effect runs it must stay on top despite Escape, keep the anvil's button out of
    /// reach and hold back the toast, which would reveal the outcome. The toast appears only once
    /// the presentation is finished.
    /// </summary>
    [Fact]
    public void ThePresentationGivesNothingAwayAndCannotBeLeftEarly()
    {
        Wallet.enhance_gem_weapon = 10;
        OpenAnvil(GiveSword(lv: 4));
        Game.StartEnhancing(succeed: true);
        Game.Escape();
        Game.Run(1);
        Assert.Same(EnhanceEffect.current, UIPanelControl.current.Top);
        Assert.False(Game.CanClick("EnhanceUIControl/EnhanceBtnClicked"));
        Assert.Null(ToastMessageObject.current.Context);

        Game.Run(5);
        Assert.Contains("187", Game.Texts(nameof(EnhanceEffect)));
        Game.FinishEnhancing();
        Assert.NotNull(ToastMessageObject.current.Context);
    }

    /// <summary>
    /// Closing every panel in the middle of the effect skips its normal end, so the selection must
    /// still be cleared and the hold on toasts released; otherwise later messages would stay held
    /// back.
    /// </summary>
    [Fact]
    public void APresentationThatIsCutShortLeavesTheBagUpToDate()
    {
        Wallet.enhance_gem_weapon = 10;
        OpenAnvil(GiveSword());
        Game.StartEnhancing(succeed: false);
        UIPanelControl.current.HideAllUIPanelBack();
        Assert.Empty(Bag.currentSelectItemList);
        Assert.False(ToastMessageObject.current.Held);
    }

    [Fact]
    public void AnOfferIsUsedOnceHoweverOftenItWasAgreedTo()
    {
        var myth = GiveMyth(150);
        (Wallet.enhance_gem_weapon, Wallet.enhance_gem_infinity) = (5_000, 5_000);
        // Chance is taken out, so a second level gained could only come from the second agreement.
        GameControl.current.isDevMode = GameControl.current.certainlyEnhance = true;
        OpenReroll(myth);
        AgreeTwice(MythItemOptionChangeControl.current.OptionChangeBtnClicked);
        // One reroll costs 500, so being charged twice would leave 4,000.
        Assert.Equal((1, 4_500), (Now(myth).mythItemChangeCount, Wallet.enhance_gem_infinity));

        Game.Escape();
        Game.Click("ItemInfoControl/EnhanceBtnClicked");
        AgreeTwice(Anvil.EnhanceBtnClicked);
        Assert.Equal((151, 5_000 - FormulaData.enhanceGemCount(150)), (Now(myth).enhancedLv, Wallet.enhance_gem_weapon));

        // Both questions are raised before either is answered, so the second agreement refers to
        // an item that the first has already changed.
        void AgreeTwice(Action ask)
        {
            ask();
            ask();
            Agree();
            Agree();
            Game.Run(1);
        }
    }

    /// <summary>
    /// The anvil is opened directly on the last of the 45 swords, after deleteAllCategory has been
    /// called, so it is still showing the item when the extraction takes it away.
    /// </summary>
    [Fact]
    public void TheAnvilClosesWhenARunExtractsItsItem()
    {
        var last = Enumerable.Range(0, 45).Select(_ => GiveSword()).ToList()[^1];
        Bag.deleteAllCategory();
        Anvil.Show(last);
        AwaitExtraction();
        Assert.False(Anvil.NowThisPanelShow);
    }

    /// <summary>
    /// Row index 3 is chosen on the richer item and remembered by the panel. The poorer item has
    /// fewer rows, so the choice must fall back to one that exists, or the reroll would never be
    /// counted.
    /// </summary>
    [Fact]
    public void TheChosenMythRowFallsBackForAnItemWithFewerOptions()
    {
        var (rich, poor) = (GiveMyth(200), GiveMyth(150));
        Wallet.enhance_gem_infinity = 500;
        OpenReroll(rich);
        Game.Click(Game.All<RandOptionCell>().Last());
        Assert.Equal(3, MythItemOptionChangeControl.current.selectedIndex);
        Game.Escape();

        OpenReroll(poor);
        Game.Click("MythItemOptionChangeControl/OptionChangeBtnClicked");
        Agree();
        Game.RunUntil(() => Now(poor).mythItemChangeCount == 1, 5);
    }

    [Fact]
    public void AResetActsOnThePresentRecordOfTheItemShownLast()
    {
        var myth = GiveMyth(150);
        // No item has been shown yet, so this call has nothing to act on and must simply pass.
        MythItemOptionChangeControl.current.ResetChangeCount();
        // The stored record gets the count of 7 while `myth` keeps its old one, so the panel has
        // to look the item up afresh to offer a reset.
        Store.ItemDataChange(myth with { mythItemChangeCount = 7 });
        OpenReroll(myth);
        Assert.True(ShopUIControl.current.itemResetCount);
        Game.Escape();
        Game.Click("ItemInfoControl/EquipBtnClicked");

        // The item was put on after the reroll panel showed it. Writing back the record from that
        // moment would clear the count but also take the item off, hence the check that equiped is
        // still 1.
        MythItemOptionChangeControl.current.ResetChangeCount();
        Assert.Equal((0, 1), (Now(myth).mythItemChangeCount, Now(myth).equiped));

        // Once a skin's panel is shown, the last thing shown is no longer an item, so the shop
        // must withdraw its item reset.
        PetSkinRandOptionUIControl.current.Show(Collector.Own(HeroSkin.Anubis, lv: 10));
        Assert.False(ShopUIControl.current.itemResetCount);
    }

    /// <summary>
    /// Each row misses one condition by one while meeting the other: level 149 with enough gems,
    /// then level 150 with 9,999. Neither the grade nor the balance may change.
    /// </summary>
    [Theory]
    [InlineData(149, 10_000, "Unlocks at +150")]
    [InlineData(150, 9_999, "Not enough infinity gems.")]
    public void EvolutionNeedsTheLevelAndTheGems(int lv, int gems, string refusal)
    {
        var epic = GivePainLoad(Epic.honor, lv);
        Wallet.enhance_gem_infinity = gems;
        Game.OpenItem(epic);
        Game.Click("ItemInfoControl/MythEvolutionBtnClicked");
        // The two refusals may come at different points, so the payment is confirmed only if the
        // question about it was actually raised.
        if (UseCurrencyPopUp.current.NowThisPanelShow)
            Spend();
        Assert.Equal(
            (refusal, Grade.epic, gems), (ToastMessageObject.current.Context, Now(epic).grade, Wallet.enhance_gem_infinity));
    }

    /// <summary>
    /// Evolution changes the object in hand, and ItemDataChange then puts it into the store;
    /// without that second step, the screens and Now would still find an epic.
    /// </summary>
    private SavedItemObject GiveMyth(int lv)
    {
        var item = GivePainLoad(Epic.honor, lv);
        item.MythItemEvolution();
        Store.ItemDataChange(item);
        return item;
    }

    private void OpenAnvil(SavedItemObject item)
    {
        Game.OpenItem(item);
        Game.Click("ItemInfoControl/EnhanceBtnClicked");
    }

    /// <summary>
    /// Expects an item that is already a myth, such as GiveMyth returns, because it goes through
    /// the reroll button on the item's sheet.
    /// </summary>
    private void OpenReroll(SavedItemObject item)
    {
        Game.OpenItem(item);
        Game.Click("ItemInfoControl/MythOptionChangeBtnClicked");
    }
}
