using Tessarine.Game.Modes;
using Tessarine.Game.Shell;

namespace Tessarine.Harness;

/// <summary>Plays duels through the real screens, starting on the dungeon page.</summary>
public static class Duels
{
    /// <summary>Opens the lobby, starts, and runs until the fight begins.</summary>
    public static void EnterDuel(this GameDriver game)
    {
        game.Click("pvpCard/Enter");
        game.Click(nameof(PvPUIControl.PvPStartBtnClciked));
        game.RunUntil(() => PvPUIControl.current.Player.nowAttakCoroutine);
    }

    /// <summary>A whole visit with the given outcome, up to the next enemy on the field.</summary>
    public static void Duel(this GameDriver game, bool won)
    {
        game.EnterDuel();
        (won ? PvPUIControl.current.EnemyPlayer : PvPUIControl.current.Player).Fell();
        game.RunUntil(() => PVPResultControl.current.NowThisPanelShow);
        while (UIPanelControl.current.Top is not null)
            game.Escape();
        game.RunUntilOnField();
    }

    public static void Fell(this PvPHero duellist)
    {
        duellist.heroStatus.currentHp = 0;
        duellist.SetGage();
    }
}
