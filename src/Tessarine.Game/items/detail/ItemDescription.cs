/*
 * Fills one reusable view with what an item has to say: header, option lines, gem set line,
 * bonuses and sockets. Show and ShowLinked both get their lines and main values from
 * OptionExplainText, then run the same private steps in the same order. ShowBonuses has to follow
 * ShowOptions and ShowGemSet, because it looks at which blocks are active by then to decide on
 * noOptions. OptionLines hides a block that gets no lines, so passing an empty list is how a step
 * clears what the previous item left.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Game.Loot;

/// <summary>All there is to read about a piece of equipment, be it owned or linked in the chat. It fills the height it is given, or takes that of its contents.</summary>
public sealed partial class ItemDescription : Column
{
    /// <summary>
    /// Tinted hands this to TextUnit.Colored and also parses it for the diamond, which falls back
    /// to Theme.Text if the string cannot be parsed.
    /// </summary>
    public const string SetAvailableColor = "#00FF27FF";
    public const string SetNotAvaliableColor = "#707070FF";

    private const string LockedMythColor = "#808080";

    public ItemDescription(Action? onClose = null) => BuildView(onClose);

    private static HeroStatus Hero => HeroControl.current.heroStatus;

    public void Show(SavedItemObject item)
    {
        var lines = OptionExplainText.current.getOptionItemOptionString(
            item, out var atp, out var defence, out var element, out var gems);
        ShowHeader(item, ItemNameControl.current.getItemName(item), atp, defence, element);
        ShowOptions(item, lines, gems, markRolled: item.grade is Grade.set or Grade.legend or Grade.epic);
        // CheckIsSet comes first, so sockets[0] is read and parsed as a gem for a matching set
        // alone; null hides the line.
        ShowGemSet(SetGemData.CheckIsSet(item.sockets) ? EnumParser.ParseEnum<Gem>(item.sockets[0]) : null);
        // The count of myth pieces includes the first, which gives no bonus: 3 worn light two
        // lines, 1 or 0 light none.
        ShowBonuses(item, item.grade == Grade.myth ? Hero.mythCnt - 1 : WornPiecesBeyondFirst(item));
        ShowSockets(item, usable: true);
        // Room left by an earlier RevealGems would otherwise stay as a gap below this item's last
        // line.
        endRoom.Active = false;
        MaxEnhanceLvLabel.text = ItemTexts.MaxLevel;
        MaxEnhanceLvLabel.SetActive(item.getPainLoad);
        marks.SetActive(!item.getPainLoad);
    }

    /// <summary>Shows another player's item. Its set lines light up by what the reader wears.</summary>
    public void ShowLinked(SavedItemObject item)
    {
        var lines = OptionExplainText.current.getOptionItemOptionStringChat(
            item.itemOptions, item.socketItemOptions, out var atp, out var defence, out var element, out var gems);
        ShowHeader(item, ItemNameControl.current.getItemNameChat(item), atp, defence, element);
        ShowOptions(item, lines, gems, markRolled: item.grade is Grade.set or Grade.legend);
        ShowGemSet(null);
        ShowBonuses(item, WornPiecesBeyondFirst(item));
        ShowSockets(item, usable: false);
        ScrollToTop();
    }

    public void ScrollToTop() => scroll.ScrollToTop();

    /// <summary>
    /// Scrolls to what the socketed gems give. A line cut in half at the top would seem to lie under the header, so the view
    /// scrolls on past it, with room made below the last line where the list ends too soon.
    /// </summary>
    public void RevealGems()
    {
        // The old room goes first, so that Reveal works on the list's own length.
        endRoom.Active = false;
        scroll.Reveal(SocketSetOptionCell.Active ? SocketSetOptionCell : SocketOptionCells);
        var view = scroll.CanvasRect;
        var rows = blocks.Children.OfType<OptionLines>().SelectMany(block => block.Shown).Select(row => row.CanvasRect).ToList();
        // Finds the first row that crosses the view's top edge by more than one unit on both
        // sides; the margin keeps rounding from counting as a cut.
        var cut = rows.FindIndex(row => row.Top < view.Top - 1 && row.Bottom > view.Top + 1);
        // Rows may stand side by side, so the next one must start at or below the bottom of the
        // cut row, which skips its neighbour. Without a cut row, or a row of some height after it,
        // the view stays as Reveal left it.
        if (view.Height <= 0 || cut < 0
            || rows.Skip(cut + 1).FirstOrDefault(row => row.Top >= rows[cut].Bottom) is not { Height: > 0 } next)
        {
            return;
        }

        // The rectangles are in canvas units while Offset and Height are in the scroll's own, so
        // distances are converted by this ratio.
        var scale = scroll.Slot.Height / view.Height;
        // Takes the larger of two distances: bringing the next row up to the top padding, or
        // pushing the cut row out entirely. With the view's top at 100, scale 1, padding 8, a cut
        // row from 90 to 120 and the next at 122, these are 14 and 20, so it scrolls 20.
        var further = Math.Max(((next.Top - view.Top) * scale) - scroll.Padding.Top, (rows[cut].Bottom - view.Top) * scale);
        (endRoom.Height, endRoom.Active) = (further, true);
        scroll.Offset += further;
    }

    /// <summary>
    /// Gives 0 when the hero wears nothing of this set. The count is taken as it stands, and
    /// ShowBonuses lights that many lines.
    /// </summary>
    private static int WornPiecesBeyondFirst(SavedItemObject item) =>
        Hero.equipedSetItem.Where(worn => worn.set == item.setKey).Select(worn => worn.count).FirstOrDefault();

    private static void Tinted(ItemInfoCell cell, (string Color, string Text) line) =>
        cell.SetOption(TextUnit.Colored(line.Color, line.Text), Color.TryParse(line.Color, out var colour) ? colour : Theme.Text);

    /// <summary>
    /// An index past the options the item has yields the grey line with the level it needs: with
    /// two options, indexes 0 and 1 show values and index 2 is locked. The index must lie within
    /// mythItemOptionLv.
    /// </summary>
    private static (string Color, string Text) MythLine(SavedItemObject item, int index) => index < item.MythItemOptions.Count
        ? (GradeLook.MythTrim.Html, ItemTexts.Value(item.MythItemOptions[index]).Text)
        : (LockedMythColor, TextUnit.Get(defaults.needMythLv, FormulaData.mythItemOptionLv[index]));

    /// <summary>
    /// A set item whose key is not in the Set enum gets no bonuses instead of a failed lookup, and
    /// a null list counts as empty.
    /// </summary>
    private static IEnumerable<SetOption> BonusesOf(SavedItemObject item) => item.grade switch
    {
        Grade.set when Enum.IsDefined(typeof(Set), item.itemKey) => SetItemData.current.getSetItem(item.itemKey).setOptions ?? [],
        Grade.myth => MythItemData.current.setOptions.Select(bonus => new SetOption(bonus.option, bonus.value)),
        _ => [],
    };

    /// <summary>
    /// An accessory's main value also arrives in atp; its title is the element's name. Other
    /// categories blank the title, value and note, so nothing remains from the item before.
    /// </summary>
    private void ShowHeader(SavedItemObject item, string name, string atp, string defence, Option element)
    {
        Header.Show(item, ItemTexts.WithLevel(name, item.enhancedLv));
        var type = getCategoryType(item.category);
        (LabelText title, var value) = type switch
        {
            Items.Type.weapon => (ItemTexts.Name(Option.atp), atp),
            Items.Type.armor => (ItemTexts.Name(Option.defence), defence),
            Items.Type.accessory => (ItemTexts.Name(element), atp),
            _ => (default(LabelText), ""),
        };
        Header.ShowMain(title, value);
        Header.NoteLabel.Set(item.category switch
        {
            Category.sword => defaults.swordSpeed,
            Category.dagger => defaults.daggerSpeed,
            Category.hammer => defaults.hammerSpeed,
            _ => default(LabelText),
        });
        marks.Show(EnhanceGems.PictureFor(item.category), item.enhancedCount);
    }

    /// <summary>
    /// Yellow needs both markRolled and a line that is not absolute. Socket numbers count from 1,
    /// hence the minus one for the list; a number without a socket gives an empty gem key.
    /// </summary>
    private void ShowOptions(
        SavedItemObject item, List<OptionExplainText.OptionStr> lines, List<OptionExplainText.socketString> gems, bool markRolled)
    {
        optionCells.Show(lines, (cell, line) => cell.SetOption(line.optionStr, line.isAbsolute || !markRolled));
        SocketOptionCells.Show(gems, (cell, line) => cell.SetOption(
            line.option, line.socketNum, ItemImageContainer.GemImage(item.sockets.ElementAtOrDefault(line.socketNum - 1) ?? "")));
        var mythRows = item.grade == Grade.myth ? FormulaData.mythItemOptionLv.Count : 0;
        MythOptionCells.Show<(string, string)>([.. Enumerable.Range(0, mythRows).Select(index => MythLine(item, index))], Tinted);
    }

    private void ShowGemSet(Gem? half) => SocketSetOptionCell.Show<(string, string)>(
        half is { } gem ? [(SetAvailableColor, ItemTexts.GemSetBonus(gem).Text)] : [], Tinted);

    /// <param name="item">The item.</param>
    /// <param name="active">How many of the bonuses, from the first, are in force.</param>
    private void ShowBonuses(SavedItemObject item, int active)
    {
        // The first bonus belongs to two pieces, hence index + 2. With active at 2, the lines for
        // 2 and 3 pieces are green and the one for 4 is grey.
        var lines = BonusesOf(item).Select((bonus, index) => (
            index < active ? SetAvailableColor : SetNotAvaliableColor,
            TextUnit.Get("setLine", index + 2, TextUnit.Of(defaults.set), ItemTexts.Value(bonus.option, bonus.value))));
        setOptionCells.Show<(string, string)>([.. lines], (cell, line) =>
        {
            // In plain letters, the grey of a bonus that is not in force is hard to read.
            cell.optionLabel.Bold = true;
            Tinted(cell, line);
        });
        noOptions.SetActive(!blocks.Children.Any(block => block.Active));
    }

    /// <summary>
    /// A slot past the end of the list gets null and offers boring: with one socket bored, slot 0
    /// can be filled and slot 1 bored. For a linked item both buttons stay visible but do not
    /// respond.
    /// </summary>
    private void ShowSockets(SavedItemObject item, bool usable)
    {
        SocketObject.SetActive(getCategoryType(item.category) != Items.Type.accessory);
        foreach (var (index, slot) in Sockets.Index())
        {
            slot.Show(item.sockets.ElementAtOrDefault(index));
            slot.BoreBtn.Interactable = slot.SetBtn.Interactable = usable;
        }
    }
}
