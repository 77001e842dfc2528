/*
 * Gives the dungeon mode tests a common starting state and shared checks. The constructor starts a
 * game, waits for tickets and the field, then sets the floor, strengthens the hero and opens the
 * page; constructors of derived classes run after that. xUnit builds a new instance for each test,
 * so each gets its own game, which Dispose ends.
 */
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Modes;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;
using Tessarine.Harness;

namespace Tessarine.Tests.Modes;

/// <summary>A strong hero on floor 25 with the day's tickets, and the dungeon page open.</summary>
public abstract class ModeTest : IDisposable
{
    protected ModeTest()
    {
        Game = GameDriver.Play();
        Game.RunUntil(() => Wallet.TrainingTicket > 0);
        Game.RunUntilOnField();
        BasicData.currentStage = 25;
        Battlefield.Overpower();
        Game.OpenTab(TopToggleControl.sort.dungeon);
    }

    protected GameDriver Game { get; }

    protected static DungeonControl Modes => DungeonControl.current;

    protected static CurrencyData Wallet => CurrencyData.current;

    protected static HeroControl Hero => HeroControl.current;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Single throws if the mission is missing or listed twice, so a wrong list fails the test
    /// instead of giving 0.
    /// </summary>
    protected static int DailyCount(DailyMission mission) =>
        DailyMissionData.current.missionDatas.Single(each => each.Mission == mission).currentValue;

    protected void AssertBackOnField()
    {
        Game.RunUntilOnField();
        Assert.Equal(DungeonControl.Dungeon.none, Modes.currentDungeon);
        Assert.False(Hero.heroStatus.die);
        Assert.False(Modes.DungeonReadyObject.Active);
    }

    /// <summary>Keeps the quit prompt up, during which no panel opens, until the battle is over.</summary>
    protected void HoldQuitPromptUntil(Func<bool> over)
    {
        // Escape is repeated because a press may be used up by something else before the prompt
        // appears.
        while (!UIPanelControl.current.NowBackBtnAction)
            Game.Escape();
        Game.RunUntil(over, timeout: 120);
        // One more second with the prompt up gives a result panel time to try to open too early.
        Game.Run(1);
        Game.Click("PopUp/NOBtnClicked");
    }
}
