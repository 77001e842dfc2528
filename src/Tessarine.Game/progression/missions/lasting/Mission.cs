namespace Tessarine.Game.Progression;

/// <summary>The long-running mission tracks, stored by name.</summary>
public enum Mission
{
    setitem,
    dificultyClear,
    skinCount,
    petCount,
    legendExtract,
    enhanceItemCount,
    allLegend,
    dieCount,
    bossHammerKill,
    bossDaggerKill,
    bossSwordKill,
    esseceCount,
    dictionaryFill,
    socketItemCount,
}
