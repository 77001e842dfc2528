/*
 * Plays a seeded random mix of button presses, deaths and server failures across the dungeon
 * modes, then checks that tickets and gems match the fights that took place. Watch advances the
 * game frame by frame and calls CountFights around each frame, which compares FightUnderWay with
 * the last kind seen and tallies changes in the fights dictionary. After the random part the
 * repeats are switched off, the remaining modes are run out, and the hero must climb past the
 * current floor again with no arena left showing.
 */
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Modes;
using Tessarine.Game.Shell;
using Tessarine.Harness;

namespace Tessarine.Tests.Modes;

public sealed class HandBackTests : ModeTest
{
    private const int Stock = 40;

    /// <summary>
    /// Counts entries into each state, none included, though only the three paid kinds are read at
    /// the end.
    /// </summary>
    private readonly Dictionary<DungeonControl.Dungeon, int> fights = [];
    private DungeonControl.Dungeon fighting;

    private static PvPUIControl Duel => PvPUIControl.current;

    /// <summary>
    /// Ranking and duel fights come out as none, because they spend none of the three stocks being
    /// checked.
    /// </summary>
    private static DungeonControl.Dungeon FightUnderWay =>
        Modes.BossDungeonBattleStart ? DungeonControl.Dungeon.boss
        : DungeonSandbag.current.nowFight ? DungeonControl.Dungeon.sandbag
        : SummonerBattleUIControl.current.Fighting ? DungeonControl.Dungeon.summoner
        : DungeonControl.Dungeon.none;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void WhateverThePlayerPressesAndWheneverTheHeroFallsTheFieldGoesOnAndEachFightIsPaidForOnce(int seed)
    {
        GameData.chatOff = true;
        Game.Restart();
        (BasicData.currentDificulty, BasicData.UserPosition, GameData.UserName, Wallet.SummonGem) = (3, 3, "Wren", Stock);
        Battlefield.Overpower(attack: 1e8);
        Wallet.SetBossTicket(Stock);
        Wallet.SetTrainTicket(Stock);
        InventoryData.current.InventoryLv = FormulaData.InventoryMaxLv;
        Game.OpenTab(TopToggleControl.sort.dungeon);
        // Method groups bind to the control that is current when this array is built, so it has to
        // come after the restart. They are handlers called directly, which means they also run
        // when their button is not on show.
        Action[] deeds =
        [
            Modes.BossBattleDungeonEnterBtnClicked,
            Modes.SandBagDungeonEnterBtnClicked,
            SummonerUIControl.current.SummonBtnClicked,
            () => StartFromLobby(RankingUIControl.current.Show, RankingUIControl.current.BattleStartBtnClicked),
            () => StartFromLobby(Duel.Show, Duel.PvPStartBtnClciked),
            Modes.AutoBattleBtnClicked,
            Modes.AutoSandbagBtnClicked,
            MoveToAnotherFloor,
            UIPanelControl.current.HideCurrentPanelBack,
            Game.Escape,
            FellHeroInFight,
            LoseTheServerForAWhile,
        ];
        // The same seed gives the same draws of deeds and pauses, so a failing case can be
        // repeated with its number.
        var chance = new Random(seed);
        for (var step = 0; step < 300; step++)
        {
            deeds[chance.Next(deeds.Length)]();
            Watch(chance.NextDouble() * 3);
        }

        // The repeats must be off first, or new fights would keep starting and the wait below
        // might not end.
        Modes.AutoBossBattleOff();
        Modes.AutoSandbagOff();
        Game.RunUntil(
            () =>
            {
                // Watch is not running here, so the condition itself has to count fights that
                // still start while the modes run out. It also shuts panels, since an open result
                // would hold up the return.
                CountFights();
                UIPanelControl.current.HideCurrentPanelBack();
                return Modes is { currentDungeon: DungeonControl.Dungeon.none, InSpecialBattle: false };
            },
            timeout: 300);
        // Seven boss fights, for example, must leave 33 of 40 tickets: neither a challenge dropped
        // before its fight nor a repeated press may cost anything.
        Assert.Equal(Stock - fights.GetValueOrDefault(DungeonControl.Dungeon.boss), Wallet.BossChallengeTicket);
        Assert.Equal(Stock - fights.GetValueOrDefault(DungeonControl.Dungeon.sandbag), Wallet.TrainingTicket);
        Assert.Equal(Stock - fights.GetValueOrDefault(DungeonControl.Dungeon.summoner), Wallet.SummonGem);

        // Reaching a higher floor shows that the ordinary battle really goes on, which idle mode
        // flags alone would not prove.
        var floor = BasicData.currentStage;
        Game.RunUntil(() => BasicData.currentStage > floor, timeout: 180);
        Assert.False(Modes.BossDungeonBattleStart || Modes.DungeonReadyObject.Active || Game.Shows("DungeonHud/Countdown"));
        Node[] arenas = [Duel.Arena, StageShow.current.RankingDungeonBack, StageShow.current.SummonerDungeonBack];
        Assert.DoesNotContain(arenas, arena => arena.Active);
    }

    private static void MoveToAnotherFloor()
    {
        Modes.GoTo1FloorBtnClicked();

        // A floor with a boss behind it keeps the challenge open.
        BasicData.currentStage = 25;
    }

    private void FellHeroInFight()
    {
        // Kills whichever fighter is attacking, the field hero first and otherwise the duel's
        // player. With neither fighting it does nothing, so it may be drawn at any step.
        if (Hero.nowAttakCoroutine)
            Game.KillHero();
        else if (Duel.Player.nowAttakCoroutine)
            Duel.Player.Fell();
    }

    private void StartFromLobby(Action open, Action start)
    {
        open();
        // Frames have to run between opening and starting so the lobby can react; start is then
        // pressed whether or not it has opened.
        Watch(0.2);
        start();
    }

    private void LoseTheServerForAWhile()
    {
        // Only these two modes talk to the server, and restarting it takes real time.
        if (Modes.currentDungeon is not (DungeonControl.Dungeon.ranking or DungeonControl.Dungeon.pvp))
            return;
        Game.Server.Host.Stop();
        FellHeroInFight();
        Watch(3);
        Game.Server.Host.Restart();
    }

    private void Watch(double seconds)
    {
        for (; seconds > 0; seconds -= Game.FrameTime.TotalSeconds)
        {
            CountFights();
            Game.Frame();
        }

        // Catches a fight that began in the last frame before the next deed can end or replace it.
        // A pause of zero length still counts once.
        CountFights();
    }

    private void CountFights()
    {
        // A gem found on the way would spoil the count.
        SummonerUIControl.current.DropObject.SetActive(false);
        // Only a change of state counts, so a fight lasting many frames is tallied once.
        if (FightUnderWay == fighting)
            return;
        fighting = FightUnderWay;
        fights[fighting] = fights.GetValueOrDefault(fighting) + 1;
    }
}
