/*
 * Maps the path of a POST to the method that answers it. WebRouter looks the path up, reads the
 * form and runs the method inside one writing transaction, then sends the returned object as JSON.
 * An exception from a method, such as a Refusal, rolls that transaction back. The methods run one
 * at a time, so a slow one holds up the others.
 */
using Tessarine.Server.Accounts;
using Tessarine.Server.Mail;
using Tessarine.Server.Operations;
using Tessarine.Server.Pvp;
using Tessarine.Server.Ranking;
using Tessarine.Server.Storage;

namespace Tessarine.Server.Web;

/// <summary>The form endpoints by name. Each returns the record that is sent back as JSON.</summary>
internal static class Endpoints
{
    /// <summary>
    /// Shared with WebRouter, which grants the larger form limit to this path alone.
    /// </summary>
    public const string Backup = "saveBackup";

    /// <summary>
    /// Keys match by exact case, against a path already stripped of its outer slashes.
    /// </summary>
    public static readonly Dictionary<string, Func<Request, object>> ByName = new()
    {
        ["timestamp"] = request => request.Work.Now,
        ["onlineCheck"] = _ => new { result = Words.Complete },
        ["dbConnectionCheck"] = ServerState,
        ["signUp"] = AccountEndpoints.SignUp,
        ["facebookIDSet"] = AccountEndpoints.LinkId,
        ["updateUser"] = AccountEndpoints.UpdateUser,
        ["userNameChange"] = AccountEndpoints.ChangeName,
        ["gamecenterCheck"] = BackupEndpoints.CheckLinkedId,
        [Backup] = BackupEndpoints.Backup,
        ["saveRestore"] = BackupEndpoints.Restore,
        ["giftBox"] = MailEndpoints.GiftBox,
        ["getPost"] = MailEndpoints.GetPost,
        ["receiveGift"] = MailEndpoints.Receive,
        ["receiveGiftAll"] = MailEndpoints.ReceiveAll,
        ["getRankingBattleInfo"] = RankingEndpoints.Info,
        ["rankingBattleScoreUpdate"] = RankingEndpoints.SendScore,
        ["rankingBattleViewLeaderboard"] = RankingEndpoints.Board,
        ["saveUsersEquips"] = PvpEndpoints.EnterLobby,
        ["pvpMatching"] = PvpEndpoints.Match,
        ["pvpResult"] = PvpEndpoints.SendResult,
        ["pvpViewLeaderboard"] = PvpEndpoints.Board,
        ["banReport"] = ReportEndpoints.Report,
        ["getBanReportHistory"] = ReportEndpoints.History,
        ["suggestion"] = ReportEndpoints.Suggest,
    };

    /// <summary>
    /// A server whose maintenance was never set reads as 0, and every value other than On and Exit
    /// is answered as Complete.
    /// </summary>
    private static object ServerState(Request request) => new
    {
        result = new Settings(request.Work).Maintenance switch
        {
            Maintenance.On => Words.Maintenance,
            Maintenance.Exit => Words.MaintenanceExit,
            _ => Words.Complete,
        },
    };
}
