/*
 * Ties one tab to one deck number and makes that deck current when the tab is switched on.
 */
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>The tab of one deck.</summary>
public sealed class GuildToggle
{
    private readonly Tab tab;

    public GuildToggle(TabBar bar, int deckNum)
    {
        DeckNum = deckNum;
        tab = bar.AddTab(TextUnit.Of("deckName", deckNum + 1), SetOn).Named($"Deck{deckNum}");
    }

    public int DeckNum { get; }

    public void SetOn(bool On)
    {
        // Set silently, because notifying would call SetOn again.
        tab.SetWithoutNotify(On);
        if (On)
            SummonUIControl.current.SetCurrentDeck(DeckNum);
    }
}
