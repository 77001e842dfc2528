namespace Tessarine.Game.Foundation;

/// <summary>The static tables of content/tables. The epic tables are found by the name of their item.</summary>
public enum FileName
{
    itemStat,
    itemOption,
    setItem,
    tessarine,
    dailyReward,
    essenceValue,
    soundResource,
    petSkill,
    petSkillValue,
    gemItemData,
    skinSkill,
    skinSkillValue,
    stageChest,
    petSkinChest,
    missionData,
    storeData,
    timeMission,
    growthMission,
    epicItem,
    epic_abyss,
    epic_anguish,
    epic_confide,
    epic_destruction,
    epic_immortalize,
    epic_judgment,
    epic_myth,
    epic_patience,
    shopSpecialItem,
    dailyMission,
    petSkinRandValue,
    petSkinBuff,
    essenceCollect,
    pvpReward,
    mythItemWeapon,
    mythItemArmor,
    mythItemAccessory,
    mythSetOption,
    enhanceData,
    summonerData,
    setGemItemData,
}

/// <summary>The balance texts of content/balance.</summary>
public enum BalanceFile
{
    Lv0,
}
