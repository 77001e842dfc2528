/*
 * Plays the boss challenge from its dungeon card: when a ticket is spent, where the hero stands
 * afterwards, how the repeat stops and when one mode may replace another. A click on the card only
 * arms the mode, and the fight starts after the current one, so tests wait for
 * BossDungeonBattleStart or InSpecialBattle before they act on it. The wallet starts with ten boss
 * tickets.
 */
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Modes;
using Tessarine.Game.Shell;
using Tessarine.Harness;

namespace Tessarine.Tests.Modes;

public sealed class BossChallengeTests : ModeTest
{
    [Fact]
    public void AWonChallengeCostsAnAddedTicketAndKeepsTheHerosPlace()
    {
        Wallet.AddBossTicket(2);
        Hero.smallStage = 4;
        Game.Click("bossCard/Enter");
        Assert.Equal(["Boss challenge: starts after this fight"], Game.Texts("DungeonHud/FieldBanner"));
        // Arming has cost nothing yet: the count is ten plus the two added. It falls to 11 once
        // the boss fight starts.
        Assert.Equal(12, Wallet.BossChallengeTicket);

        Game.RunUntil(() => Modes.BossDungeonBattleStart);
        Assert.Same(EnemyControl.current.BossObejcts[(int)Boss.Golem], EnemyControl.current.currentBoss);
        Assert.Contains("11", Game.Texts("bossCard"));

        AssertBackOnField();
        Assert.Equal((25, 5, 11), (BasicData.currentStage, Hero.smallStage, Wallet.BossChallengeTicket));
    }

    [Fact]
    public void ALostChallengeEndsTheRepeat()
    {
        Game.Click("bossCard/Enter");
        Game.Click("AutoBattleBtnClicked");
        Game.RunUntil(() => Modes.BossDungeonBattleStart);
        Game.Run(2);
        Game.KillHero();

        AssertBackOnField();
        Assert.False(Modes.AutoBossBattle);
        Assert.Equal((25, 1, 9), (BasicData.currentStage, Hero.smallStage, Wallet.BossChallengeTicket));
    }

    [Fact]
    public void TheRepeatRunsUntilTheTicketsAreGone()
    {
        Wallet.SetBossTicket(3);
        Game.Click("bossCard/Enter");
        Game.Click("AutoBattleBtnClicked");
        // The repeat turns itself off when the third ticket is used up, so this wait covers three
        // fights.
        Game.RunUntil(() => !Modes.AutoBossBattle, timeout: 90);

        AssertBackOnField();
        Assert.Equal(0, Wallet.BossChallengeTicket);
        Game.Click("bossCard/Enter");
        Assert.Equal(TextUnit.Get(TextUnit.defaults.useAllTicket), PopUp.current.Context);
    }

    [Fact]
    public void AnArmedModeGivesWayButARunningOneDoesNot()
    {
        // The sandbag mode is only armed here, so the boss card replaces it; the same click during
        // the boss fight below changes nothing.
        Game.Click("sandbagCard/Enter");
        Game.Click("bossCard/Enter");
        Game.RunUntil(() => Modes.InSpecialBattle);
        Game.Click("sandbagCard/Enter");
        Assert.Equal(DungeonControl.Dungeon.boss, Modes.currentDungeon);

        Game.RunUntil(() => Modes.currentDungeon == DungeonControl.Dungeon.none);
        Game.Click("sandbagCard/Enter");
        AssertBackOnField();
        Assert.Equal((9, 10), (Wallet.BossChallengeTicket, Wallet.TrainingTicket));
    }

    [Fact]
    public void ThereIsNoChallengeWithoutABossBehindTheHero()
    {
        Game.Click("bossCard/Enter");
        Game.Click("GoTo1FloorBtnClicked");
        Game.RunUntil(() => Modes.InSpecialBattle);
        AssertBackOnField();

        Game.Click("bossCard/Enter");
        Assert.Contains(TextUnit.Get(TextUnit.defaults.bossBattleAlert), Game.Texts("bossCard"));
        // The count is still ten, so the visit that was armed before the move to floor 1 cost no
        // ticket either.
        Assert.Equal((DungeonControl.Dungeon.none, 10), (Modes.currentDungeon, Wallet.BossChallengeTicket));
    }
}
