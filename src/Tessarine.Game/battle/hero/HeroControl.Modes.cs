using Tessarine.Engine;

namespace Tessarine.Game.Battle;

// The ways from the field into the special battles, and back. What is a battle's own lives in its folder under modes/.
public sealed partial class HeroControl
{
    private const float ArenaGoneSeconds = 1.2f;

    /// <summary>Goes on after a death: into the mode that waits, out of the one that was lost, or back to the floor.</summary>
    public void HeroDieAndRespwan()
    {
        if (Progress.Armed is not { } battle)
        {
            respawnHero();
        }
        else if (!battle.HeroDied())
        {
            enemyControl.DeactiveEnemy();
            battle.Enter();
        }
    }

    public void DungeonBattleEndAndGameRestart()
    {
        Progress.CancelAfterDeath();
        enemyControl.DeactiveEnemy();
        StartField();
    }

    /// <param name="atFloorChange">A battle that the field hands over to lets a floor change go first.</param>
    /// <returns>Whether a mode was waiting, and the hero is on its way there.</returns>
    internal bool EnterArmedMode(bool atFloorChange)
    {
        if (Progress.Armed is not { } battle || (atFloorChange && !battle.EntersAtFloorChange))
            return false;

        battle.Enter();
        return true;
    }

    /// <summary>Runs off into a special battle's arena.</summary>
    private void LeaveField()
    {
        Progress.EnterBattle();
        RunOff();
    }

    /// <summary>Gives the field to a battle that brings its own arena and fighters.</summary>
    private void HandOver()
    {
        Progress.EnterBattle();
        if (!heroStatus.die)
            RunOff();
    }

    private void LeaveArena(Action hideArena)
    {
        // A hero who fell as its foe did is raised by the restart, and must not be by its respawn too.
        Progress.CancelAfterDeath();
        Invoke(nameof(LeaveArena), hideArena, ArenaGoneSeconds);
        Invoke(nameof(DungeonBattleEndAndGameRestart), DungeonBattleEndAndGameRestart, 1);
    }
}
