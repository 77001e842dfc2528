using System.Globalization;
using Tessarine.Server.Storage;

namespace Tessarine.Server.Ranking;

/// <summary>One account's attempts of today, and the sum of the best attempt of each earlier day.</summary>
internal sealed record BossScores(long EarlierTotal, long[] Attempts)
{
    private const int AttemptsPerDay = 3;

    // The game reads totals as doubles; this one still fits 64 bits after rounding.
    private const long MaxTotal = 9_000_000_000_000_000_000;

    public int AttemptsLeft => AttemptsPerDay - Attempts.Length;

    public long Total => EarlierTotal + Math.Min(Attempts.DefaultIfEmpty().Max(), MaxTotal - EarlierTotal);

    /// <summary>Each score followed by ";".</summary>
    public string AttemptsText => string.Concat(Attempts.Select(score => score.ToString(CultureInfo.InvariantCulture) + ";"));

    public static BossScores Of(Work work, string userId) => work.Row(
        $"SELECT day, scores, earlier_total, total FROM boss_score WHERE user_id = {userId}",
        row => row.GetInt64(0) < work.Today ? new BossScores(row.GetInt64(3), []) : new(row.GetInt64(2), Parse(row.GetString(1))))
        ?? new BossScores(0, []);

    public BossScores With(long score) => this with { Attempts = [.. Attempts, score] };

    public void Store(Work work, string userId) => work.Execute($"""
        INSERT INTO boss_score VALUES ({userId}, {work.Today}, {AttemptsText}, {EarlierTotal}, {Total})
        ON CONFLICT DO UPDATE
        SET day = excluded.day, scores = excluded.scores, earlier_total = excluded.earlier_total, total = excluded.total
        """);

    private static long[] Parse(string text) =>
        [.. text.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(n => long.Parse(n, CultureInfo.InvariantCulture))];
}
