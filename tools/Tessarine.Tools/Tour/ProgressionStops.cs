using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;
using Tessarine.Harness;

namespace Tessarine.Tools.Tour;

public sealed class ProgressionStops : ITourStops
{
    public IEnumerable<string> Visit(GameDriver game) => Missions(game).Concat(Shop(game)).Concat(Field(game)).Concat(Menu(game));

    private static IEnumerable<string> Missions(GameDriver game)
    {
        FirstMissionData.current.complete(FirstMission.tutorialEnd);
        FirstMissionData.current.complete(FirstMission.setPet);
        TimeMissionData.current.SetMissionValue(TimeMission.enemyKill, 500);
        TimeMissionData.current.SetMissionValue(TimeMission.bossKill, 500);
        TimeMissionData.current.SetMissionValue(TimeMission.extractItem, 18);
        TimeMissionData.current.SetMissionValue(TimeMission.enhanceItem, 7);
        TimeMissionData.current.SetMissionValue(TimeMission.legendItem, 4);
        MissionData.current.SetMissionValue(Mission.bossSwordKill, 640);
        MissionData.current.SetMissionValue(Mission.esseceCount, 48_200);
        MissionData.current.MissionComplete(Mission.esseceCount);
        MissionData.current.MissionComplete(Mission.esseceCount);
        MissionData.current.MissionComplete(Mission.bossSwordKill);
        DailyMissionData.current.MissionComplete(DailyMission.bossKill);
        Grant(ProductNames.SmallFairystoneContract);
        game.TakeRewards();
        game.OpenTab(TopToggleControl.sort.mission);
        string[] tabs =
            ["missionTabFirst", "missionTabDaily", "missionTabTimed", "missionTabLasting", "contractMission", "missionTabGrowth"];
        foreach (var tab in tabs)
        {
            game.Click($"MissionTotalControl/{tab}");
            yield return tab;
        }

        game.Click("strenthLv/InfoBtnClicked");
        yield return "growth-steps";

        game.Escape();
    }

    private static IEnumerable<string> Shop(GameDriver game)
    {
        CurrencyData.current.AddFairystone(4000, CurrencyData.FairystoneReason.devTest);
        ChestData.current.addSkinBox(3, isNormal: false);
        game.OpenTab(TopToggleControl.sort.shop);
        yield return "pet-boxes";

        game.Click("petBoxRare/CellClicked");
        yield return "box-preview";

        game.Escape();
        foreach (var tab in new[] { "skinBox", "packageItem", "shopTabFairystone", "shopTabSpecial" })
        {
            game.Click($"ShopUIControl/TabBar/{tab}");
            yield return tab;
        }

        game.Click("ad_skip_ticket/CellClicked");
        yield return "sale";

        game.Click("PopUp/YESBtnClicked");
        yield return "sold";

        game.Click("ShopItemGetEffect/HideUI");
    }

    private static IEnumerable<string> Field(GameDriver game)
    {
        game.Click("SpeedUpButton/speed");
        game.Click("TicketBtnClicked");
        yield return "speed-panel";

        game.Escape();
        game.Run(3);
        AdBoxControl.current.Show();
        yield return "flying-gift";

        game.Click("AdBoxObject");
        yield return "gift-offer";

        game.TakeRewards();
        Grant(ProductNames.TenDaySpeedUp);
        Grant(ProductNames.TenDayDoubleSpeed);
        ChairmanControl.current.TutorialStart();
        game.Run(2);
        yield return "chairman";

        ChairmanControl.current.Hide();
        TalkControl.current.StartTalk("greeting", null);
        game.Run(2.6);
        yield return "talk";

        Grant(ProductNames.PermanentSpeedPack);
        yield return "speed-pack";

        Grant("petpackage2");
        Grant(ProductNames.BossTickets);
        yield return "several-products";
        game.Click("ShopItemGetEffect/HideUI");
    }

    private static IEnumerable<string> Menu(GameDriver game)
    {
        for (var day = 0; day < 3; day++)
        {
            game.Restart(TimeSpan.FromDays(1));
            game.Run(1);
            game.TakeRewards();
        }

        game.Restart(TimeSpan.FromHours(8));
        game.Run(1);
        yield return "time-away";
        game.TakeRewards();
        game.OpenMenu(MenuEntry.calendar);
        yield return "calendar";

        game.OpenMenu(MenuEntry.achievements);
        yield return "achievements";
        game.Click("AchievementBtnClicked");
        yield return "achievement-list";
    }

    private static void Grant(string product) => ShopUIControl.current.provideInappItem(ProductKey.Of(product));
}
