/*
 * Builds the hidden panel of party cells, three to a row, under the battle's title.
 * SummonUIControl calls PrepareBattleUI when the arena opens and hides the panel again when the
 * battle is left.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>The party's cards, over the tab page while the deck battle lasts.</summary>
public sealed class BattleHeroUIControl : Box
{
    public BattleHeroUIControl()
        : base(Theme.Panel)
    {
        App.Publish(this);
        (Width, Height, Padding, BlocksInput) = (Length.Fill, SceneLayers.PageHeight, 24, true);
        this.At(Align.Top, new Insets(Top: SceneLayers.PageTop)).Hidden();
        var party = new Grid(3, 16).Holding([.. cells]);
        Add(new Column(24) { KvLabel.Title(defaults.summonBattle), party }.FillWidth().At(Align.Top));
    }

    public static BattleHeroUIControl current => App.Find<BattleHeroUIControl>();

    public IReadOnlyList<BattleHeroUICell> cells { get; } =
        [.. Enumerable.Range(0, FormulaData.SummonBattelTeamCount).Select(_ => new BattleHeroUICell())];

    public void PrepareBattleUI()
    {
        SetActive(true);
        // The panel is reused from battle to battle, so cells left on by the last party are
        // cleared before the next one spawns.
        foreach (var cell in cells)
            cell.SetActive(false);
    }
}
