/*
 * Checks the rules of the mission kinds: when a step is ready, that it pays once, when its counter
 * resets and what the badges show. Each case starts its own game, moves counters directly or by
 * play, collects through the screen, and compares the wallet with its earlier state.
 * SetMissionValue differs by class: in MissionData it replaces the count, while in TimeMissionData
 * it adds to it and feeds the daily missions too. Restarts and skipped time show what is saved and
 * what lapses.
 */
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;
using Tessarine.Harness;
using static Tessarine.Tests.Progression.Steps;

namespace Tessarine.Tests.Progression;

public sealed class MissionTests
{
    private static bool HubBadge => MissionTotalControl.current.thisBadge.Active;

    [Fact]
    public void ATrackPaysEachPassedStepOnceAndThenStopsCounting()
    {
        using var game = GameDriver.Play();
        // High enough to pass every step at once, so the steps can be collected one after another.
        MissionData.current.SetMissionValue(Mission.socketItemCount, 100_000);
        var before = Wallet.fairystone;
        game.OpenMissions("missionTabLasting");
        var cell = game.All<MissionCell>().First();
        Assert.Equal("socketItemCount", cell.Name);

        game.Click("socketItemCount/Collect");
        // A second press straight after the click, on the cell itself, must not collect the next
        // step as well.
        cell.CompleteBtnClicked();
        Assert.Equal(1, Track(Mission.socketItemCount).currentProgress);
        // Starts at 1 because the first step has already been collected above.
        for (var step = 1; step < MissionData.StepsPerTrack; step++)
        {
            game.TakeRewards();
            game.Click("socketItemCount/Collect");
        }

        // A finished track ignores new values, so the count is still 100,000 after the restart.
        MissionData.current.SetMissionValue(Mission.socketItemCount, 5);
        Assert.False(game.Shows("socketItemCount/Collect"));
        game.Restart();

        var track = Track(Mission.socketItemCount);
        Assert.Equal((true, 100_000), (track.noMoreMission, track.currentCount));
        Assert.Equal(track.missions.Sum(step => step.rewardValue), Wallet.fairystone - before);
    }

    [Fact]
    public void ALoweredCounterTakesReadinessAndTheBadgeAway()
    {
        using var game = GameDriver.Play();
        MissionData.current.SetMissionValue(Mission.dificultyClear, 1);
        Assert.True(HubBadge);

        // The value replaces the old one, so the step is no longer reached and the badge has to go
        // out.
        MissionData.current.SetMissionValue(Mission.dificultyClear, 0);
        Assert.False(HubBadge);
    }

    [Fact]
    public void AFinishedDifficultyTrackStillNamesItsDifficulty()
    {
        using var game = GameDriver.Play();
        // Completes the steps directly, without any counting, to bring the track to its end. The
        // cell must then go on showing the last step's text.
        for (var step = 0; step < MissionData.StepsPerTrack; step++)
            MissionData.current.MissionComplete(Mission.dificultyClear);

        game.TakeRewards();
        game.OpenMissions("missionTabLasting");
        Assert.Contains("Reach Inferno difficulty", game.Texts("dificultyClear"));
    }

    [Fact]
    public void AStepPaysWhateverKindItNames()
    {
        using var game = GameDriver.Play();
        // The first step is then swapped for one that pays 7 ad skip tickets. The list is exposed
        // as read-only, hence the cast.
        var before = Wallet.AdSkipTicket;
        ((IList<MissionItem>)Track(Mission.dieCount).missions)[0] =
            new(Mission.dieCount, 1, 1, CurrencyData.CurrencyType.ad_skip_ticket, 7);
        MissionData.current.MissionComplete(Mission.dieCount);
        Assert.Equal(7, Wallet.AdSkipTicket - before);
    }

    [Fact]
    public void TheDefaultSkinNeverCounts()
    {
        using var game = GameDriver.Play();
        Assert.Equal(0, Track(Mission.skinCount).currentCount);

        game.OpenTab(TopToggleControl.sort.card);
        game.Click("SkinAndPetToggleControl/skin");
        // Gives the skin tab time to draw, since showing the default skin must not count it as
        // found.
        game.Run(1);
        Assert.Equal(0, Track(Mission.skinCount).currentCount);
    }

    [Fact]
    public void ASetCountsOnceEver()
    {
        using var game = GameDriver.Play();
        MissionData.current.SetItemCountAdd("wolf");
        // The restart shows that the sets already counted are saved: the second "wolf" adds
        // nothing, and "owl" makes two.
        game.Restart();
        MissionData.current.SetItemCountAdd("wolf");
        MissionData.current.SetItemCountAdd("owl");
        Assert.Equal(2, Track(Mission.setitem).currentCount);
    }

