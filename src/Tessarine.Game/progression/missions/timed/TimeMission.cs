namespace Tessarine.Game.Progression;

/// <summary>An event of play that the timed, contract and daily missions count.</summary>
public enum TimeMission
{
    bossDungeon,
    trainDungen,
    enemyKill,
    extractItem,
    bossKill,
    itemSocket,
    enhanceItem,
    legendItem,
    setItem,
    attendance,
}

/// <summary>The timed missions (_t) and the contracts' missions (_c), stored by name.</summary>
public enum TimeMissionKey
{
    itemSocket_t,
    enhanceItem_t,
    legendItem_t,
    setItem_t,
    attendanceSmall_c,
    attendance_c,
    trainDungen_c,
    bossDungeon_c,
}

/// <summary>The contract that a mission belongs to, if any.</summary>
public enum MissionType
{
    timeLimit,
    contractFairystoneSmall,
    contractFairystone,
    contractPetBox,
    contractSkinBox,
}

public enum MissionPeriod
{
    daily,
    weekly,
}
