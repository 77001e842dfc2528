/*
 * Gives the progression tests short ways to reach the game's current state and to act on it as a
 * player or the server would. The properties and lookups read the live objects at every call, so
 * they stay valid after a restart. The GameDriver extensions click and then let the game run for a
 * moment, so that panels have settled before a test reads them.
 */
using Tessarine.Game.Foundation;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;
using Tessarine.Harness;

namespace Tessarine.Tests.Progression;

/// <summary>What the tests of missions, rewards and the shop do again and again.</summary>
internal static class Steps
{
    public static CurrencyData Wallet => CurrencyData.current;

    public static bool RewardIsOffered => SpecialItemGetControl.current.NowThisPanelShow;

    /// <summary>
    /// The enum value serves as the index here and in the two lookups below, so the containers must
    /// stay in the order of their enum.
    /// </summary>
    public static MissionContainer Track(Mission mission) => MissionData.current.missionContainers[(int)mission];

    public static TimeMissionContainer Timed(TimeMissionKey key) => TimeMissionData.current.MissionContainers[(int)key];

    public static DailyMissionContain Daily(DailyMission mission) => DailyMissionData.current.missionDatas[(int)mission];

    public static bool Reached(FirstMission goal) => FirstMissionData.current.getMissionObject(goal).complete;

    public static InAppItem Product(string name) => StoreStaticData.getInAppItem(ProductKey.Of(name));

    /// <summary>
    /// Goes straight to the delivery step, so no price is paid and no store is asked.
    /// </summary>
    public static void Grant(string product) => ShopUIControl.current.provideInappItem(ProductKey.Of(product));

    /// <summary>
    /// Adds the difference to the current balance, which is negative when the count has to fall:
    /// from 30 to 0 adds -30.
    /// </summary>
    public static void SetFairystones(int count) =>
        Wallet.AddFairystone(count - Wallet.fairystone, CurrencyData.FairystoneReason.devTest);

    /// <summary>Has the server mail a product, and receives it through the post box.</summary>
    public static void ReceiveByMail(this GameDriver game, string product)
    {
        game.Server.Host.Operator.Mail(GameData.userIdentifier, ProductKey.Of(product));
        game.OpenMenu(MenuEntry.mail);
        game.Run(1);
        game.Click("ReceiveAllBtnClicked");
        game.Run(1);
        game.TakeRewards();
        // Closes the mail panel, so that the caller's next click does not meet it.
        UIPanelControl.current.HideAllUIPanelBack();
    }

    public static void OpenMissions(this GameDriver game, string tab)
    {
        game.OpenTab(TopToggleControl.sort.mission);
        game.Click($"MissionTotalControl/TabBar/{tab}");
        game.Run(0.3);
    }

    public static void OpenShop(this GameDriver game, string tab)
    {
        game.OpenTab(TopToggleControl.sort.shop);
        game.Click($"ShopUIControl/TabBar/{tab}");
        game.Run(0.3);
    }

    public static string[] AwaitOffer(this GameDriver game)
    {
        // Returns as soon as the panel is open, and the offer is left untaken for the caller to
        // examine.
        game.RunUntil(() => RewardIsOffered, timeout: 5);
        return game.Texts(nameof(SpecialItemGetControl));
    }

    /// <summary>Lets time pass with the game asleep, so that nothing is fought, and takes what the return brings.</summary>
    public static void Skip(this GameDriver game, double seconds)
    {
        game.Sleep(TimeSpan.FromSeconds(seconds));
        // The half second lets the game react to waking, so that rewards due on return are on
        // offer before they are taken.
        game.Run(0.5);
        game.TakeRewards();
    }
}
