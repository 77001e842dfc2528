/*
 * Keeps one boss per day in boss_day: Today returns the stored row or, at the day's first request,
 * draws and inserts one, which needs a writing transaction.
 */
using Tessarine.Server.Storage;

namespace Tessarine.Server.Ranking;

/// <summary>The ranking boss of one day, drawn at its first request and kept. Days are numbered from 1.</summary>
internal sealed record BossOfTheDay(long DayNumber, string Boss, string Element, string State1, string State2)
{
    private static readonly string[] Bosses = ["mage", "smash", "accuracy", "weakPoint"];
    private static readonly string[] Elements = ["wind", "fire", "earth", "water"];
    private static readonly string[] States = ["blind", "paralysis", "frozen", "bleed"];

    public static BossOfTheDay Today(Work work)
    {
        if (Stored(work) is { } drawn)
            return drawn;

        string Draw(string[] choices) => choices[work.Chance.Next(choices.Length)];
        var state1 = Draw(States);
        // Leaves out the first state so that the two differ: after "blind", the choice is among
        // the other three.
        var state2 = Draw([.. States.Where(state => state != state1)]);
        work.Execute($"INSERT INTO boss_day VALUES ({work.Today}, {Draw(Bosses)}, {Draw(Elements)}, {state1}, {state2})");
        return Stored(work)!;
    }

    /// <summary>
    /// Counts from the earliest day stored: if that is 20000, day 20004 gets 20004 + 1 - 20000 = 5,
    /// even if no boss was drawn in between.
    /// </summary>
    private static BossOfTheDay? Stored(Work work) => work.Row(
        $"SELECT day + 1 - (SELECT min(day) FROM boss_day), boss, element, state1, state2 FROM boss_day WHERE day = {work.Today}",
        row => new BossOfTheDay(row.GetInt64(0), row.GetString(1), row.GetString(2), row.GetString(3), row.GetString(4)));
}
