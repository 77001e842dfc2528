/*
 * Serves the daily ranking boss: its state for one player, the taking of a score, and the list of
 * the best. Each method logs the player in first and works inside the request's transaction.
 * Attempts and totals come from BossScores, places from Leaderboard, whose order stays in memory
 * between requests.
 */
using Tessarine.Server.Operations;
using Tessarine.Server.Storage;
using Tessarine.Server.Web;

namespace Tessarine.Server.Ranking;

/// <summary>The daily ranking boss.</summary>
internal static class RankingEndpoints
{
    public static object Info(Request request)
    {
        var work = request.Work;
        var account = request.LogInToCompete();
        var settings = new Settings(work);
        var boss = BossOfTheDay.Today(work);
        var scores = BossScores.Of(work, account.Id);
        return new
        {
            result = Words.Complete,
            myRanking = Leaderboard.OfBoss(work).PlaceOf(account.Id),
            boss = boss.Boss,
            version = settings.RequiredVersion,
            isPlayableTime = settings.Maintenance == Maintenance.Off ? 1 : 0,
            todayDamage = scores.AttemptsText,
            remainCount = scores.AttemptsLeft,
            yesterdayTotalDamage = scores.EarlierTotal,
            dayCount = boss.DayNumber,
            totalDamage = scores.Total,
            element = boss.Element,
            state1 = boss.State1,
            state2 = boss.State2,
        };
    }

    public static object SendScore(Request request)
    {
        var account = request.LogInToCompete();
        var damage = request.Integer("damage");
        var scores = BossScores.Of(request.Work, account.Id);
        if (scores.AttemptsLeft <= 0)
            return new { result = Words.Fail };

        // Opened before the score is stored, so that Following moves just this account's entry;
        // opened afterwards, the changed stamp would make it read the whole board again.
        var board = Leaderboard.OfBoss(request.Work);
        scores.With(damage).Store(request.Work, account.Id);
        return new { result = Words.Complete, rank = board.Following(account.Id).PlaceOf(account.Id) };
    }

    public static object Board(Request request)
    {
        request.LogIn();
        var top = Leaderboard.OfBoss(request.Work).Top;
        // The Select runs only while the reply is written, after the transaction has ended; that
        // works because Top is already a finished list.
        return new
        {
            result = Words.Complete,
            leaderboard = top.Select((entry, rank) => new { userName = entry.Name, rank, totalDamage = entry.Score }),
        };
    }
}
