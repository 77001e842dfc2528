/*
 * Names the beginner's goals and pairs each with its reached and paid flags; FirstMissionData uses
 * a member's value as an array index.
 */
namespace Tessarine.Game.Progression;

/// <summary>The beginner's goals, stored by name.</summary>
public enum FirstMission
{
    legendItemGet,
    setItemGet,
    enhanceItem,
    setPet,
    petLvUp,
    skinChange,
    skinLvUp,
    trainDungeon,
    bossDungeon,
    speedUp,
    autoExtract,
    tutorialEnd,
}

public readonly record struct FirstMissionObject(FirstMission mission, bool complete, bool rewardGet);
