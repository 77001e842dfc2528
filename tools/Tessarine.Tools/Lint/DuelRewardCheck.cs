/*
 * Checks the reward table of the duel tiers by sorting its rows by tier and comparing each with
 * its neighbour below. A missing or duplicate tier gives one fault for the whole table, and the
 * neighbours are still compared.
 */
using Tessarine.Game.Foundation;
using Tessarine.Game.Modes;

namespace Tessarine.Tools.Lint;

/// <summary>Every duel tier has one row, and is harder to reach and pays no less than the one below.</summary>
public sealed class DuelRewardCheck : IContentCheck
{
    private const string File = "tables/pvpReward.json";

    public IEnumerable<ContentFault> Check(ContentSources content)
    {
        var rows = content.Table(FileName.pvpReward).Select(PVPRewardObject.Read).OrderBy(row => row.tier).ToArray();
        if (!rows.Select(row => row.tier).SequenceEqual(Enumerable.Range(0, PvPTier.Highest + 1)))
            yield return new ContentFault(File, "", $"Each tier from 0 to {PvPTier.Highest} needs exactly one row.");

        foreach (var (below, row) in rows.Zip(rows.Skip(1)))
        {
            // Fewer win points than the tier below are a fault; equal ones pass only if the rank
            // differs.
            if (row.winPoint < below.winPoint || (row.winPoint == below.winPoint && row.rank == below.rank))
                yield return new ContentFault(File, $"tier {row.tier}", "A tier must ask for more than the one below.");
            if (row.dailyFairystone < below.dailyFairystone || row.enhanceStone < below.enhanceStone
                || row.seasonFairystone < below.seasonFairystone)
            {
                yield return new ContentFault(File, $"tier {row.tier}", "A tier must not pay less than the one below.");
            }
        }
    }
}
