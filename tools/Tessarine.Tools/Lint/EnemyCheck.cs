/*
 * Checks the balance table of the enemies line by line, and that bosses, elements and effects have
 * texts. Balance holds the table's hp and atp against the first enemy of difficulty 1, as
 * EnemyRules computes it, so that the step to the next difficulty is no step down.
 */
using System.Globalization;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;

namespace Tessarine.Tools.Lint;

/// <summary>The balance table covers the first difficulty and leads up to the second; enemies and effects have texts.</summary>
public sealed class EnemyCheck : IContentCheck
{
    /// <summary>
    /// One heading line, which the loop in Balance skips, and 1000 lines of values.
    /// </summary>
    private const int Lines = 1001;

    /// <summary>
    /// Leaves out the first state, which needs no text.
    /// </summary>
    private static readonly string[] Effects = Enum.GetNames<CharacterStateData.state>()[1..];

    public IEnumerable<ContentFault> Check(ContentSources content) =>
    [
        .. Balance(content),
        .. content.MissingTexts(StringFileName.bossName, Enum.GetNames<Boss>()),
        .. content.MissingTexts(StringFileName.defaults, Enum.GetNames<EnemyElement>().Select(name => $"{name}_explain")),
        .. content.MissingTexts(StringFileName.defaults, Effects.Select(name => $"{name}_ex")),
    ];

    private static IEnumerable<ContentFault> Balance(ContentSources content)
    {
        var file = ContentSources.PathOf(BalanceFile.Lv0);
        if (content.Read(file)?.Split('\n') is not { } lines)
            yield break;

        if (lines.Length != Lines)
            yield return new ContentFault(file, "", $"has {lines.Length} lines, not {Lines}");

        var nextDificulty = EnemyRules.StatsOf(dificulty: 1, floor: 1, smallStage: 1);
        foreach (var (number, line) in lines.Index().Skip(1))
        {
            // Text that is no whole number becomes 0, which the pattern below refuses.
            var values = line.Split(',')
                .Select(text => long.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : 0);
            // A line must hold exactly five values, of which the third is hp and the fourth atp.
            // Lines whose number is a multiple of SmallStages are exempt from the comparison with
            // the next difficulty.
            if (values.ToArray() is not [> 0, > 0, > 0 and var hp, > 0 and var atp, > 0])
                yield return new ContentFault(file, $"line {number}", "needs five whole numbers above 0");
            else if (number % EnemyRules.SmallStages != 0 && (hp > nextDificulty.hp || atp > nextDificulty.atp))
                yield return new ContentFault(file, $"line {number}", "is stronger than the first enemy of difficulty 1");
        }
    }
}
