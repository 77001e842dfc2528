/*
 * Opens a dialog with the details of one codex record at a chosen level. Show takes the name and
 * picture from a CodexEntry and the values from a CodexPage, and writes both into the header and
 * the option lines. The window's place and height depend on whether an item's own sheet is open at
 * the time.
 */
using System.Diagnostics.CodeAnalysis;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using static Tessarine.Game.Loot.ItemDicUIControl;

namespace Tessarine.Game.Loot;

/// <summary>Shows one entry of the codex.</summary>
[SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "A fixed name of the game, kept as it is spelled")]
public sealed partial class itemDicOptionControl : UIPanelBack
{
    private const float Top = SceneLayers.FieldTop + 8;

    public itemDicOptionControl()
    {
        App.Publish(this);
        SetView(BuildView());
    }

    public static itemDicOptionControl current => App.Find<itemDicOptionControl>();

    /// <summary>
    /// Without a given level, the entry opens at the highest level on the record.
    /// </summary>
    public void Show(GradeSelect select, ItemDic item) => Show(select, item, item.maxLv);

    public void Show(GradeSelect select, ItemDic item, int lv)
    {
        ShowUIDrillDown(hide);
        // The page gets the record's own key, which is the epic one even on the myth tab, while
        // the entry converts it for the name and picture.
        var (entry, page) = (new CodexEntry(select, item), new CodexPage(select, item.itemKey, lv));
        Header.Show(entry.Grade, entry.Picture, $"{entry.Name} +{lv}", page.Category);
        // The count on the record is that of the epic item, so a myth entry shows none.
        Header.NoteLabel.text = select == GradeSelect.myth ? "" : TextUnit.Get(defaults.getCount, item.getCount);
        Header.ShowMain(page.MainName, page.MainValue);
        cells.Show(page.Lines, (cell, line) => cell.SetOption(line.Text, isAbsolute: !line.IsRandom));
        scroll.ScrollToTop();
        LeaveRoomForSheet(ItemInfoControl.current.NowThisPanelShow);
    }

    /// <summary>
    /// Fills the grid again, so that a new mark cleared by opening the entry also goes from its
    /// cell.
    /// </summary>
    public void hide() => ItemDicUIControl.current.SetCell();

    /// <summary>An owned item's sheet stays readable below its entry.</summary>
    private void LeaveRoomForSheet(bool leave)
    {
        dialog.Fill = leave ? Theme.Scrim.WithAlpha(0.25f) : Theme.Scrim;
        // Without a sheet the window is centred and Top is kept free twice, above and below. With
        // one, the lower space is the sheet's height plus a gap of 8.
        dialog.Window.MaxHeight = Canvas.Height - Top - (leave ? ItemInfoControl.SheetHeight + 8 : Top);
        dialog.Window.At(leave ? Align.Bottom : Align.Center, new Insets(Bottom: leave ? ItemInfoControl.SheetHeight + 8 : 0));
    }
}
