using Tessarine.Game.Foundation;
using Tessarine.Game.Modes;
using Tessarine.Game.Shell;
using Tessarine.Harness;

namespace Tessarine.Tests.Modes;

public sealed class HandBackTests : ModeTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void WhateverThePlayerPressesAndWheneverTheHeroFallsTheFieldGoesOn(int seed)
    {
        (BasicData.currentDificulty, Wallet.SummonGem) = (3, 40);
        Fights.Empower(attack: 1e7);
        Wallet.AddBossTicket(40);
        Wallet.AddTrainTicket(40);
        Action[] deeds =
        [
            Modes.BossBattleDungeonEnterBtnClicked,
            Modes.SandBagDungeonEnterBtnClicked,
            SummonerUIControl.current.SummonBtnClicked,
            Modes.AutoBattleBtnClicked,
            Modes.AutoSandbagBtnClicked,
            UIPanelControl.current.HideCurrentPanelBack,
            Game.Escape,
            FellHeroInFight,
        ];
        var chance = new Random(seed);
        for (var step = 0; step < 200; step++)
        {
            deeds[chance.Next(deeds.Length)]();
            Game.Run(chance.NextDouble() * 3);
        }

        Modes.AutoBossBattleOff();
        Modes.AutoSandbagOff();
        Game.RunUntil(() =>
        {
            UIPanelControl.current.HideCurrentPanelBack();
            return Modes is { currentDungeon: DungeonControl.Dungeon.none, InSpecialBattle: false };
        });
        var floor = BasicData.currentStage;
        Game.RunUntil(() => BasicData.currentStage > floor, timeout: 180);
        Assert.False(Modes.BossDungeonBattleStart || Modes.DungeonReadyObject.Active || Game.Shows("DungeonHud/Countdown"));
    }

    private static void FellHeroInFight()
    {
        if (Hero.nowAttakCoroutine)
            Fights.FellHero();
    }
}
