using Tessarine.Engine;

namespace Tessarine.Game.Progression;

/// <summary>The objects of missions, rewards, the shop and the tutorial in the main scene.</summary>
public static class ProgressionScene
{
    public static IEnumerable<Node> Create() =>
    [
        new TutorialData(),
        new MissionStaticData(),
        new MissionData(),
        new TimeMissionData(),
        new DailyMissionData(),
        new FirstMissionData(),
        new GrowthMissionData(),
        new AchievementControl(),
        new RestTimeRewardControl(),
        new StoreStaticData(),
        new ShopData(),
        new SpeedUpAd(),
        new AdBoxData(),
        new AdBoxControl(),
        new ADControl(),
    ];
}
