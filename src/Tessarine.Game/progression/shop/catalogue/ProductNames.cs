/*
 * Holds the names that become product keys once ProductKey adds the prefix and any suffix. The
 * lists sort the names into groups, and some of these steer other code, such as SpeedPacks and
 * Renewable.
 */
namespace Tessarine.Game.Progression;

/// <summary>The products that the game names; lists are in the shop's order.</summary>
public static class ProductNames
{
    /// <summary>
    /// The spelling is part of the key under which the catalogue is searched and grants are saved,
    /// so correcting it here alone would break both.
    /// </summary>
    public const string PermanentSpeedPack = "permernentspeedpack";
    public const string DoubleSpeedPack = "doublespeedpack";
    public const string TicketPackage = "ticketpackage";
    public const string BossTickets = "bossticket50";
    public const string OptionChangeReset = "optionchagereset";
    public const string FairystoneContract = "contractfairystone";
    public const string SmallFairystoneContract = "contractfairystonesmall";
    public const string PetBoxContract = "contractpetbox";
    public const string SkinBoxContract = "contractskinbox";
    public const string TenDaySpeedUp = "tempspeedup";
    public const string TenDayDoubleSpeed = "tempdoublespeed";

    public static IReadOnlyList<string> Fairystones { get; } =
        ["fairystone6", "fairystone5", "fairystone4", "fairystone3", "fairystone2", "fairystone1"];

    public static IReadOnlyList<string> Promotions { get; } = ["promotion1", "promotion2", "promotion3"];

    /// <summary>
    /// Membership keeps a product out of the first-time doubling in InAppItem.PaidAmount.
    /// </summary>
    public static IReadOnlyList<string> SpeedPacks { get; } = [PermanentSpeedPack, DoubleSpeedPack];

    public static IReadOnlyList<string> Packages { get; } =
    [
        TicketPackage, "skinpackage1", "skinpackage2", "petpackage1", "petpackage2", "shieldpackage",
        "enhanceweaponpack", "enhancedepencepack", "enhanceaccpack",
    ];

    /// <summary>
    /// ProductKey.Of adds the suffix to these on iPhone.
    /// </summary>
    public static IReadOnlyList<string> Renewable { get; } =
        [FairystoneContract, SmallFairystoneContract, PetBoxContract, SkinBoxContract, TenDaySpeedUp, TenDayDoubleSpeed];

    /// <summary>
    /// Built anew at each read. The last two names belong to none of the lists, so they are added
    /// singly.
    /// </summary>
    public static IEnumerable<string> All =>
        [.. Fairystones, .. Promotions, .. SpeedPacks, .. Packages, .. Renewable, BossTickets, OptionChangeReset];
}
