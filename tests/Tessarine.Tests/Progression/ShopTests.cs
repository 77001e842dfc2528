/*
 * Checks what a product grant gives, how the shop displays it, and how boxes and sales are paid
 * for. Grants go through Steps.Grant or provideInappItem with no store payment, while box and sale
 * tests click through the shop as a player would. Most outcomes are read from the wallet, the
 * chest counts and the panel ShopItemGetEffect. That panel stays open and collects lines until it
 * is hidden, so tests that count its cells depend on when HideUI is clicked.
 */
using Tessarine.Engine.Net;
using Tessarine.Engine.Storage;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;
using Tessarine.Harness;
using Tessarine.Tests.Foundation;
using static Tessarine.Tests.Progression.Steps;

namespace Tessarine.Tests.Progression;

public sealed class ShopTests
{
    private const string Result = nameof(ShopItemGetEffect);

    /// <summary>
    /// The two numbers are multiples of the fairystones the product lists: a plain pile pays 2 and
    /// then 1, making 3 times the listed amount in all, while packs pay 1 each time. For the
    /// unknown name the lookup must still return an item whose lines can be summed, and its grant
    /// must pay nothing.
    /// </summary>
    [Theory]
    [InlineData("fairystone2", 2, 1)]
    [InlineData("promotion1", 1, 1)]
    [InlineData(ProductNames.DoubleSpeedPack, 1, 1)]
    [InlineData(ProductNames.PetBoxContract, 0, 0)]
    [InlineData("nosuchproduct", 0, 0)]
    public void OnlyAPlainPilePaysDoubleAndOnlyOnce(string product, int first, int second)
    {
        using var game = GameDriver.Play();
        SetFairystones(0);
        var listed = Product(product).items.Where(line => line.currency == InAppCurrency.fairystone).Sum(line => line.amount);
        Grant(product);
        Assert.Equal(first * listed, Wallet.fairystone);

        // The restart makes the second grant rely on the saved purchase count, not on one held in
        // memory.
        game.Restart();
        Grant(product);
        Assert.Equal((first + second) * listed, Wallet.fairystone);
    }

    [Fact]
    public void AGrantThatComesBeforeItsDataIsReadyIsKept()
    {
        // No grant is known to come so early; the counts and the contracts bear it all the same.
        const string pile = "com.korvanegames.tessarine.fairystone1";
        using (new BareApp())
        {
            // One purchase is already saved, and the new ShopData has been given no load call.
            // Adding must continue from the saved 1 and reach 2 both in memory and in storage;
            // starting from zero would lose a purchase.
            SaveData.setInt(1, ShopData.category, pile);
            var counts = new ShopData();
            counts.AddPurchaseCount(pile);
            Assert.Equal((2, 2), (counts.GetPurchaseCount(pile), SaveData.getInt(ShopData.category, pile)));
        }

        // The time request fails, so the game starts without knowing the time and the contract is
        // granted in that state.
        var server = new ScriptedServer { Time = HttpReply.Failed("unreachable") };
        using var game = new GameRun(new MemoryFileStore(), server, wholeGame: true);
        var before = Wallet.fairystone;
        Grant(ProductNames.SmallFairystoneContract);
        // Once the server answers, the contract's week must run from the server's time, and the
        // day's attendance reward must arrive as well.
        server.Time = HttpReply.Ok($"{ScriptedServer.Noon}");
        TimeStamp.current.getTimestamp();
        game.Run(1);
        Assert.Equal(ScriptedServer.Noon + TimeMissionData.aWeek, TimeMissionData.current.ContractFairysmallEndTime);
        Assert.Equal(Timed(TimeMissionKey.attendanceSmall_c).rewardCount, Wallet.fairystone - before);
    }

    [Fact]
    public void APackPaysRareBoxesShowsItsLinesAndGoesAtItsLimit()
    {
        using var game = GameDriver.Play();
        Grant("petpackage2");
        // The pack's boxes must land in the rare count, with the normal count left at zero.
        Assert.Equal((10, 0), (ChestData.current.PetBoxRareCount, ChestData.current.PetBoxNormalCount));
        Assert.Contains("× 12,000", game.Texts(Result));
        game.Click($"{Result}/HideUI");

        game.OpenShop("packageItem");
        Assert.Contains("Received (1/3)", game.Texts("petpackage2"));
        // These two grants bring the pack to its limit of 3, so it leaves the shop. One grant is
        // enough to remove promotion1, and promotion2 is then shown.
        Grant("petpackage2");
        Grant("petpackage2");
        Grant("promotion1");
        Assert.Equal((false, false, true), (game.Shows("petpackage2"), game.Shows("promotion1"), game.Shows("promotion2")));
    }

