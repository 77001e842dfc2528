/*
 * Records reports and suggestions with the sender's id and the time, and lists to players the
 * reports made about them. Every handler needs a login, and the texts are stored as sent, within
 * their length limits.
 */
using Tessarine.Server.Web;

namespace Tessarine.Server.Accounts;

/// <summary>What players tell whoever runs the server: reports of chat lines, and suggestions.</summary>
internal static class ReportEndpoints
{
    private const int MaxTextLength = 16 * 1024;
    private const int HistoryLength = 50;

    /// <summary>
    /// Report accepts exactly these words, case included, and stores the word itself.
    /// </summary>
    private static readonly string[] Reasons = ["sexual", "badwords", "fightTalk", "hacking", "advertise", "wallPaper"];

    public static object Report(Request request)
    {
        var account = request.LogIn();
        var reason = request.Required("reason");
        if (!Reasons.Contains(reason))
            throw Refusal.BadField("reason");

        // IGNORE skips a row that would break a uniqueness rule of the table. The count is then 0,
        // and the answer is Exist instead of an error.
        var added = request.Work.Execute($"""
            INSERT OR IGNORE INTO report VALUES (
              {account.Id}, {request.Optional("reportedID")}, {request.Optional("reportedName")},
              {request.Required("message", MaxTextLength)}, {reason}, {request.Optional("reasonComment", MaxTextLength)},
              {request.Work.Now})
            """);
        return new { result = added > 0 ? Words.Complete : Words.Exist };
    }

    /// <summary>
    /// Matches the caller's own id as the reported one, newest row first, and does not select who
    /// sent the report.
    /// </summary>
    public static object History(Request request) => new
    {
        result = Words.Complete,
        history = request.Work.Rows(
            $"""
            SELECT reason, message, comment FROM report WHERE reported_id = {request.LogIn().Id}
            ORDER BY rowid DESC LIMIT {HistoryLength}
            """,
            row => new { reason = row.GetString(0), message = row.GetString(1), reasonComment = row.GetString(2) }),
    };

    public static object Suggest(Request request)
    {
        request.Work.Execute($"""
            INSERT INTO suggestion VALUES (
              {request.LogIn().Id}, {request.Optional("content", MaxTextLength)}, {request.Optional("etcInfo")},
              {request.Work.Now})
            """);
        return new { result = Words.Complete };
    }
}
