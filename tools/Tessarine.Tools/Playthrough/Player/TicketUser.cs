using Tessarine.Game.Foundation;
using Tessarine.Game.Modes;

namespace Tessarine.Tools.Playthrough;

/// <summary>Sets the training or the boss challenge to repeat until its tickets are gone.</summary>
internal sealed class TicketUser : IChore
{
    public static bool FieldIsFree => Modes is { InSpecialBattle: false, currentDungeon: DungeonControl.Dungeon.none };

    private static DungeonControl Modes => DungeonControl.current;

    public void Do()
    {
        // A new player climbs to the first boss before looking at the dungeons.
        if (!FieldIsFree || BasicData.MaxStage <= Milestone.FirstBoss.Floor)
            return;
        if (CurrencyData.current.TrainingTicket > 0)
        {
            Modes.SandBagDungeonEnterBtnClicked();
            if (!Modes.AutoSandBag)
                Modes.AutoSandbagBtnClicked();
        }
        else if (CurrencyData.current.BossChallengeTicket > 0 && DungeonControl.BossChallengeOpen)
        {
            Modes.BossBattleDungeonEnterBtnClicked();
            if (!Modes.AutoBossBattle)
                Modes.AutoBattleBtnClicked();
        }
    }
}
