namespace Tessarine.Game.Progression;

/// <summary>The daily missions, stored by name.</summary>
public enum DailyMission
{
    enemyKill,
    extractItem,
    bossKill,
    trainDungen,
    rankingDungeon,
    bossDungeon,
}

public enum MissionStatus
{
    normal,
    readyToComplete,
    complete,
}
