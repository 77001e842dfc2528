using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Shell;

public enum Tip
{
    battle,
    item,
    status,
    dungeon,
    dificulty,
}

/// <summary>The tips page of the side menu: one row for each subject.</summary>
public sealed class TipControl : Column
{
    /// <summary>The number of lines of each tip.</summary>
    public static readonly IReadOnlyList<int> contextLenth = [27, 29, 14, 12, 15];

    private readonly TipCell[] cells = [.. contextLenth.Select(_ => new TipCell())];

    public TipControl() : base(12) => Add(cells.AsEnumerable());

    public void Show(bool On)
    {
        SetActive(On);
        for (var i = 0; On && i < cells.Length; i++)
            cells[i].SetData((Tip)i, contextLenth[i]);
    }
}

public sealed class TipCell : Control
{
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

    public new void Clicked() => TipInfoUIControl.current.Show(
        string.Join('\n', Enumerable.Range(1, length).Select(line => TextUnit.GetText(StringFileName.tipTech, $"{tip}_{line}"))),
        Title.text);
}

/// <summary>The window in which a tip is read.</summary>
public sealed class TipInfoUIControl : UIPanelBack
{
    private readonly KvLabel contextLabel = KvLabel.Paragraph(align: Align.Left).Padded(new Insets(Right: 12));
    private readonly ScrollView scroll = new();
    private readonly Dialog dialog;

    public TipInfoUIControl()
    {
        App.Publish(this);
        SetView(dialog = new Dialog(onClose: HideUI, width: 752) { scroll.Holding(contextLabel) });
    }

    public static TipInfoUIControl current => App.Find<TipInfoUIControl>();

    public void Show(string context, string title = "")
    {
        ShowUIDrillDown();
        (contextLabel.text, dialog.TitleLabel.text) = (context, title);
        scroll.ScrollToTop();
    }
}
