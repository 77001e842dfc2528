using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Tools.Playthrough;

/// <summary>When the level-up tab has a badge: presses the cheapest stat's button, Strength first of equals, until the
/// essence runs out. Costs rise with the level, so the four stay level with each other.</summary>
internal sealed class EssenceSpender : IChore
{
    public void Do()
    {
        var page = EssenceLvUpUIControl.current;
        if (!page.Badge.Active)
            return;
        Hands.OpenTab(TopToggleControl.sort.lvUp);
        while (page.cells.Where(cell => Lv(cell) < FormulaData.heroStatMaxLv).MinBy(Lv) is { } cheapest)
        {
            var before = Lv(cheapest);
            cheapest.CellClicked();
            if (Lv(cheapest) == before)
                return;
        }
    }

    private static int Lv(EssenceLvUpCell cell) => HeroSaveData.current.StatLv(cell._essenceType);
}