    [Fact]
    public void APilesFirstTimeMarkGoesWithItsFirstGrant()
    {
        using var game = GameDriver.Play();
        var mark = TextUnit.Get("productFirstDouble");
        game.OpenShop("shopTabFairystone");
        Assert.Contains(mark, game.Texts("fairystone2"));
        Grant("fairystone2");
        // The shop is still open here, so the mark has to vanish without reopening the tab, and
        // only from the pile that was granted.
        Assert.DoesNotContain(mark, game.Texts("fairystone2"));
        Assert.Contains(mark, game.Texts("fairystone1"));
    }

    /// <summary>
    /// The key changes with both edition and platform, and of these three rows only the second,
    /// googlePlay on ios, is renewable.
    /// </summary>
    [Theory]
    [InlineData("googlePlay", "android", "com.korvanegames.tessarine.contractpetbox", false)]
    [InlineData("googlePlay", "ios", "com.korvanegames.tessarine.contractpetboxapple", true)]
    [InlineData("oneStoreVip", "ios", "com.korvanegames.tessarinevip.contractpetboxapple", false)]
    public void KeysFollowEditionAndPlatform(string edition, string platform, string key, bool isRenewable)
    {
        using var game =
            GameDriver.Play(new() { Settings = settings => settings with { Edition = edition, Platform = platform } });
        ShopUIControl.current.provideInappItem(key);
        Assert.True(TimeMissionData.current.ContractPetBoxEndTime > TimeStamp.value);
        Assert.Equal(isRenewable, StoreStaticData.getInAppItem(key).isRenewable);

        var panda = Collector.Own(Pet.panda, lv: 10);
        PetData.current.CheckAddedOptions(PetData.current.getPetData(Pet.panda));
        // A reset key names no pet, so the panel is opened for the panda first to give the grant
        // its target.
        PetSkinRandOptionUIControl.current.Show(panda);
        // A reset must work under the key built for the running edition and under the base prefix
        // too. The option is changed before each grant, so that each one has a count of 1 to bring
        // back to 0.
        string[] resets = [ProductKey.Of(ProductNames.OptionChangeReset), ProductKey.BasePrefix + ProductNames.OptionChangeReset];
        foreach (var reset in resets)
        {
            panda.ChangeOption(0);
            Assert.Equal(1, panda.ChangeCount);
            ShopUIControl.current.provideInappItem(reset);
            Assert.Equal(0, panda.ChangeCount);
        }
    }

    /// <summary>
    /// The second grant adds one cell to those of the pack that is still on display. After HideUI
    /// the list starts afresh, so the later grant shows a single cell.
    /// </summary>
    [Fact]
    public void ProductsThatArriveTogetherAreShownTogether()
    {
        using var game = GameDriver.Play();
        Grant("petpackage2");
        Grant(ProductNames.BossTickets);
        Assert.Equal(Product("petpackage2").items.Count + 1, game.All<ShopItemGetEffectCell>().Count());

        game.Click($"{Result}/HideUI");
        Grant("fairystone1");
        Assert.Single(game.All<ShopItemGetEffectCell>());
    }

    [Fact]
    public void TheBossTicketOfferClosesForTheDayOfItsGrant()
    {
        using var game = GameDriver.Play();
        Assert.True(DungeonItemShop.current.canPurchase);
        var before = Wallet.BossChallengeTicket;
        Grant(ProductNames.BossTickets);
        Assert.Equal((50, false), (Wallet.BossChallengeTicket - before, DungeonItemShop.current.canPurchase));

        // Sixteen hours is less than a full day, so reopening here shows that the offer follows
        // the date and not a 24-hour wait.
        game.Restart(TimeSpan.FromHours(16));
        Assert.True(DungeonItemShop.current.canPurchase);
    }