    [Fact]
    public void ADailyMissionClampsPaysOnceAndStartsOverAfterMidnight()
    {
        using var game = GameDriver.Play();
        // Leaves one kill to go, which the running battle has to deliver by itself.
        TimeMissionData.current.SetMissionValue(TimeMission.enemyKill, Daily(DailyMission.enemyKill).MissionValue - 1);
        game.RunUntil(() => Daily(DailyMission.enemyKill).missionStat == MissionStatus.readyToComplete, timeout: 30);
        Assert.True(HubBadge && DailyMissionData.current.Badge.Active);
        var before = Wallet.fairystone;

        game.OpenMissions("missionTabDaily");
        game.Click("enemyKill/Collect");
        game.TakeRewards();
        // Adds 50 kills after the reward was collected. The count must stay at the target, and the
        // extra press below must not pay again.
        TimeMissionData.current.SetMissionValue(TimeMission.enemyKill, 50);
        game.All<DailyMissionCell>().First().RewardBtnClicked();
        var target = Daily(DailyMission.enemyKill).MissionValue;
        Assert.Equal(Daily(DailyMission.enemyKill).rewardValue, Wallet.fairystone - before);
        Assert.Contains($"({target}/{target})", game.Texts("enemyKill"));
        Assert.Contains("Done", game.Texts("enemyKill"));
        Assert.Contains("Defeat 1500 monsters", game.Texts("enemyKill"));
        Assert.False(DailyMissionData.current.Badge.Active);

        // Sixteen hours carry the game past midnight. The day can only be judged once the time is
        // known, so the next line waits for it.
        game.Reboot(TimeSpan.FromHours(16));
        game.RunUntil(() => TimeStamp.IsKnown);
        Assert.Equal(
            (0, MissionStatus.normal), (Daily(DailyMission.enemyKill).currentValue, Daily(DailyMission.enemyKill).missionStat));
    }

    [Fact]
    public void ATimedMissionOvershootsAndLapsesOnItsOldGrid()
    {
        using var game = GameDriver.Play();
        var end = Timed(TimeMissionKey.enhanceItem_t).missionEndTime;
        // Four above the need, to show that a timed count is not clamped as a daily one is.
        var beyond = Timed(TimeMissionKey.enhanceItem_t).needCount + 4;
        TimeMissionData.current.SetMissionValue(TimeMission.enhanceItem, beyond);
        Assert.Equal((beyond, true), (Timed(TimeMissionKey.enhanceItem_t).currentCount, TimeMissionData.current.Badge.Active));

        // Lands 50 hours after the old end. Windows of 48 hours follow on from that end, so one
        // has passed unused and the current one began 2 hours ago, at the end plus 48 hours.
        game.Skip(end - TimeStamp.value + (50 * 3600));
        var renewed = Timed(TimeMissionKey.enhanceItem_t);
        Assert.Equal((end + (48 * 3600), 0), (renewed.missionStartTime, renewed.currentCount));
        Assert.False(TimeMissionData.current.Badge.Active);
    }

    [Fact]
    public void AContractPaysDayOneAtOnceThenEachRenewalUntilItEnds()
    {
        using var game = GameDriver.Play();
        var before = Wallet.fairystone;
        game.Server.Host.Operator.Mail(GameData.userIdentifier, "com.korvanegames.tessarine.contractfairystonesmall");
        game.OpenMenu(MenuEntry.mail);
        game.Run(1);
        game.Click("ReceiveAllBtnClicked");
        game.AwaitOffer();
        game.TakeRewards();
        game.Escape();
        game.OpenMissions("contractMission");
        var perDay = Timed(TimeMissionKey.attendanceSmall_c).rewardCount;
        // The first day is paid on receipt, without a press, so the mission is not ready again
        // that day.
        Assert.Equal(perDay, Wallet.fairystone - before);
        Assert.EndsWith(" left", game.Texts("attendanceSmall_c")[0]);
        Assert.False(Timed(TimeMissionKey.attendanceSmall_c).readyToComplete);

        // One second more than a day, just enough for the next renewal.
        game.Skip(86401);
        before = Wallet.fairystone;
        game.OpenMissions("contractMission");
        game.Click("attendanceSmall_c/Collect");
        // A direct second completion on the same day must pay nothing, so the difference stays at
        // one day's reward.
        TimeMissionData.current.MissionComplete(TimeMissionKey.attendanceSmall_c);
        game.TakeRewards();
        Assert.Equal(perDay, Wallet.fairystone - before);

        // Brings the skipped time to exactly seven days, when the contract ends. The cell then
        // shows its plain title in place of the time left.
        game.Skip(604800 - 86401);
        Assert.Equal("Small fairystone contract", game.Texts("attendanceSmall_c")[0]);
    }

