/*
 * Each member's name is part of a resource name: TextParser.getStringFileName turns bossName into
 * Strings_bossName, so a member and its folder have to be renamed together.
 */
namespace Tessarine.Game.Foundation;

/// <summary>The text tables, each a folder of content/texts.</summary>
public enum StringFileName
{
    defaults,
    itemFix1,
    itemFix2,
    itemFix3,
    normalItemName,
    setItemName,
    legendItemName,
    bossName,
    itemOption,
    itemOptionValue,
    itemCategoryName,
    petName,
    skinName,
    postPosition,
    missionName,
    missionExplain,
    timeMissionName,
    timeMissionExplain,
    epicItemName,
    tutorial,
    tipTech,
    rankingBoss,
    buffName,
    chairmanTalk,
    mythItemName,
}
