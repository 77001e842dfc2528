/*
 * Creates the nodes of missions, rewards, shop and adverts and hands each to the layer that holds
 * it. The data nodes come first, because the pages made after them look them up through their
 * current properties. Nodes needed in two places, such as calendar and boost, are kept in locals.
 */
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>The objects of missions, rewards, the shop and the tutorial in the main scene.</summary>
public static class ProgressionScene
{
    public static void Place(SceneLayers layers)
    {
        var calendar = new DailyRewardControl();
        var boost = new SpeedUpAd();
        layers.Services.Holding(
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
            new DungeonItemShop(),
            new AdBoxData(),
            calendar,
            boost);

        var chairman = new ChairmanControl();
        // The figure's moveControl goes to the field itself, the rest to FieldHud. ShareControl
        // makes FieldHud transparent but leaves the field, so the two parts differ in a shared
        // picture.
        layers.Field.Add(chairman.moveControl);
        layers.FieldHud.Holding(chairman, new TalkControl(), new AdBoxControl());
        layers.LeftButtons.Add(boost.Button);

        var missions = new MissionTotalControl();
        var shop = new ShopUIControl();
        // Show is passed as a method for the page's host to call; nothing is shown here.
        layers.AddPage(TopToggleControl.sort.mission, missions, missions.Show, missions.thisBadge);
        layers.AddPage(TopToggleControl.sort.shop, shop, shop.Show, shop.Badge);

        var achievements = new AchievementUIControl();
        layers.Menu.AddPage(MenuEntry.calendar, calendar.RewardUIObject, calendar.Show);
        layers.Menu.AddPage(MenuEntry.achievements, achievements, achievements.Show);

        layers.Panels.Holding(new GrowthExplainControl(), new SpeedUpUIControl(), new ShopBoxOpenUI(), new ShopItemGetEffect());
        layers.Tutorial.Add(new TutorialControl());
        layers.Busy.Add(new ADControl());
    }
}