    [Fact]
    public void ASecondContractAddsItsDaysAndPaysNoDayAgain()
    {
        using var game = GameDriver.Play();
        game.ReceiveByMail(ProductNames.SmallFairystoneContract);
        var end = TimeMissionData.current.ContractFairysmallEndTime;
        game.Skip(3 * TimeMissionData.aDay);
        var before = Wallet.fairystone;

        game.ReceiveByMail(ProductNames.SmallFairystoneContract);
        // Day one was paid with the first contract, so the second pays nothing on receipt. The
        // current day's renewal still waits to be collected.
        Assert.Equal(before, Wallet.fairystone);
        Assert.True(Timed(TimeMissionKey.attendanceSmall_c).readyToComplete);
        Assert.Equal(end + TimeMissionData.aWeek, TimeMissionData.current.ContractFairysmallEndTime);
        // Ten days in, a single week would have run out, but the two together last fourteen.
        game.Skip(TimeMissionData.aWeek);
        game.OpenMissions("contractMission");
        Assert.EndsWith(" left", game.Texts("attendanceSmall_c")[0]);
    }

    [Fact]
    public void AContractMissionCountsOnlyWhileItsContractRuns()
    {
        using var game = GameDriver.Play();
        // No contract runs yet, so this counts for the day only. The second call counts for both,
        // which gives 1 and 2.
        TimeMissionData.current.SetMissionValue(TimeMission.bossDungeon, 1);
        Grant(ProductNames.SkinBoxContract);
        TimeMissionData.current.SetMissionValue(TimeMission.bossDungeon, 1);
        Assert.Equal((1, 2), (Timed(TimeMissionKey.bossDungeon_c).currentCount, Daily(DailyMission.bossDungeon).currentValue));
    }

    [Fact]
    public void AFirstMissionsRewardSurvivesAQuitWithItsPopUpOpen()
    {
        using var game = GameDriver.Play();
        var before = Wallet.fairystone;
        FirstMissionData.current.complete(FirstMission.setPet);
        game.OpenMissions("missionTabFirst");
        game.Click("setPet/Collect");
        Assert.False(game.Shows("setPet"));

        // Restarts while the reward's pop-up is still open. The reward must already be saved, and
        // asking for it again must not pay twice.
        game.Restart();
        FirstMissionData.current.getRewrad(FirstMission.setPet);
        Assert.Equal(200, Wallet.fairystone - before);
    }

    [Fact]
    public void TheFirstMissionsTabGoesAtTheStartAfterItsLastReward()
    {
        using var game = GameDriver.Play();
        Array.ForEach(Enum.GetValues<FirstMission>(), FirstMissionData.current.getRewrad);
        // The tab stays until the restart, even though its last reward has been taken.
        Assert.True(FirstMissionData.current.FirstMissionTab.Active);

        game.Restart();
        game.OpenTab(TopToggleControl.sort.mission);
        game.Run(0.3);
        Assert.False(game.Shows("missionTabFirst"));
        Assert.True(game.Shows("DailyMissionControl/enemyKill"));
    }

    [Fact]
    public void GrowthIsBadgedAtTheStartAndPaysOneStepAPress()
    {
        using var game = GameDriver.Play();
        var steps = GrowthMissionData.current.getGrowMissionItem(GrowthMission.strenthLv);
        // Reaches the second step's level, so two steps are ready. The level is written straight
        // into the save, and the badge is checked after the restart that reads it.
        HeroSaveData.current.StrenthLv = steps[1].needLv;
        game.Restart();
        Assert.True(GrowthMissionData.current.Badge.Active);
        var before = Wallet.fairystone;

        game.OpenMissions("missionTabGrowth");
        foreach (var step in steps[..2])
        {
            game.Click("strenthLv/Collect");
            // Raises the expected balance by this step's reward and compares it, so a press that
            // paid both steps at once would fail.
            Assert.Equal(before += step.fairystoneCount, Wallet.fairystone);
            game.TakeRewards();
        }

        Assert.False(game.CanClick("strenthLv/Collect") || GrowthMissionData.current.Badge.Active);
    }
}
