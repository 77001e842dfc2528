/*
 * Rebuilds the boss's detail text from RankingData each time Show is called: a line for the
 * element, one for each ailment and a fixed closing line.
 */
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>Spells out the element and the ailments of today's ranking boss.</summary>
public sealed class RankingBossTextInfoControl : UIPanelBack
{
    private const int AilmentPercent = 12;

    public RankingBossTextInfoControl()
    {
        App.Publish(this);
        SetView(new Dialog(defaults.detail, HideUI) { new Well { BossInfoLabel } });
    }

    public static RankingBossTextInfoControl current => App.Find<RankingBossTextInfoControl>();

    public KvLabel BossInfoLabel { get; } = KvLabel.Paragraph("", Align.Left);

    public void Show()
    {
        ShowUIDrillDown();
        var data = RankingData.current;
        // A state of normal stands for no ailment and gets no line, so the text has two to four
        // lines.
        var ailments = new[] { data.BossState1, data.BossState2 }
            .Where(state => state != CharacterStateData.state.normal)
            .Select(state => TextUnit.GetText(StringFileName.itemOptionValue, $"{state}Attack", AilmentPercent));
        // The mage isn't bound to one element, so it has a text of its own and BossElement is
        // ignored.
        var element = data.TodaysBoss == RankingBoss.mage
            ? TextUnit.Get(defaults.rankingMageInfo)
            : TextUnit.Get($"{data.BossElement}_explain");
        BossInfoLabel.text = string.Join('\n', [element, .. ailments, TextUnit.Get(defaults.allClowdEmune)]);
    }
}
