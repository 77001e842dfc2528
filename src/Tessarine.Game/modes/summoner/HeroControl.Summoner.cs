/*
 * Takes the hero through a summoner battle in timed steps: leave the field, wait for the fade,
 * revive and place the summoner, then start the clock and the fight after the face-off.
 */
using Tessarine.Game.Modes;

namespace Tessarine.Game.Battle;

// The hero's side of the summoner's lair.
public sealed partial class HeroControl
{
    // From the summoner's appearance to the first blow.
    private const float SummonerFaceOffSeconds = 2;

    public void EnterSummonerDungeon()
    {
        LeaveField();
        stageShow.IntoSummonDungeon();
        // Waits out the fade, so the summoner is placed only after the arena change.
        Invoke(nameof(SpawnSummonBattle), SpawnSummonBattle, FadeSeconds);
    }

    public void SummonerBattleEnd() => LeaveArena(SummonerBattleObejctDeactive);

    private static void SummonerBattleObejctDeactive() => SummonerTotalControl.current.EndBattle();

    private void SpawnSummonBattle()
    {
        Revive(animKey.idle);
        SummonerTotalControl.current.SetSummoner();
        Invoke(nameof(moveToSummonBoss), moveToSummonBoss, SummonerFaceOffSeconds);
    }

    private void moveToSummonBoss()
    {
        // Started here and not at the spawn, so the face-off doesn't use up battle time.
        Progress.StartBattle();
        Fight();
    }
}
