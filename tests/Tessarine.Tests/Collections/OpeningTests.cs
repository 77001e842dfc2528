/*
 * Opens stage chests, normal and rare boxes and pet eggs in a played game, and compares what the
 * cards show with what the player was credited. The draws are random, so the tests compare sums
 * over pets, skins and stones, or the list in Rewards, which holds the contents of the chest
 * opened last. A test therefore has to read Rewards before it opens the next one. Each test has
 * its own game, which Dispose ends.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using Tessarine.Harness;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Tests.Collections;

/// <summary>Chests, boxes and eggs.</summary>
public sealed class OpeningTests : IDisposable
{
    /// <summary>
    /// A point for taps that are aimed at no button and only move the cards on.
    /// </summary>
    private static readonly Vector2 Sky = new(60, 300);

    private readonly GameDriver game = GameDriver.Play();

    private static CurrencyData Wallet => CurrencyData.current;

    private static List<ChestRewardObject> Rewards => ChestStaticData.current.chestRewardObjects;

    private static int PetPieces => PetData.current.petObjectDatas.Sum(pet => pet.pieceCount);

    /// <summary>
    /// Adds up whatever a stage chest can credit, so that a test can compare totals without knowing
    /// what was drawn. A new kind of reward has to be added here, or the comparison would miss it.
    /// </summary>
    private static int AllThatAChestGives => PetPieces + HeroSkinData.current.skinObjects.Sum(skin => skin.pieceCount)
        + Wallet.petStone + Wallet.skinStone + Wallet.enhance_gem_acc + Wallet.enhance_gem_armor + Wallet.enhance_gem_weapon;

    /// <summary>
    /// True while a card is up in the opening effect; the cards of the final result lie elsewhere
    /// and do not count.
    /// </summary>
    private bool ShowsCard => game.All<ChestResultObject>("ChestRewardEffectObject").Any();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThreeStageChestsOpenOneAfterAnother()
    {
        Wallet.AddCurrency(3, CurrencyType.rewardBox);
        game.RunUntil(() => game.Shows("ResultClose"));
        Assert.Equal(2, game.All<ChestResultObject>().Count());
        // The first of the three chests opens by itself, which leaves 2 on the button.
        Assert.Contains("2", game.Texts("NextBoxOpenBtnClcicked"));

        game.Click("NextBoxOpenBtnClcicked");
        // Read after the click and before the skip, because the skip is what credits the contents
        // of this chest.
        var before = AllThatAChestGives;
        game.Click("ChestControl/SkipBtnClicked");
        Assert.Equal(before + Rewards.Sum(reward => reward.rewardCount), AllThatAChestGives);
        game.Run(3);
        // A further start of the effect, after the skip has ended it, must not keep the third
        // chest from showing its cards.
        ChestRewardEffectObject.current.EffectStart();
        game.Run(3);

        game.Click("NextBoxOpenBtnClcicked");
        game.RunUntil(() => ShowsCard);
        game.RunUntil(() => game.Shows("ResultClose"));
        // The last chest offers no next one, and the saved count has to be down to 0 as well.
        Assert.False(game.Shows("NextBoxOpenBtnClcicked"));
        Assert.Equal(0, SaveData.getInt(ChestData.category, "chestCount"));
        game.Click("ResultClose");
        game.Run(0.5);
        Assert.False(ChestControl.current.IsShowing);
    }

    [Fact]
    public void TapsPassTheCardsOneEachAlsoAfterASkipDuringAFlip()
    {
        ChestControl.current.PetNormalChestOpen();
        game.RunUntil(() => ShowsCard);
        // Skips while the first card is still turning. What is left of that flip must not disturb
        // the cards of the skin box opened next.
        ChestControl.current.SkipBtnClicked();
        game.Click("ResultClose");

        ChestControl.current.SkinNormalChestOpen();
        foreach (var reward in Rewards)
        {
            game.RunUntil(() => ShowsCard);
            // The first tap comes as soon as the card appears and must not pass it: after a run of
            // 1 the same reward is still up. Only the second tap moves on, and after the last card
            // the result can be closed.
            game.ClickAt(Sky);
            game.Run(1);
            Assert.Equal(reward, game.All<ChestResultObject>("ChestRewardEffectObject").Single()._rewardObject);
            game.ClickAt(Sky);
        }

        Assert.True(game.Shows("ResultClose"));
    }

    [Fact]
    public void ANormalBoxKeepsItsContentsOverARestartAndNeverComesEmpty()
    {
        // The contents are drawn and saved before the box is opened, so they are read here and
        // must come out unchanged after the restart, followed by the skin stones.
        var stored = GachaDestinyControl.current.getGacha(Gacha.skinBox).eachItem;
        game.Restart();
        ChestControl.current.SkinNormalChestOpen();
        Assert.Equal([.. stored, "skinStone"], Rewards.Select(reward => reward.rewardKey));

        // An empty list, a name with nothing after it and a name that is no pet. For each of them
        // the box must still give its 100 pieces.
        foreach (var damaged in new[] { "[]", """["panda"]""", """["nobody","99"]""" })
        {
            SaveData.SetArray(Json.Parse(damaged), GachaDestinyControl.category, Gacha.petBox);
            var before = PetPieces;
            ChestControl.current.PetNormalChestOpen();
            Assert.Equal(before + 100, PetPieces);
        }
    }

    [Fact]
    public void OnlyARareBoxPassesOverPetsAtTheLastLevel()
    {
        // Leaves dust as the only pet below the last level, 32, so the three pet cards of a rare
        // box can only be dust. Once dust is at 32 too, the box holds a single reward of 3,200.
        Array.ForEach(Enum.GetValues<Pet>(), pet => Collector.Own(pet, pet == Pet.dust ? 31 : 32));
        ChestControl.current.PetRareChestOpen();
        Assert.Equal(["dust", "dust", "dust", "petStone"], Rewards.Select(reward => reward.rewardKey));

        Collector.Own(Pet.dust, lv: 32);
        ChestControl.current.PetRareChestOpen();
        Assert.Equal(3_200, Assert.Single(Rewards).rewardCount);

        ChestControl.current.PetNormalChestOpen();
        game.Click("ChestControl/SkipBtnClicked");
        game.Run(1.5);
        // Texts with x count pieces and those with + count stones. A normal box still draws pets
        // at the last level, which take 0 pieces, and the 1,160 stones on its card must also be
        // what the wallet gains.
        Assert.Equal(["x 0", "x 0", "+ 1160"], game.Texts("ChestResultControl").Where(text => text[0] is 'x' or '+'));
        Assert.Equal(6_400 + 1_160, Wallet.petStone);
    }

    [Fact]
    public void TenEggsArePaidOnceAndTheGridShowsWhatWasCredited()
    {
        // Ten eggs cost 500 of these, so 20 are left, which is too little for the single egg tried
        // at the end. A second payment for the ten would show in the same number.
        Wallet.fairystone = 520;
        game.OpenTab(TopToggleControl.sort.card);
        game.Click("TestGachaTen");
        game.All<PetEggObject>().First().Touch();
        game.Run(4);
        Assert.Equal(10, game.All<PetEggObject>().Count());

        // The ring keeps the rays of every egg on the screen and below the hint.
        var hint = game.All<KvLabel>("PetGachaControl").Single(label => label.Closest<PetEggObject>() is null).CanvasRect;
        var rays = game.All<Sunburst>("PetGachaControl").Select(glow => glow.CanvasRect).ToList();
        Assert.NotEmpty(rays);
        Assert.All(rays, glow => Assert.True(
            glow.Left >= 0 && glow.Right <= Canvas.Width && glow.Top >= hint.Bottom && glow.Bottom <= Canvas.Height, $"{glow}"));
        game.All<PetEggObject>().ToList().ForEach(game.Click);
        for (var i = 0; i < PetGachaControl.EggSlots; i++)
            game.Click("NextBtnClicked");

        // Cuts "x " off each text, so "x 50" gives 50. The sum can be compared with PetPieces
        // directly because a new game starts without pieces.
        int[] shown = [.. game.Texts("PetGachaShowControl").Where(text => text[0] == 'x').Select(text => int.Parse(text[2..]))];
        Assert.Equal((10, PetPieces, 20), (shown.Length, shown.Sum(), Wallet.fairystone));
        Assert.Contains(50, shown);
        game.Click("PetGachaShowControl/OkBtnClicked");
        game.Click("GachePet1");
        Assert.Equal(TextUnit.Get(defaults.notEnoughFairy), PopUp.current.Context);
    }

    [Fact]
    public void EscapeDoesNotAskToQuitWhileEggsHatchOrAChestOpens()
    {
        Wallet.fairystone = 50;
        PetGachaControl.current.GachePet1();
        // Escape is tried while the egg waits, while its result is shown and while a chest's
        // result is open. The last try, after the chest has closed, must ask, which proves that
        // the key works again.
        game.Escape();
        Assert.Null(PopUp.current.Context);
        game.Click(Assert.Single(game.All<PetEggObject>()));
        game.Click("NextBtnClicked");
        game.Escape();
        Assert.Null(PopUp.current.Context);
        game.Click("PetGachaShowControl/OkBtnClicked");

        Wallet.AddCurrency(1, CurrencyType.rewardBox);
        game.RunUntil(() => game.Shows("ResultClose"));
        game.Escape();
        Assert.Null(PopUp.current.Context);
        game.Click("ResultClose");
        game.RunUntil(() => !ChestControl.current.IsShowing, timeout: 2);
        game.Escape();
        Assert.Equal(TextUnit.Get(defaults.applicationQuit), PopUp.current.Context);
    }

    [Fact]
    public void AnEggTouchedAtOnceDoesNotWobbleOn()
    {
        (Wallet.petGachaTicket, Wallet.fairystone) = (1, 50);
        // With both a ticket and enough stones at hand, the ticket pays: it falls to 0 and the 50
        // stones stay.
        PetGachaControl.current.GachePet1();
        var egg = Assert.Single(game.All<PetEggObject>());
        // Touched before any time has run, so the wobble must not carry on after hatching; scale 1
        // shows that the egg came to rest.
        egg.Touch();
        game.Run(4);
        Assert.Equal((0, 50, 1), (Wallet.petGachaTicket, Wallet.fairystone, egg.Scale));
        Assert.True(game.CanClick("NextBtnClicked"));
    }
}
