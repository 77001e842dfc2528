namespace Tessarine.Game.Foundation;

/// <summary>The game's fixed numbers and small formulas. Prices are in fairystones, chances and caps in percent.</summary>
public static partial class FormulaData
{
    public const int MaxDificulty = 7;
    public const int InventoryMaxLv = 10;

    public const int SocketAmount1 = 90;
    public const int SocketAmount2 = 300;
    public const int UnbrokenItemPrice = 200;
    public const int pet1Cost = 50;
    public const int pet10Cost = 500;
    public const int normalBox = 50;
    public const int rareBox = 750;

    public const int bossDailyTicketCount = 10;
    public const int trainDailyTicketCount = 10;
    public const int pvpTicketMax = 10;

    /// <summary>Server seconds for one ticket to come back.</summary>
    public const int pvpTicketChargeInterval = 360;

    /// <summary>The most speed-up time that can be stored, in boosts.</summary>
    public const int SpeedUpAbleToUsePotionCount = 15;

    /// <summary>The most essence collectors that can be held.</summary>
    public const int MaxECCount = 130;

    public const int MaxSummonGemCount = 50;

    /// <summary>One kill in this many drops a summon gem.</summary>
    public const int SummonGemDropRate = 1200;

    public const int SummonBattleDeckCount = 3;
    public const int SummonBattelTeamCount = 6;

    public static int InventorySize(int lv) => (50 * lv) + 50;

    public static int InventoryUpgradeAmount(int lv) => 100 * lv;

    /// <summary>The price of opening the equipment set of that number.</summary>
    public static int SlotBuyFairystone(int num) => num is >= 3 and <= 5 ? 100 * num : 1000;

    public static int PetSkinRandOptionGetFairystoneAmount(int count) => 100 * count;

    public static int mythItemOpChangeAmount(int changeCount) => Math.Min(500 + (500 * changeCount), 10000);

    private static T Clamped<T>(IReadOnlyList<T> table, int index) => table[Math.Clamp(index, 0, table.Count - 1)];
}
