using Tessarine.Game.Battle;
using Tessarine.Game.Loot;
using Tessarine.Game.Modes;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;
using Tessarine.Harness;

namespace Tessarine.Tools.Monkey;

/// <summary>Shows that a calm player needs no restart: the panels close and the hero fights.</summary>
internal sealed class Recovery(GameDriver game, Gestures gestures)
{
    private const double FrameSeconds = 0.1;
    private const int FramesPerStep = 4;
    private const int MostSteps = 2400;

    // The second shows that the game goes on after the first.
    private const int FightsToSee = 2;

    private static bool BackKeyWorks =>
        UIPanelControl.current is { Top: not null, StrongBackBtnRestrict: false, NowBackBtnRestrict: false, IsCovered: false };

    /// <returns>False when the game has ended itself on the way, as it does after a restore or a lost session.</returns>
    public bool Run(Action afterStep)
    {
        var (fights, wasFighting, clear) = (0, true, false);
        for (var step = 0; fights < FightsToSee || !clear; step++)
        {
            if (game.HasQuit)
                return false;
            if (step == MostSteps)
                Invariants.Require(false, $"{(clear ? "The hero does not fight" : "The screen does not clear")}. {Situation()}");

            clear = ClearScreen();
            if (clear)
                LetHeroOn();
            for (var frame = 0; frame < FramesPerStep; frame++)
            {
                gestures.Wait(FrameSeconds);
                var fighting = HeroControl.current.nowAttakCoroutine && !DungeonControl.current.InSpecialBattle;
                fights += fighting && !wasFighting ? 1 : 0;
                wasFighting = fighting;
            }

            afterStep();
        }

        return true;
    }

    /// <summary>A full bag, a repeating challenge and a fight that neither side can win rightly hold the hero up.</summary>
    private void LetHeroOn()
    {
        var (store, modes) = (ItemSavedData.current, DungeonControl.current);
        if (HeroControl.current.nowAttakCoroutine && EnemyStatus.current.currentHp > 1 && !modes.RankingBattleStart)
            EnemyStatus.current.currentHp = 1;
        if (modes.RankingBattleStart && HeroControl.current.nowAttakCoroutine)
            game.KillHero();
        if (PvPUIControl.current is { SuddenDeath: > 0, EnemyPlayer: { nowAttakCoroutine: true } opponent })
            opponent.Fell();
        if (modes.AutoBossBattle)
            modes.AutoBossBattleOff();
        if (modes.AutoSandBag)
            modes.AutoSandbagOff();
        if (store.InventoryFull
            && store.savedItemObjects.FindLast(item => item is { equiped: 0, isLock: false }) is { IsEmpty: false } spare)
        {
            store.removeItem(spare);
        }
    }

    private static string Situation() =>
        $"Top panel: {UIPanelControl.current.Top?.Name}; pop-up: {PopUp.current.Context}; "
        + $"mode: {DungeonControl.current.currentDungeon}"
        + $"{(DungeonControl.current.InSpecialBattle ? ", entered" : "")}; tutorial done: {TutorialData.current.Complete}.";

    /// <returns>Whether nothing was in the way.</returns>
    private bool ClearScreen()
    {
        if (gestures.AsksToQuit)
            gestures.Decline();
        else if (BackKeyWorks && TutorialData.current.Complete)
            gestures.Escape();
        else if (UIPanelControl.current.Top is not null || !TutorialData.current.Complete || !TabsWork())
            gestures.Click();
        else
            return true;
        return false;
    }

    private bool TabsWork() => TopToggleControl.current.Descendants().OfType<TopToggleBtn>().Any(game.CanClick);
}
