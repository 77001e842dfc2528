using Tessarine.Engine;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>The objects of missions, rewards, the shop and the tutorial in the main scene.</summary>
public static class ProgressionScene
{
    public static void Place(SceneLayers layers) => layers.Services.Add(Create());

    private static IEnumerable<Node> Create() =>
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
