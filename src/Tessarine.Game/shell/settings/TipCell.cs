/*
 * Shows the icon and title of one tip and opens its full text in TipInfoUIControl on a click.
 * SetData has to run before the first click, because it stores the tip and its line count and
 * fills the title.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Shell;

/// <summary>The row that opens one tip.</summary>
public sealed class TipCell : Control
{
    /// <summary>
    /// Indexed by the value of Tip, so the order must follow the enum; a Tip beyond the last entry
    /// would make SetData throw.
    /// </summary>
    private static readonly string[] Icons = ["ui/sword", "ui/bag", "ui/status", "ui/dungeon", "ui/difficulty"];

    private readonly Image icon = new(null as Sprite, 72);
    private readonly KvLabel Title = KvLabel.Strong("", Theme.LargeText).FillWidth();
    private Tip tip;
    private int length;

    public TipCell()
    {
        (Fill, Radius, Padding) = (Theme.Raised, Theme.Radius, 16);
        base.Clicked += Clicked;
        Add(new Row(16) { icon, Title, new Image("ui/right", 32) { Color = Theme.Quiet } });
    }

    public void SetData(Tip _tip, int _length)
    {
        (tip, length, Name) = (_tip, _length, $"{_tip}Tip");
        icon.Sprite = Sprite.Load(Icons[(int)tip]);
        Title.textUnit = TextUnit.GetTextUnit(StringFileName.tipTech, tip);
    }

    /// <summary>
    /// Line keys count from 1: battle with a length of 27 joins battle_1 to battle_27. The method
    /// hides the base member of the same name, which is why the constructor writes base.Clicked.
    /// </summary>
    public new void Clicked() => TipInfoUIControl.current.Show(
        string.Join('\n', Enumerable.Range(1, length).Select(line => TextUnit.GetText(StringFileName.tipTech, $"{tip}_{line}"))),
        Title.text);
}
