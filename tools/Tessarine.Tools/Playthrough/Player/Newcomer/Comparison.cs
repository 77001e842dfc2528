using Tessarine.Game.Battle;

namespace Tessarine.Tools.Playthrough;

/// <summary>How a newcomer reads the status sheet while looking at an item, a pet or a look: by its arrows alone.</summary>
internal static class Comparison
{
    private const char Up = '▲';
    private const char Down = '▼';

    // Attack, defence and health head the sheet, and are what a newcomer looks at first.
    private const int HeadLines = 3;

    /// <summary>More of the sheet's head lines rise than fall; where they are even, more of all its lines.</summary>
    public static bool LooksBetter()
    {
        var lines = OptionExplainText.current.getHeroStatValueSwapStrings(
            HeroControl.current.heroStatus, HeroStatusCompare.current);
        var head = Balance(lines.Take(HeadLines));
        return head != 0 ? head > 0 : Balance(lines) > 0;
    }

    private static int Balance(IEnumerable<string> lines) =>
        lines.Count(line => line.Contains(Up)) - lines.Count(line => line.Contains(Down));
}
