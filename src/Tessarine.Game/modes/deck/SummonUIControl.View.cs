/*
 * Builds the deck screen's dialog, with a tab per deck, the slots in rows of three and the battle
 * button, and also the mode card that opens it. The constructor calls BuildView, which fills
 * deckTabs and startButton for Show to use.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

public sealed partial class SummonUIControl
{
    /// <summary>
    /// Room for two rows of slots, each a skin tile over a pet tile: 4 × 176 + 56 = 760. The fixed
    /// height keeps the dialog's size while cells are hidden.
    /// </summary>
    private const float SlotsHeight = (4 * DeckTile.TileHeight) + 56;

    private readonly SummonSkinPetCell[] cells =
        [.. Enumerable.Range(0, FormulaData.SummonBattelTeamCount).Select(_ => new SummonSkinPetCell())];

    private GuildToggle[] deckTabs = [];
    private KvButton startButton = null!;

    private ModeCard BuildCard() =>
        new ModeCard(DungeonControl.Dungeon.summon_notuse, defaults.summonBattle, TextUnit.Of("deckBlurb"))
        {
            Art = ("arenas/deck", "summoners/wind"),
        }.Opening(Show);

    private Dialog BuildView()
    {
        var tabs = new TabBar();
        deckTabs = [.. Enumerable.Range(0, FormulaData.SummonBattleDeckCount).Select(deck => new GuildToggle(tabs, deck))];
        return new Dialog(defaults.selectSkinPet, HideUI, 736)
        {
            tabs,
            new Node { Height = SlotsHeight }.Holding(new Grid(3).Holding(cells).FillWidth().At(Align.Top)),
            (startButton = KvButton.Main(defaults.summonBattle, StartBattleBtnClicked).WithIcon("ui/sword")),
        };
    }
}
