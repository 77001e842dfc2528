/*
 * Follows the summoner mode from gem to reward, and the exchange where its currency is spent. The
 * constructor sets the difficulty and opens the summoner page on top of ModeTest's start, so tests
 * can press Summon at once. A summon takes a gem, the fight runs in SummonerBattleUIControl, and
 * its outcome appears in SummonerResultControl, after which the tests compare Wallet with the
 * reward table in SummonData. StartLongFight serves the tests in which the hero must not win.
 */
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Modes;
using Tessarine.Harness;

namespace Tessarine.Tests.Modes;

public sealed class SummonerTests : ModeTest
{
    public SummonerTests()
    {
        BasicData.currentDificulty = 3;
        Game.Click("summonerCard/Enter");
    }

    private static SummonData Levels => SummonData.current;

    private static SummonerResultControl Result => SummonerResultControl.current;

    [Fact]
    public void TheFirstBossDropsAGemAndAFullWinUnlocksTheNextLevel()
    {
        (BasicData.currentStage, Hero.smallStage) = (30, 9);
        Game.RunUntil(() => Levels.DropSummonGemOnce && Wallet.SummonGem == 1);
        Game.Click("SummonBtnClicked");
        Assert.Equal(0, Wallet.SummonGem);

        Game.RunUntil(() => Result.NowThisPanelShow);
        Game.Escape();
        AssertBackOnField();
        // The restart makes the checks below read what was saved, not what was still in memory.
        Game.Restart();
        Assert.Equal(Levels.GetObjectByLv(1).percent100, Wallet.SummonCurrency);
        Assert.Equal((2, 2, true), (Levels.SummonerLv, Levels.SummonerMaxLv, Levels.DropSummonGemOnce));
    }

    [Fact]
    public void ASummonTakesOneGemAndGivesItBackWhenReplaced()
    {
        Wallet.SummonGem = 3;
        Game.Click("SummonBtnClicked");
        // The second press must not take another gem while the first summon is pending, so 3
        // becomes 2 and not 1.
        Game.Click("SummonBtnClicked");
        Assert.Equal(2, Wallet.SummonGem);

        // Entering another mode before the fight starts cancels the summon, and the gem comes
        // back.
        Modes.SandBagDungeonEnterBtnClicked();
        Game.Run(0.5);
        Assert.Equal(3, Wallet.SummonGem);
        Assert.Empty(Game.Texts("SummonerBattleUIControl"));
    }

    [Fact]
    public void TheLevelPaidForIsTheOneFoughtAndRewarded()
    {
        (Wallet.SummonGem, Levels.SummonerMaxLv) = (1, 2);
        Game.Click("SummonBtnClicked");
        // The level is changed after the gem was taken at level 1. Two presses of plus stop at 2,
        // the highest level unlocked, yet the enemy's health and the reward must remain those of
        // level 1.
        Game.Click("LvChangeBtnClicked");
        Game.Click("SummonLvSelectControl/PlusBtnClicked");
        Game.Click("SummonLvSelectControl/PlusBtnClicked");
        Game.Click("SummonLvSelectControl/OkBtnClicked");
        Assert.Contains("Lv.2", Game.Texts("LvChangeBtnClicked"));

        Game.RunUntil(() => Result.NowThisPanelShow);
        Assert.Equal(Levels.GetObjectByLv(1).hp, EnemyStatus.current.hp);
        Game.Escape();
        Assert.Equal((Levels.GetObjectByLv(1).percent100, 2), (Wallet.SummonCurrency, Levels.SummonerMaxLv));
    }

    [Fact]
    public void TheTimeOutPaysForTheDamageDoneAndADeathJustBeforeItChangesNothing()
    {
        var display = StartLongFight();
        // Half the health is gone, which is past the 40 percent step but short of the next, so
        // percent40 is due later.
        EnemyControl.current.Hit(EnemyStatus.current.hp / 2, false);
        var seconds = Game.RunUntil(() => display.TimeLimit == 1, timeout: 120);
        // The hero dies in the last second. The time-out must still decide the outcome, because a
        // loss would pay nothing.
        Game.KillHero();
        seconds += Game.RunUntil(() => Result.NowThisPanelShow);
        Assert.InRange(seconds, 97.8, 98.2);

        Game.Escape();
        AssertBackOnField();
        // Three more seconds show that the late death does not bring up a second result.
        Game.Run(3);
        Assert.False(Result.NowThisPanelShow);
        Assert.Equal(Levels.GetObjectByLv(10).percent40, Wallet.SummonCurrency);
        Assert.Equal((10, 25), (Levels.SummonerMaxLv, BasicData.currentStage));
    }

