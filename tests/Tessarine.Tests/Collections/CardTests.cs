/*
 * Follows pets, skins and their shared buffs from the box they are found in to the field, mostly
 * by clicking through the card tab. Collector hands out cards at a chosen level, the helpers at
 * the end open, raise and re-roll them, and the results are read from the card, the wallet and the
 * screen. The game's data sits in static current objects, so each test runs its own driver and
 * disposes it. Several tests restart the game to prove that what they saw was saved. The panel
 * shows take time, which is why clicks are mixed with short runs.
 */
using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using Tessarine.Harness;

namespace Tessarine.Tests.Collections;

/// <summary>Pets, skins and buffs through their screens.</summary>
public sealed class CardTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Play();

    /// <summary>
    /// Looked up anew on each use, so a test does not hold on to the wallet of a game that has
    /// since restarted.
    /// </summary>
    private static CurrencyData Wallet => CurrencyData.current;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFirstPetIsFoundRaisedEquippedAndKept()
    {
        // The next result of the pet box is stored in advance, so the draw is known: panda and
        // cactus. The free chest makes the purchase cost nothing.
        SaveData.SetArray(Engine.Json.ArrayOf(["panda", "cactus"]), GachaDestinyControl.category, Gacha.petBox);
        ChestData.current.FreeChestPet = true;
        game.OpenTab(TopToggleControl.sort.shop);
        game.Click("ShopPetBoxUIControl/petBox/CellClicked");
        game.Click("ShopBoxOpenUI/purchaseBtnClicked");
        game.RunUntil(() => game.Shows("ResultClose"));
        Assert.Equal(["x 50", "x 50", "+ 160"], game.Texts("ChestResultControl").Where(text => text[0] is 'x' or '+'));
        game.Click("ResultClose");

        var panda = new PetCard(Pet.panda);
        Assert.Equal((1, 50), (new PetCard(Pet.cactus).Lv, new PetCard(Pet.cactus).Pieces));
        Assert.Equal((1, 50, 160, 2), (panda.Lv, panda.Pieces, Wallet.petStone, SkinPetBuffData.current.currentCoin()));
        // Opening the box must replace the stored result, or the same two pets would come out
        // again.
        Assert.NotEqual(["panda", "cactus"], GachaDestinyControl.current.getGacha(Gacha.petBox).eachItem);
        Assert.Equal((true, false), (SkinAndPetToggleControl.current.Badge.Active, ChestData.current.FreeChestPet));

        Open(panda);
        LevelUp();
        // The card reads live data, so the same object shows the new level. Going from 1 to 2
        // costs 2 pieces and 5 stones, and the extra level brings one more buff coin, as the coins
        // follow the sum of the levels.
        Assert.Equal((2, 48, 155, 3), (panda.Lv, panda.Pieces, Wallet.petStone, SkinPetBuffData.current.currentCoin()));

        var strength = HeroControl.current.heroStatus.strength;
        game.Click("EquipBtnClicked");
        // The follower and the stat gain are checked after the pet has had time to come onto the
        // field.
        game.Run(2.5);
        Assert.NotNull(PetTotalControl.current.Follower);
        Assert.True(HeroControl.current.heroStatus.strength > strength);
        strength = HeroControl.current.heroStatus.strength;

        game.Restart();
        Assert.Equal((2, 48, 155, true), (panda.Lv, panda.Pieces, Wallet.petStone, panda.InUse));
        Assert.Equal(strength, HeroControl.current.heroStatus.strength);
    }

    [Fact]
    public void ASkinsOptionOpensAtTenAndEachReRollCostsMore()
    {
        // Level 9 with exactly 350 pieces and 900 stones pays for level 10 and leaves nothing, so
        // the badge goes out as well. Of the three options only the first is open then, and two
        // are still announced.
        var anubis = Collector.Own(HeroSkin.Anubis, lv: 9, pieces: 350);
        HeroSaveData.current.currentSkin = HeroSkin.Anubis;
        Wallet.AddSkinStone(900);
        Wallet.fairystone = 150;
        Assert.True(SkinUIControl.current.Badge.Active);
        Open(anubis);
        LevelUp();
        Assert.Equal((10, 0, 0, false), (anubis.Lv, anubis.Pieces, Wallet.skinStone, SkinUIControl.current.Badge.Active));
        Assert.Equal(2, game.Texts("SkinExplainControl").Count(text => text.StartsWith("Bonus option at")));

        game.Click("SkinExplainControl/OptionChangeBtnClicked");
        // The first re-roll is free and leaves 150, the second costs 100 and leaves 50. The third
        // would cost 200, so it ends in the message about missing fairy stones.
        foreach (var left in new[] { 150, 50 })
        {
            var before = Assert.Single(anubis.Options).option;
            ReRoll();
            Assert.NotEqual(before, anubis.Options[0].option);
            Assert.Equal(left, Wallet.fairystone);
        }

        var kept = anubis.Options[0];
        // The two enums are separate types that share names, so the option is carried over by its
        // name to look up the value it should have.
        Assert.Equal(
            kept.value,
            PetSkinRandStaticData.current.GetPetSkinRandOption(Enum.Parse<PetSkinRandOption>($"{kept.option}")));
        Assert.Contains("200", game.Texts("PetSkinRandOptionUIControl/OptionChangeBtnClicked"));
        game.Click("PetSkinRandOptionUIControl/OptionChangeBtnClicked");
        Assert.Equal(TextUnit.Get(defaults.notEnoughFairy), PopUp.current.Context);
        game.Click("PopUp/OKBtnClicked");

        // Now there is enough to pay, so only the stopped server can make the re-roll fail.
        // Neither the price nor the option may change in that case.
        Wallet.fairystone = 200;
        game.Server.Host.Stop();
        ReRoll();
        Assert.NotNull(PopUp.current.Context);
        Assert.Equal((200, kept), (Wallet.fairystone, anubis.Options[0]));

        // The server has to run again before the game restarts. The reset clears the count that
        // sets the price but not the total of 2, and the failed attempt was not counted.
        game.Server.Host.Restart();
        PetSkinRandOptionUIControl.current.ResetChangeCount();
        game.Restart();
        Assert.Equal((0, 2, kept), (anubis.ChangeCount, anubis.Data.OptionTotalChangeCount, anubis.Options[0]));
    }

    [Fact]
    public void AResetTouchesOnlyTheCountOfTheCardShownLast()
    {
        var panel = PetSkinRandOptionUIControl.current;
        // No card has been shown yet, so the reset has nothing to work on and must leave the
        // default skin at level 1.
        panel.ResetChangeCount();
        Assert.Equal(1, HeroSkinData.current.getSkinObject(HeroSkin.Default).lv);

        var leaf = Collector.Own(Pet.leaf, lv: 10);
        leaf.ChangeOption(0);
        panel.ShowPet(leaf.Data);
        game.Escape();
        // The pieces arrive after the panel took the card. A reset that wrote back what the panel
        // remembered would lose these 7.
        AddPieces(leaf, 7);
        panel.ResetChangeCount();
        Assert.Equal((0, 7), (leaf.ChangeCount, leaf.Pieces));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void TheBadgeGoesOutWithThePiecesThoughStonesRemain(bool pet, bool extract)
    {
        // Two pieces are just enough for one level. Levelling spends both and extracting one
        // leaves too few, so the badge goes out either way despite the 500 stones.
        var card = Own(pet, lv: 1, pieces: 2);
        Wallet.AddPetStone(500);
        Wallet.AddSkinStone(500);
        Assert.True(SkinAndPetToggleControl.current.Badge.Active);
        Open(card);

        if (extract)
        {
            game.Click("ExtractBtnClicked");
            game.Click("PlusBtnClicked");
            game.Click(Extract(pet));
        }
        else
        {
            LevelUp();
        }

        Assert.False(SkinAndPetToggleControl.current.Badge.Active);
        // Only the skin that spent both pieces loses its extract button; the pet keeps it even
        // with none left.
        Assert.Equal(pet || extract, game.Shows("ExtractBtnClicked"));
    }

    [Fact]
    public void TheGridPutsTheHighestFirstAndAPetNotFoundOffersNothing()
    {
        // Level comes first, so dust at 3 leads the three pets at 2, and salamander, which was not
        // handed out here, follows those that were.
        Collector.Own(Pet.UFO, lv: 2, pieces: 5);
        Collector.Own(Pet.leaf, lv: 2, pieces: 1);
        Collector.Own(Pet.panda, lv: 2, pieces: 1);
        Collector.Own(Pet.dust, lv: 3);
        Wallet.AddPetStone(500);
        Open(new PetCard(Pet.UFO));
        game.Run(0.5);
        Assert.Equal(["dust", "UFO", "panda", "leaf", "salamander"], game.All<PetCell>().Take(5).Select(cell => cell.Name));
        var mark = game.All<PieceGauge>(nameof(PetExplainControl)).Single().CanLvUpObject;
        Assert.True(mark.Active);

        // The explain panel is reused, so the mark lit for UFO has to be switched off again when a
        // pet that was not found is shown.
        PetExplainControl.current.ShowPet(PetData.current.getPetData(Pet.shield));

        Assert.False(mark.Active || game.Shows("EquipBtnClicked") || game.Shows("LvUpBtnClicked"));
    }

    [Fact]
    public void ThePetFallsBehindARunningHeroAndIsBackForTheFight()
    {
        PetData.current.EquipPet(Collector.Own(Pet.panda, lv: 1).Data);
        var follower = PetTotalControl.current.Follower!;
        // First the pet has to reach the hero's side; otherwise its way in from behind would
        // already count as falling back.
        game.RunUntil(() => Math.Abs(follower.X) < 0.01);
        game.RunUntil(() => follower.X < -0.5, 60);
        game.RunUntil(() => Math.Abs(follower.X) < 0.1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PiecesThatArriveWhileAPanelIsOpenAreKept(bool pet)
    {
        var card = Own(pet, lv: 1, pieces: 2);
        Open(card);
        game.Click("ExtractBtnClicked");
        // Three clicks on two pieces: the choice stops at what was owned, and extraction pays 10
        // stones per piece, 20 in all.
        for (var i = 0; i < 3; i++)
            game.Click("PlusBtnClicked");

        // The ten new pieces arrive with the choice already made. Taking 2 from 12 leaves 10,
        // whereas storing a count remembered by the panel would leave none.
        AddPieces(card, 10);
        game.Click(Extract(pet));
        Assert.Equal((10, 20), (card.Pieces, card.Stones));

        game.Click("LvUpBtnClicked");
        // The same for levelling: 10 + 100 - 2 = 108 pieces and 20 - 5 = 15 stones.
        AddPieces(card, 100);
        game.Click("UpgradeBtnClicked");
        Assert.Equal((2, 108, 15), (card.Lv, card.Pieces, card.Stones));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AtTheLastLevelPiecesBecomeStonesAlsoWhenTheShowIsCutShort(bool pet)
    {
        // The last level takes 2,000 of the 2,500 pieces and 5,000 stones. The 500 left over
        // become stones at 10 each, another 5,000, so the purse ends at 5,100 where it began.
        var card = Own(pet, lv: 31, pieces: 2_500);
        Wallet.AddPetStone(5_100);
        Wallet.AddSkinStone(5_100);
        Open(card);
        Assert.Contains(game.Texts(), text => text.StartsWith("2500") && text.EndsWith("2000"));
        game.Click("LvUpBtnClicked");
        game.Click("UpgradeBtnClicked");
        // A touch right after the upgrade does not close the show; the one 0.4 seconds later does.
        // The conversion must be complete although the show never ran to its end.
        game.Click("PanelTouched");
        Assert.True(game.Shows("PanelTouched"));
        game.Run(0.4);
        game.Click("PanelTouched");
        Assert.Equal((32, 0, 5_100, 3), (card.Lv, card.Pieces, card.Stones, card.Options.Count));
        Assert.Contains("5,100", game.Texts("SkinAndPetToggleControl"));

        // At the last level new pieces are turned into stones as they come: 5 x 10 = 50.
        AddPieces(card, 5);
        Assert.Equal((0, 5_150), (card.Pieces, card.Stones));
        game.Click("LvUpBtnClicked");
        game.RunUntil(() => ToastMessageObject.current.Context == TextUnit.Get(defaults.maxLv));
    }

    [Fact]
    public void ThePetOnTheFieldEvolvesThoughTheShowIsCutShortAndLeavesWhenSentToRest()
    {
        // Going from level 4 to 5 changes the figure, and the follower already on the field has to
        // take on the new one.
        var panda = Collector.Own(Pet.panda, lv: 4, pieces: 20);
        Wallet.AddPetStone(50);
        PetData.current.EquipPet(panda.Data);
        Open(panda);
        LevelUp();
        Assert.Equal("pets/panda_1", PetTotalControl.current.Follower!.OfType<Engine.Widgets.Animator>().Single().Figure!.Key);

        var none = TextUnit.Get(defaults.notEquipedPet);
        Assert.DoesNotContain(none, game.Texts(nameof(EquipedPetExplain)));
        // For the pet in use the same button sends it to rest, after a confirmation.
        game.Click("EquipBtnClicked");
        game.Click("PopUp/YESBtnClicked");
        game.Run(2.5);
        Assert.Empty(game.All<PetControl>());
        // No pet is stored as the text "null", not as a null reference, and the values it gave are
        // back to zero.
        Assert.Equal(("null", 0), (PetData.current.EquipedPet, PetData.current.petValues.Sum()));
        Assert.Contains(none, game.Texts(nameof(EquipedPetExplain)));
    }

    [Fact]
    public void EachBuffSlotSpendsTheWholeBudgetOnItsOwn()
    {
        var buffs = SkinPetBuffData.current;
        // The level gives as many coins as the first buff level costs, plus one. The second click
        // therefore buys nothing and one coin remains.
        Collector.Own(Pet.panda, lv: buffs.LvUpCost(0) + 1);
        game.OpenTab(TopToggleControl.sort.card);
        game.Click("buffManage");
        game.Click("SkinPetBuffUIControl/increaseATP");
        game.Click("LvUpBtnClicked");
        game.Click("LvUpBtnClicked");
        Assert.Equal((1, 1), (buffs.GetBuffLv(SkinPetBuff.increaseATP), buffs.currentCoin()));
        // The attack bonus without the buff, which is what the empty second slot must bring back.
        var attack = HeroControl.current.heroStatus.increaseATP - buffs.GetBuffValue(SkinPetBuff.increaseATP);

        game.Click("Slot1");
        Assert.False(SkinPetBuffLvUpUIControl.current.NowThisPanelShow);
        // The slots do not share a purse: the full budget is there again in the second one while
        // the first keeps its purchase.
        Assert.Equal((attack, buffs.LvUpCost(0) + 1), (HeroControl.current.heroStatus.increaseATP, buffs.currentCoin()));
        Assert.False(game.CanClick("ResetAllBtnClicked"));
        game.Click("Slot0");
        Assert.True(game.CanClick("ResetAllBtnClicked"));
        // A stored level of 25 comes back as 20, and the coins read 0 even though that level was
        // never paid for.
        SaveData.setInt(25, SkinPetBuffData.category, "buff04");
        game.Restart();
        buffs = SkinPetBuffData.current;
        Assert.Equal(
            (1, 20, 0),
            (buffs.GetBuffLv(SkinPetBuff.increaseATP), buffs.GetBuffLv(SkinPetBuff.increaseHP), buffs.currentCoin()));
    }

    private static Collectible Own(bool pet, int lv, int pieces) =>
        pet ? Collector.Own(Pet.leaf, lv, pieces) : Collector.Own(HeroSkin.Carrot, lv, pieces);

    /// <summary>The two extraction panels name their button differently.</summary>
    private static string Extract(bool pet) =>
        pet ? nameof(PetExtractControl.OkBtnClicked) : nameof(SkinExtractControl.OkBtnclicked);

    /// <summary>
    /// Adds pieces through the data and past any open panel, the way a reward would reach the card
    /// during another action.
    /// </summary>
    private static void AddPieces(Collectible card, int count)
    {
        if (card.Key is Pet pet)
            PetData.current.AddPetPiece(pet, count);
        else
            HeroSkinData.current.AddSkinPiece((HeroSkin)card.Key, count);
    }

    private void Open(Collectible card)
    {
        game.OpenTab(TopToggleControl.sort.card);
        game.Click($"SkinAndPetToggleControl/{(card is PetCard ? "pet" : "skin")}");
        game.Click($"SkinAndPetToggleControl/{card.Key}");
    }

    /// <summary>
    /// Needs the card open and its price in the wallet. The 0.4 seconds are required because an
    /// earlier touch leaves the show open, and the last wait lets it close.
    /// </summary>
    private void LevelUp()
    {
        game.Click("LvUpBtnClicked");
        game.Click("UpgradeBtnClicked");
        game.Run(0.4);
        game.Click("PanelTouched");
        game.Run(0.3);
    }

    /// <summary>
    /// Works with the option panel open and enough fairy stones, since otherwise there is no
    /// question to answer with yes. The two seconds leave time for the server's reply or its
    /// failure.
    /// </summary>
    private void ReRoll()
    {
        game.Click("PetSkinRandOptionUIControl/OptionChangeBtnClicked");
        game.Click("PopUp/YESBtnClicked");
        game.Run(2);
    }
}
