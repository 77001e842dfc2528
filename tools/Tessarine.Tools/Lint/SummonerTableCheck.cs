/*
 * Tests each summoner level by itself and against the one before, and yields the faults in table
 * order. The rows become SummonDataObject first, so the rules see the values that class gives and
 * not the raw cells.
 */
using Tessarine.Game.Foundation;
using Tessarine.Game.Modes;

namespace Tessarine.Tools.Lint;

/// <summary>The summoner levels are read by their place in the table, and each must be worth climbing to.</summary>
public sealed class SummonerTableCheck : IContentCheck
{
    private const string File = "tables/summonerData.json";

    public IEnumerable<ContentFault> Check(ContentSources content)
    {
        var rows = content.Table(FileName.summonerData).Select(row => new SummonDataObject(row)).ToArray();
        if (rows.Length == 0)
            yield return new ContentFault(File, "", "There are no levels.");
        // The index counts from 0, but levels and reported rows from 1.
        foreach (var (index, row) in rows.Index())
        {
            ContentFault Fault(string message) => new(File, $"row {index + 1}", message);
            if (row.lv != index + 1)
                yield return Fault("Levels run from 1 without gaps.");
            // A value of long.MaxValue counts as one that did not fit.
            if (new[] { row.hp, row.atp, row.essence }.Any(value => value is <= 0 or long.MaxValue))
                yield return Fault("Health, attack and essence must be above 0 and fit 64 bits.");
            // Compares neighbours from reward level 0 up to FullWin; equal pay is a fault.
            if (Enumerable.Range(1, SummonDataObject.FullWin).Any(level => row.Reward(level) <= row.Reward(level - 1)))
                yield return Fault("Each reward level must pay more than the one below.");
            // The first level has none before it, so the index is tested before looking back.
            if (index > 0 && (row.hp <= rows[index - 1].hp || row.percent100 <= rows[index - 1].percent100))
                yield return Fault("A level must be stronger, and pay more, than the one before.");
        }
    }
}
