using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Modes;

/// <summary>
/// The boss challenge, as the stage loop runs it: the hero fights the boss of the last boss floor passed, for a ticket, and
/// comes back to the small stage where it left.
/// </summary>
internal sealed class BossChallenge : ISpecialBattle
{
    public DungeonControl.Dungeon Mode => DungeonControl.Dungeon.boss;

    public bool EntersAtFloorChange => true;

    private static HeroControl Hero => HeroControl.current;

    private static DungeonControl Modes => DungeonControl.current;

    private static FieldProgress Progress => FieldProgress.current;

    private static DungeonData Data => DungeonData.current;

    public void Enter()
    {
        Hero.EnterBossBattleDungeon();
        Data.BossDungeonEnterSmallStage.val = Progress.SmallStage;
    }

    /// <returns>The floor of the last boss passed, or the present one when the challenge does not begin.</returns>
    public int Spawning()
    {
        var bossFloor = (FieldProgress.Floor - 1) / EnemyRules.FloorsPerBoss * EnemyRules.FloorsPerBoss;
        if (bossFloor == 0)
        {
            // The floor has gone back since the challenge was armed, and no boss lies behind the hero.
            Modes.AutoBossBattleOff();
            Progress.EndMode();
            Modes.DungeonBattleEnd();
        }
        else if (CurrencyData.current.UseBossTicket())
        {
            Data.BossDungeonEnterSmallStage.val = Progress.SmallStage;
            Progress.PlaceAt(EnemyRules.SmallStages);
            Progress.StartBattle();
            Modes.SetNowDungeonBattle();
            return bossFloor;
        }

        Progress.FieldRestarted();
        StageShow.current.ShowProgress(Progress.SmallStage, FieldProgress.Floor);
        return FieldProgress.Floor;
    }

    public void Kill() => Progress.PlaceAt(Data.BossDungeonEnterSmallStage.val);

    public void Leave() => End();

    public bool HeroDied()
    {
        Modes.AutoBossBattleOff();
        End();
        return true;
    }

    /// <summary>Won, lost or dropped before it began.</summary>
    private static void End()
    {
        Progress.EndMode();
        Modes.DungeonBattleEnd();
        Hero.BossDungeonBattleEnd();
    }
}