    /// <summary>
    /// The rows follow the order of payment. A free box leaves both owned boxes and all 50
    /// fairystones; without it one owned box goes, 2 to 1; with neither, 50 fairystones are spent;
    /// and 49 buy nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 50, 2, 50)]
    [InlineData(false, 2, 50, 1, 50)]
    [InlineData(false, 0, 50, 0, 0)]
    [InlineData(false, 0, 49, 0, 49)]
    public void ABoxIsTheFreeOneThenAnOwnedOneThenBought(
        bool free, int owned, int fairystones, int ownedAfter, int fairystonesAfter)
    {
        using var game = GameDriver.Play();
        (ChestData.current.FreeChestPet, ChestData.current.PetBoxNormalCount) = (free, owned);
        SetFairystones(fairystones);
        var stones = Wallet.petStone;
        game.OpenShop("petBox");
        // A price is shown only when the next box would have to be bought, and the badge is lit in
        // the opposite case.
        Assert.Equal(!free && owned == 0, game.All<PriceButton>("ShopPetBoxUIControl/petBox").Any());
        Assert.Equal(free || owned > 0, ShopUIControl.current.petBadge.Active);

        game.Click("ShopPetBoxUIControl/petBox/CellClicked");
        game.Click("ShopBoxOpenUI/purchaseBtnClicked");
        Assert.Equal(
            (false, ownedAfter, fairystonesAfter),
            (ChestData.current.FreeChestPet, ChestData.current.PetBoxNormalCount, Wallet.fairystone));
        // The three rows that start with 50 fairystones each open a box by a different route and
        // gain pet stones; the row with 49 opens none.
        Assert.Equal(fairystones == 50, Wallet.petStone > stones);
    }

    [Theory]
    [InlineData("petBox", "petBoxRare", 749)]
    [InlineData("skinBox", "skinBox", 49)]
    public void ARefusedPaymentToastsOnceAndOpensNothing(string tab, string cell, int fairystones)
    {
        // The free boxes are switched off, as otherwise the click would open one and never reach
        // the payment.
        using var game = GameDriver.Play();
        (ChestData.current.FreeChestPet, ChestData.current.FreeChestSkin) = (false, false);
        SetFairystones(fairystones);
        var stones = (Wallet.petStone, Wallet.skinStone);
        game.OpenShop(tab);
        game.Click($"{cell}/CellClicked");
        game.Click("ShopBoxOpenUI/purchaseBtnClicked");

        Assert.Equal(TextUnit.Get(TextUnit.defaults.notEnoughFairy), ToastMessageObject.current.Context);
        Assert.InRange(game.RunUntil(() => !ToastMessageObject.current.nowShow), 2, 3);
        // A second toast, had one been queued, would show during this extra second after the first
        // has gone.
        game.Run(1);
        Assert.Null(ToastMessageObject.current.Context);
        Assert.Equal((fairystones, stones), (Wallet.fairystone, (Wallet.petStone, Wallet.skinStone)));
    }

    [Fact]
    public void ARareBoxIsRefusedWhenEverySkinIsAtItsHighestLevel()
    {
        using var game = GameDriver.Play();
        // ToList fixes the sequence before the loop, so storing changed skins cannot disturb the
        // enumeration. The first entry is left as it is, and the box must be refused all the same.
        foreach (var skin in HeroSkinData.current.skinObjects.Skip(1).ToList())
            HeroSkinData.current.SetHeroSkinData(skin with { lv = FormulaData.HeroSkinMaxLv });

        ChestData.current.addSkinBox(1, isNormal: false);
        game.OpenShop("skinBox");
        game.Click("skinBoxRare/CellClicked");
        Assert.Equal(TextUnit.Get(TextUnit.defaults.allSkinMaxLv), PopUp.current.Context);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaleNeedsItsWholePriceAndNamesWhatItSells(bool affordable)
    {
        using var game = GameDriver.Play();
        var sale = ShopSpecialItemControl.current.SPItems
            .Single(item => item.currency == CurrencyData.CurrencyType.petBox);
        // The two cases lie on either side of the price: the exact cost leaves 0 fairystones, and
        // one less leaves the balance untouched. The question appears in both, as the refusal
        // comes only after YES.
        SetFairystones(affordable ? sale.cost : sale.cost - 1);
        game.OpenShop("shopTabSpecial");
        game.Click("ShopSpecialItemControl/petBox/CellClicked");
        Assert.Equal($"Buy Pet box × {sale.amount} for {sale.cost} fairystones?", PopUp.current.Context);

        game.Click("PopUp/YESBtnClicked");
        Assert.Equal(
            affordable ? (sale.amount, 0) : (0, sale.cost - 1), (ChestData.current.PetBoxNormalCount, Wallet.fairystone));
        Assert.Equal(affordable, ShopItemGetEffect.current.NowThisPanelShow);
    }
}
