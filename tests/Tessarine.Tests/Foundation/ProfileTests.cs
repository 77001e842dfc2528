/*
 * Checks the player's progress, item levels and wallet inside a whole running game. The
 * constructor of each case starts a GameRun on an empty memory store and enters its app, and the
 * static members of BasicData, SaveData and CurrencyData then reach that app until Dispose. Tests
 * set the state through these statics and read the results back the same way.
 */
using Tessarine.Engine.Storage;
using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Tests.Foundation;

public sealed class ProfileTests : IDisposable
{
    private readonly GameRun game = new(new MemoryFileStore(), wholeGame: true);

    private static CurrencyData Wallet => CurrencyData.current;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rows fit 100 floors for difficulties 3 and 5 and 500 for 6: floor 260 of 6 is 600 + 260
    /// = 860 overall. From difficulty 6 on, the position grows by one per 50 floors: 6 + 259 / 50 =
    /// 11.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 1, 0, 1, 26)]
    [InlineData(3, 101, 4, 1, 4, 401, 26)]
    [InlineData(5, 101, 6, 1, 6, 601, 26)]
    [InlineData(6, 260, 6, 260, 11, 860, 104)]
    [InlineData(6, 501, 7, 1, 16, 1101, 176)]
    [InlineData(9, 201, 7, 151, 19, 1251, 221)]
    public void FloorsRollOver(
        int difficulty, int floor, int toDifficulty, int toFloor, int position, int highest, int enhanceLimit)
    {
        BasicData.currentDificulty = difficulty;
        BasicData.currentStage = floor;
        BasicData.MakeData();

        Assert.Equal((toDifficulty, toFloor), (BasicData.currentDificulty, BasicData.currentStage));
        Assert.Equal((position, highest, enhanceLimit), (BasicData.UserPosition, BasicData.MaxStage, BasicData.MaxEnhanceLv));
    }

    [Fact]
    public void GoingBackLowersNoRecord()
    {
        BasicData.currentDificulty = 6;
        BasicData.currentStage = 260;
        BasicData.currentStage = 1;
        BasicData.currentDificulty = 2;
        BasicData.currentStage = 101;

        // The records still belong to floor 260 of difficulty 6, although the player now stands on
        // floor 101 of difficulty 2.
        Assert.Equal((6, 5, 11, 860), (BasicData.maxDificulty, BasicData.PainLoad, BasicData.UserPosition, BasicData.MaxStage));
    }

    [Theory]
    [InlineData(2, 1, 1, 5, 8)]
    [InlineData(5, 1, 1, 17, 23)]
    [InlineData(6, 30, 1, 25, 32)]
    [InlineData(6, 1, 10, 24, 24)]
    [InlineData(7, 200, 1, 133, 185)]
    public void DropsGetTheirLevelFromTheFloor(int difficulty, int floor, int smallStage, int lowest, int highest)
    {
        BasicData.currentDificulty = difficulty;
        BasicData.currentStage = floor;
        HeroControl.current.smallStage = smallStage;

        // Levels are random, so many draws are needed to meet both ends of the range. ToList keeps
        // one set of draws; without it Min and Max would each draw anew.
        var levels = Enumerable.Range(0, 2000).Select(_ => FormulaData.getItemLv(difficulty, default)).ToList();

        Assert.Equal((lowest, highest), (levels.Min(), levels.Max()));
    }

    /// <summary>
    /// The keys are compared letter by letter, since saved values are found under exactly these
    /// spellings. A gain of 0 means that AddCurrency leaves the key alone for that kind.
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.gem_enhance_acce, "enhanceGem_acc", 60)]
    [InlineData(CurrencyType.gem_enhance_defence, "enhacneGem_armor", 60)]
    [InlineData(CurrencyType.bossChallenge_ticket, "bossChallengeTicketAdded", 60)]
    [InlineData(CurrencyType.training_ticket, "trainTicketAdded", 60)]
    [InlineData(CurrencyType.pvp_ticket, "pvpTicket", 60)]
    [InlineData(CurrencyType.summonGem, "sumongem", 50)]
    [InlineData(CurrencyType.fairystone, "fairystone", 0)]
    [InlineData(CurrencyType.essenceDoublePotion, "doubleEssencePotion", 0)]
    public void AGrantLandsUnderItsKey(CurrencyType kind, string key, int gain)
    {
        // The gain is measured as a difference, so it does not matter what a new game starts with.
        var before = SaveData.getInt("currency_data", key);

        Wallet.AddCurrency(60, kind);

        Assert.Equal(gain, SaveData.getInt("currency_data", key) - before);
    }

    [Fact]
    public void SpendingStopsAtZeroAndTakesGrantedTicketsFirst()
    {
        Wallet.fairystone = 9;
        // The tuple is evaluated from left to right: the refused 10 must leave all 9, which the
        // second call then spends.
        Assert.Equal((false, true, 0), (Wallet.UseFairystone(10), Wallet.UseFairystone(9), Wallet.fairystone));
        Assert.False(Wallet.UseEssence(Wallet.EssenceCount + 1));

        Wallet.SetBossTicket(1);
        Wallet.AddBossTicket(1);
        var totals = new List<int>();
        bossChallengeTicketEvent += totals.Add;
        Assert.True(Wallet.UseBossTicket());
        // The plain ticket is still there after the first use, so the added one went first.
        Assert.Equal(1, SaveData.getInt("currency_data", "bossChallengeTicket"));
        Assert.Equal((true, false), (Wallet.UseBossTicket(), Wallet.UseBossTicket()));
        // The refused third use raises no event.
        Assert.Equal([1, 0], totals);
    }

    [Fact]
    public void OnlyOneGrantOfEssenceIsDoubledAndNoneOverflows()
    {
        DoubleEssenceControl.current.NowDouble = true;
        HeroControl.current.heroStatus.increaseEssence = 25;
        long Gain(Action grant)
        {
            var before = Wallet.EssenceCount;
            grant();
            return Wallet.EssenceCount - before;
        }

        // The bonus is cut to a whole number before doubling: 10 * 1.25 = 12.5 becomes 12, then
        // 24, not 25.
        Assert.Equal(24, Gain(() => Wallet.AddEssence(10)));
        Assert.Equal(12, Gain(() => Wallet.AddEssenceCountUp(10)));
        Assert.Equal(10, Gain(() => Wallet.AddEssenceCountUpNoIncrease(10)));
        // 2,000,000,000 * 1.25 * 2 is beyond int, so the sum has to be done in long.
        Assert.Equal(5_000_000_000, Gain(() => Wallet.AddEssence(2_000_000_000)));
    }
}
