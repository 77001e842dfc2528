using Tessarine.Server.Mail;
using Tessarine.Server.Ranking;
using Tessarine.Server.Storage;

namespace Tessarine.Server.Pvp;

/// <summary>Closes the days and seasons (calendar months, UTC) that have ended, and mails their rewards.</summary>
internal static class Seasons
{
    private const string Fairystone = "fairystone";
    private const string EnhanceStone = "gem_enhance_weapon";
    private const int DailyMailDays = 7;
    private const int SeasonMailDays = 60;

    private static readonly LocalText DailyText = new("Daily duel reward", "결투 일일 보상", "決闘デイリー報酬", "決鬥每日獎勵");
    private static readonly LocalText SeasonText = new("Duel season reward", "결투 시즌 보상", "決闘シーズン報酬", "決鬥賽季獎勵");

    /// <summary>Runs before standings or mail are read or changed, as an embedded server is seldom up at midnight.</summary>
    public static void CatchUp(Work work)
    {
        var settings = new Settings(work);
        var firstDay = settings.FirstUnpaidDay;
        if (firstDay >= work.Today)
            return;

        var players = Leaderboard.OfDuels(work).Entries
            .Select((entry, place) => (entry.UserId, Tier: Tier.Of(entry.Score, place + 1))).ToList();
        for (var nextDay = firstDay + 1; firstDay > 0 && nextDay <= work.Today; nextDay++)
        {
            var seasonEnds = DateTime.UnixEpoch.AddDays(nextDay).Day == 1;
            foreach (var (userId, tier) in players)
            {
                Pay(work, userId, new Gift(Fairystone, tier.DailyFairystone), DailyText, nextDay + DailyMailDays);
                Pay(work, userId, new Gift(EnhanceStone, tier.EnhanceStone), DailyText, nextDay + DailyMailDays);
                if (seasonEnds)
                    Pay(work, userId, new Gift(Fairystone, tier.SeasonFairystone), SeasonText, nextDay + SeasonMailDays);
            }

            if (seasonEnds)
            {
                // Nobody has fought in the new season yet, so the days that remain pay nothing.
                work.Execute($"UPDATE duelist SET points = points / 2, wins = 0, losses = 0, draws = 0");
                break;
            }
        }

        settings.FirstUnpaidDay = work.Today;
    }

    private static void Pay(Work work, string userId, Gift gift, LocalText text, long expiryDay)
    {
        if (gift.RewardAmount > 0 && expiryDay > work.Today)
            new PostOffice(work).Send(userId, gift, text, expiryDay * Work.SecondsPerDay);
    }
}
