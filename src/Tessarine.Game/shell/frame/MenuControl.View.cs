/*
 * Builds the side menu's two sliding parts: the column of entries on the right and the area for
 * their pages on the left. BuildView runs once, from the constructor; each AddPage then calls
 * Framed to wrap the page and PlaceEntry to make its button. The slots exist beforehand, so
 * entries keep the order of MenuEntry in whatever order their pages arrive.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Shell;

public sealed partial class MenuControl
{
    private const float ColumnWidth = 156;
    private const float PageWidth = Canvas.Width - ColumnWidth;

    /// <summary>
    /// Indexed by MenuEntry, and its length sets the number of slots: tips is 6, so it takes
    /// places[6] and "ui/tips".
    /// </summary>
    private static readonly string[] Icons = ["book", "mail", "calendar", "trophy", "ranking", "community", "tips", "settings"];

    private readonly Node[] places = [.. Icons.Select(_ => new Node { Height = 124, Active = false })];
    /// <summary>
    /// Starts one column width to the right, its closed position; Slide moves it to 0 and back.
    /// </summary>
    private readonly Column MenuTransform = new() { Fill = Theme.Night, Padding = 8, X = ColumnWidth, CacheDrawing = true };
    private readonly Box MenuBackTransform = new(Theme.Panel) { X = -PageWidth, CacheDrawing = true };
    private readonly Row view = new(0) { Margin = new Insets(Top: SceneLayers.FieldTop), BlocksInput = true, Active = false };

    private static TextUnit Title(MenuEntry entry) => TextUnit.Of($"menu_{entry}");

    private void BuildView() => Add(view.Sized(Length.Fill, Length.Fill).Holding(
        MenuBackTransform.Sized(PageWidth, Length.Fill),
        MenuTransform.Sized(ColumnWidth, Length.Fill).Holding(places)));

    private Column Framed(MenuEntry entry, Node page) => new Column(12)
    {
        new Row { KvLabel.Title(Title(entry)).FillWidth().Padded((8, 0)), KvButton.Close(HideUI) },
        page.Sized(Length.Fill, Length.Fill),
    }.Sized(Length.Fill, Length.Fill).Padded(16).Named($"{entry}Page").With(MenuBackTransform.Add);

    private TopToggleBtn PlaceEntry(MenuEntry entry, Node page)
    {
        // The name has to be the entry's own: Show parses it back into a MenuEntry to find the
        // topmost entry, and Show(entry) searches by it.
        var button = new TopToggleBtn($"ui/{Icons[(int)entry]}", Title(entry), page) { Name = $"{entry}", Group = group };
        places[(int)entry].Holding(button.Sized(Length.Fill, Length.Fill)).SetActive(true);
        return button;
    }
}
