/*
 * Runs the sandbag training mode and checks its countdown, mastery rewards, tickets and ways out.
 * Most tests enter through the page, wait on DungeonSandbag or DungeonResults, close the result
 * and use AssertBackOnField to confirm the return. The last one skips the game flow and samples
 * TrainingReward.Draw directly, since its limits need many draws to test.
 */
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Modes;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;

namespace Tessarine.Tests.Modes;

public sealed class TrainingTests : ModeTest
{
    private static HeroSaveData Saved => HeroSaveData.current;

    [Theory]
    [InlineData("button")]
    [InlineData("escape")]
    [InlineData("another panel")]
    public void ARunPaysTheWornMasteriesAndEveryCloseLeadsBack(string close)
    {
        Game.Click("sandbagCard/Enter");
        Game.RunUntil(() => DungeonSandbag.current.nowFight);
        List<string> shown = [];
        var books = 0;
        // The condition is evaluated repeatedly while the game runs, so it doubles as a recorder
        // of the timer. Book drops are counted only at 00, and the largest number seen is kept
        // because they may not all be active together at first.
        Game.RunUntil(() =>
        {
            shown.Add(Modes.TimerText.text);
            if (shown[^1] == "00")
                books = Math.Max(books, ItemDropObjectPool.current.pooledItems.Count(drop => drop.Active));
            return DungeonResults.current.NowThisPanelShow;
        });
        // Distinct keeps the order of first appearance, so this proves that no second is skipped
        // or shown out of turn.
        Assert.Equal("10 09 08 07 06 05 04 03 02 01 00", string.Join(' ', shown.Distinct()));
        Assert.Equal((9, 2), (Wallet.TrainingTicket, books));
        // Masteries start at 1, so taking 1 off each leaves the points gained. Only the dagger and
        // light armour being worn may gain; the other three stay at 1.
        Assert.InRange(Saved.daggerMastery - 1 + Saved.lightArmorMastery - 1, 8, 24);
        Assert.Equal((1, 1, 1), (Saved.swordMastery, Saved.hammerMastery, Saved.heavyArmorMastery));

        if (close == "button")
            Game.Click("DungeonResults/OkBtnClicked");
        else if (close == "escape")
            Game.Escape();
        else
            UIPanelControl.current.HideCurrentPanelBack();

        AssertBackOnField();
        Assert.Equal((25, 1), (BasicData.currentStage, DailyCount(DailyMission.trainDungen)));
        Assert.True(FirstMissionData.current.getMissionObject(FirstMission.trainDungeon).complete);
    }

    [Fact]
    public void TheRepeatRunsUntilTheTicketsAreGone()
    {
        Wallet.SetTrainTicket(2);
        Game.Click("sandbagCard/Enter");
        Game.Click("AutoSandbagBtnClicked");
        // Nobody switches the repeat off: it has to end by itself after two tickets and two
        // counted runs.
        Game.RunUntil(() => !Modes.AutoSandBag);

        AssertBackOnField();
        Assert.Equal((0, 2), (Wallet.TrainingTicket, DailyCount(DailyMission.trainDungen)));
    }

    [Fact]
    public void EscapeAtARepeatingResultLeavesOnceAndForGood()
    {
        Game.Click("sandbagCard/Enter");
        Game.Click("AutoSandbagBtnClicked");
        Game.RunUntil(() => DungeonResults.current.NowThisPanelShow);
        // The repeat is still on here. One ticket spent and one run counted show that leaving also
        // stops the next run.
        Game.Escape();

        AssertBackOnField();
        Assert.Equal((9, 1), (Wallet.TrainingTicket, DailyCount(DailyMission.trainDungen)));
    }

    [Fact]
    public void TheResultWaitsForTheQuitPrompt()
    {
        Game.Click("sandbagCard/Enter");
        HoldQuitPromptUntil(() => Modes.currentDungeon == DungeonControl.Dungeon.none);
        Game.Click("DungeonResults/OkBtnClicked");
        AssertBackOnField();
    }

    [Fact]
    public void TheDrawKeepsToItsRowAndForfeitsTheShareOfMissingArmour()
    {
        // Position 25 has the limits of 19, so positions beyond the last row use that row.
        foreach (var (position, min, max) in new[] { (0, 8, 24), (19, 7000, 9299), (25, 7000, 9299) })
        {
            for (var draw = 0; draw < 200; draw++)
            {
                // A sword in the armour place stands for no armour, so the armour share is drawn
                // but credited to no category.
                var reward = TrainingReward.Draw(position, Items.Category.sword, Items.Category.sword);
                var total = reward.WeaponShare + reward.ArmorShare;
                Assert.InRange(total, min, max);
                // What is credited must stay below 80 percent of the total: a total of 8 gives
                // 6.4, cut to 6, so at most 5.
                Assert.InRange(Enum.GetValues<Items.Category>().Sum(reward.For), 1, (int)(total * 0.8f) - 1);
            }
        }
    }
}
