/*
 * Supplies the literal strings for outcomes that go to the game: plain words first, then a few
 * short codes starting with RC.
 */
namespace Tessarine.Server;

/// <summary>The result words and codes that the game understands, in its spelling.</summary>
internal static class Words
{
    public const string Complete = "complete";
    public const string Fail = "fail";
    public const string Exist = "exist";
    public const string NotExist = "notExist";
    public const string InvalidLoginKey = "invalidLoginKey";
    public const string Cooldown = "cooldown";
    public const string NoTicket = "noTicket";
    public const string Maintenance = "maintenance";
    public const string MaintenanceExit = "maintenance_exit";
    public const string Good = "good";
    public const string NotJoinedChannel = "notJoinedChannel";
    /// <summary>
    /// The value is spelled with one n, unlike the constant's name; correcting it would send a word
    /// the game doesn't know.
    /// </summary>
    public const string ChatBanned = "chatBaned";

    public const string NoBackupCode = "RC0001";
    public const string InvalidLoginKeyCode = "RC0005";
    public const string CooldownCode = "RC0006";
    public const string EmptyBackupCode = "RC0008";
}
