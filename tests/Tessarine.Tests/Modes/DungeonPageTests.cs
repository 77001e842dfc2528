/*
 * Exercises the dungeon page through a running game: ticket refills, the saved challenge stage,
 * the difficulty picker and the jump to a first floor. ModeTest's constructor has already put the
 * hero on floor 25 with the page open, so each test only changes the state it needs, presses a
 * button and reads the shared game data back.
 */
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Modes;

namespace Tessarine.Tests.Modes;

public sealed class DungeonPageTests : ModeTest
{
    [Fact]
    public void DailyTicketsComeBackOnceADayAndAddedOnesStay()
    {
        Wallet.UseBossTicket();
        Wallet.UseTrainTicket();
        Wallet.AddBossTicket(2);
        ChestData.current.FreeChestPet = false;

        // Hours add up across the calls. One used and two added boss tickets give 11, which an
        // hour leaves alone; 17 hours in all bring back one of each kind, so the surplus is kept
        // and not reset to 10.
        Assert.Equal((11, 9, false), AfterAway(hours: 1));
        Assert.Equal((12, 10, true), AfterAway(hours: 16));

        (int, int, bool) AfterAway(int hours)
        {
            Game.Restart(TimeSpan.FromHours(hours));
            Game.RunUntil(() => TimeStamp.IsKnown);
            return (Wallet.BossChallengeTicket, Wallet.TrainingTicket, ChestData.current.FreeChestPet);
        }
    }

    [Fact]
    public void TheChallengesSmallStageIsSavedWithoutTheServersClock()
    {
        Game.Server.Host.Stop();
        Game.Reboot();
        DungeonData.current.BossDungeonEnterSmallStage.val = 4;
        Assert.Equal(4, SaveData.getInt(DungeonData.category, "smallStage"));
    }

    [Fact]
    public void ThePickerOffersWhatWasReachedAndMovesToItsFirstFloor()
    {
        BasicData.currentDificulty = 2;
        Game.Click("DifficultyBtnClicked");
        Assert.Equal(["easy", "normal", "hard"], Game.All<DifficultyMoveCell>().Select(cell => cell.Name));

        Game.Click("DifficultyMoveControl/normal");
        Game.Click("PopUp/YESBtnClicked");
        Assert.False(DifficultyMoveControl.current.NowThisPanelShow);
        Game.RunUntil(() => !Modes.DungeonReadyObject.Active);
        Assert.Equal((1, 1, 1), (BasicData.currentDificulty, BasicData.currentStage, Hero.smallStage));
    }

    [Fact]
    public void TheFirstFloorOfTheRoadOfPainIsThatOfItsBand()
    {
        (BasicData.currentDificulty, BasicData.currentStage) = (6, 170);
        // Floor 170 lies in a band that opens at 151, so the jump must not go to floor 1.
        Game.Click("GoTo1FloorBtnClicked");
        Assert.Equal(151, BasicData.currentStage);
    }
}
