/*
 * Builds the visible parts of the category selector: a row of group tabs with a sliding marker,
 * and below it a row of category buttons between two arrows. The category buttons are a fixed pool
 * that the other half of the class refills for each group. BuildView also assigns the two arrow
 * buttons, so it must run before ShowCategory touches them.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

public sealed partial class ItemSelectToggleControl
{
    private const float GroupWidth = 186;
    /// <summary>
    /// The marker moves by this much for each group, so group 2 puts it at 2 * 194 = 388.
    /// </summary>
    private const float GroupPitch = GroupWidth + 8;
    private const float MarkerEdge = 3;
    /// <summary>
    /// This is the size of the button pool. Categories of a group beyond this number would get no
    /// button.
    /// </summary>
    private const int MostCategoriesInGroup = 5;

    private readonly ItemSelectToggleBtn[] groupBtns =
        [.. Groups.Select(first => new ItemSelectToggleBtn(first) { Width = GroupWidth })];
    private readonly ItemSelectCategoryBtn[] categoryBtns =
        [.. Enumerable.Range(0, MostCategoriesInGroup).Select(_ => new ItemSelectCategoryBtn())];
    /// <summary>
    /// It floats behind the tabs and stands out by 3 on each side, which makes it 186 + 6 = 192
    /// wide.
    /// </summary>
    private readonly Box LineSelectTransform =
        new(Theme.Gold, 12 + MarkerEdge) { Floating = true, Align = Align.Left, Margin = -MarkerEdge };
    private readonly Tab exchangeTab = new(TextUnit.Of("gemExchangeTab")) { Width = 136 };
    private readonly Row gemTools = [];
    private KvButton BeforeBtn = null!;
    private KvButton NextBtn = null!;

    private Column BuildView(Node gemInfoBtn)
    {
        exchangeTab.ValueChanged += on => EnhanceExchangeControl.current.Show(on);
        return new Column
        {
            new Row { LineSelectTransform.Sized(GroupWidth + (2 * MarkerEdge), Length.Fill), groupBtns.AsEnumerable() },
            new Row
            {
                // The place stays when the button goes, so that a second click does not land on a category.
                new Node { Width = Theme.SmallControlHeight }
                    .Holding(BeforeBtn = KvButton.Icon("ui/left", BeforeBtnClicked).Small()),
                categoryBtns.AsEnumerable(),
                gemTools.Holding(new EnhanceGemUIControl(), exchangeTab, gemInfoBtn),
                (NextBtn = KvButton.Icon("ui/right", NextBtnClicked).Small()),
            },
        }.FillWidth();
    }
}
