namespace Tessarine.Game.Battle;

/// <summary>The ranks of enemy. The probability tables name their columns after them.</summary>
public enum EnemyType
{
    nomal,
    elite,
    boss,
    rankingBoss,
    summoner,
    summonBoss_nouse,
}