    [Fact]
    public void ALossPaysNothingAndItsResultWaitsForTheQuitPrompt()
    {
        var display = StartLongFight();
        Game.Escape();
        // The prompt is asked for before the death, so the result finds it already open.
        Game.KillHero();
        HoldQuitPromptUntil(() => !display.Fighting);
        Game.Click("SummonerResultControl/Close");
        AssertBackOnField();
        Assert.Equal(0, Wallet.SummonCurrency);
    }

    /// <summary>
    /// The share is the health left, so a smaller number earns more. Exactly 0.8 still gives level
    /// 0 while 0.79 gives 1, and only 0 gives the full level 5.
    /// </summary>
    [Fact]
    public void RewardThresholdsAreStrict() =>
        Assert.Equal([0, 0, 1, 2, 3, 4, 5], new[] { 1, 0.8f, 0.79f, 0.4f, 0.2f, 0.001f, 0 }.Select(SummonDataObject.RewardLevel));

    [Fact]
    public void TheExchangeCostsTenAUnitWhateverIsPaidMeanwhile()
    {
        Wallet.SummonCurrency = 35;
        Game.Click("SummonerUIControl/modeExchange");
        // The first three presses cost 30 of the 35. The fourth would need 40 and is refused, so
        // no jewellery gem is bought.
        foreach (var goods in new[] { "gem_enhance_weapon", "gem_enhance_weapon", "essence", "gem_enhance_acce" })
            Game.Click($"SummonEnhanceUIControl/{goods}/Plus");
        // Currency arriving after the choice must not change the order: 135 less 30 leaves 105.
        Wallet.SummonCurrency += 100;
        Game.Click("SummonEnhanceUIControl/PurchaseBtnClicked");
        Game.Run(0.3);
        var (weapon, jewellery, essence) = (Wallet.enhance_gem_weapon, Wallet.enhance_gem_acc, Wallet.EssenceCount);
        Game.Click("SummonEnhancePopUp/PurchaseBtnClicked");

        Assert.Equal((weapon + 2, jewellery, 105), (Wallet.enhance_gem_weapon, Wallet.enhance_gem_acc, Wallet.SummonCurrency));
        Assert.Equal(essence + Levels.GetObjectByLv(1).essence, Wallet.EssenceCount);
        Assert.Equal(0, SummonEnhanceUIControl.current.Cost);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    [InlineData(3)]
    public void AHeldButtonRepeatsFasterOnRealTimeAndStopsWhenLetGo(float timeScale)
    {
        // Enough currency that the price cannot stop the repeat before the button is let go.
        Wallet.SummonCurrency = 10_000;
        Game.Click("SummonerUIControl/modeExchange");
        Time.Scale = timeScale;

        // Steps come at 0, 0.7, 1.3, 1.8 and 2.2 seconds, however fast the game runs.
        Game.Hold("gem_enhance_weapon/Plus", 2.35);
        // Nothing may be added in the second after release, so the cost stays at five steps of
        // ten.
        Game.Run(1);
        Assert.Equal(50, SummonEnhanceUIControl.current.Cost);
    }

    /// <summary>A summoner whose defence no blow of the hero's gets through.</summary>
    private SummonerBattleUIControl StartLongFight()
    {
        (Wallet.SummonGem, Levels.SummonerMaxLv, Levels.SummonerLv) = (1, 10, 10);
        Game.Click("SummonBtnClicked");
        Game.RunUntil(() => SummonerBattleUIControl.current.Fighting);
        // Set once the fight is on. It stops the hero's blows, but a direct call to
        // EnemyControl.Hit still lowers the health, as the time-out test needs.
        EnemyStatus.current.defence = long.MaxValue / 2;
        return SummonerBattleUIControl.current;
    }
}
