/*
 * Builds the bag's page and keeps its recycling grid in step with currentSelectItemList. The
 * constructor calls BuildPage once; after that, SetCell calls ShowList, which measures the room
 * for gem values and sets the number of slots, and the grid fills its cells through Bind.
 * GemValueLabel makes the label for both the cells and the measuring, so the two have the same
 * text style.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

public sealed partial class InventoryControl
{
    private const int Columns = 6;

    /// <summary>A short list is filled up with empty slots to as many rows as are in view.</summary>
    private const int FewestRows = 4;

    /// <summary>
    /// The share at which the gauge turns gold: 40 items in a bag of 50 reach it. A full bag takes
    /// the harm colour instead.
    /// </summary>
    private const float NearlyFull = 0.8f;
    private const float CellGap = 12;

    private readonly Gauge InventoryGage = new(height: 40) { Width = Length.Fill };
    private readonly KvLabel InventoryGageLabel = KvLabel.Outlined("", Theme.SmallText).Named(nameof(InventoryGageLabel));
    private readonly Column noItemObject = new Column(0) { Name = nameof(noItemObject) }.Holding(
        new Image("ui/bag", 112) { Alpha = 0.45f },
        KvLabel.Paragraph(TextUnit.Of("bagEmpty")).With(note => note.Color = Theme.Quiet).Padded((64, 8)));

    /// <summary>
    /// Null until BuildPage runs, so nothing may list items before that.
    /// </summary>
    private RecyclingList<InventoryCell> scrollView = null!;
    private KvButton upgradeBtn = null!;

    /// <summary>Shows and hides the values of gems.</summary>
    public KvButton GemInfoBtn { get; private set; } = null!;

    private static Color GaugeColor(float share) => share >= 1 ? Theme.Harm : share >= NearlyFull ? Theme.Gold : Theme.Progress;

    private static void UpgradeBtnClicked() => InventoryUpgradeControl.current.show();

    private static void AutoBtnClicked() => AutoExtractControl.current.Show();

    private Column BuildPage()
    {
        scrollView = new(() => new InventoryCell(), Bind, cellHeight: null, Columns, CellGap) { Padding = (16, 6) };
        GemInfoBtn = KvButton.Icon("ui/info", GemInfoBtnClicked).Small().With(button => button.image.Color = Color.Gray);
        return new Column(2)
        {
            new ItemSelectToggleControl(GemInfoBtn).Padded((16, 8, 16, 0)),
            new Layer { scrollView.Sized(Length.Fill, Length.Fill), noItemObject, new EnhanceExchangeControl() },
            new Row(12)
            {
                InventoryGage.Holding(InventoryGageLabel),
                (upgradeBtn = KvButton.Icon("ui/plus", UpgradeBtnClicked)),
                KvButton.Plain(defaults.autoExtract, AutoBtnClicked).Sized(200),
                KvButton.Main(defaults.throwAll, AllUseBtnClicked).Sized(200),
            }.Padded((16, 6, 16, 12)),
        }.Sized(Length.Fill, Length.Fill).Named("Bag");
    }

    /// <summary>The line under a gem that gives its value, while the bag shows values.</summary>
    internal static KvLabel GemValueLabel() =>
        new("", Theme.SmallText) { Bold = true, Wrap = true, TextAlign = Align.Top, Padding = (0, 4, 0, 0) };

    /// <summary>Canvas units under each cell for the longest of the listed gems' values; none while values are hidden.</summary>
    private float GemValueHeight()
    {
        if (!GemInfoShow || currentCategory != Items.UICategory.gem)
            return 0;
        // Before its first layout the grid has no width, so the canvas width serves instead.
        var room = scrollView.Size.X > 0 ? scrollView.Size.X : Canvas.Width;
        // Six columns have five gaps: 960 units left after the padding give (960 - 60) / 6 = 150
        // for each cell.
        var width = (room - scrollView.Padding.Left - scrollView.Padding.Right - (CellGap * (Columns - 1))) / Columns;
        var probe = GemValueLabel();
        // One probe label measures every gem that has an option, with a height limit too large to
        // matter, so Y is the height of the wrapped text. DefaultIfEmpty keeps Max from throwing
        // when no gem qualifies.
        return currentSelectItemList.Where(gem => gem.itemOptions is [_, ..])
            .Select(gem => probe.With(label => label.textUnit = ItemTexts.Value(gem.itemOptions[0])).Measure(new(width, 1e6f)).Y)
            .DefaultIfEmpty(0)
            .Max();
    }

    private void ShowList()
    {
        // Cells read GemValueRoom when they are bound, so it is set before the count.
        scrollView.CaptionHeight = GemValueRoom = GemValueHeight();
        var count = currentSelectItemList.Count;
        // Rounds up to whole rows: 7 items need 2 rows but get the minimum of 4, so 24 slots,
        // while 25 items get 5 rows and 30 slots. An empty list has no slots and shows the note
        // instead.
        scrollView.Count = count == 0 ? 0 : Math.Max((count + Columns - 1) / Columns, FewestRows) * Columns;
        noItemObject.SetActive(count == 0);
    }

    private void Bind(InventoryCell cell, int index)
    {
        // Indexes past the end of the list are the filler slots that ShowList added.
        if (index < currentSelectItemList.Count)
            cell.SetCell(currentSelectItemList[index], index);
        else
            cell.SetNull();
    }
}
