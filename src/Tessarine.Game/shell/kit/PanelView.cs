using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>A window with a title row; what is added to it goes into the column below.</summary>
public abstract class PanelView : Layer
{
    protected PanelView(Color backdrop, LabelText title, Action? onClose) : base(backdrop)
    {
        TitleLabel = KvLabel.Title(title).FillWidth();
        Header = new Row { MinHeight = 48, Active = title != default || onClose is not null }.Holding(TitleLabel);
        if (onClose is not null)
            Header.Add(KvButton.Close(onClose).At(Align.Auto, (0, -4, -10, -4)));
        Window = new Column(16)
        {
            Fill = Theme.Panel,
            Border = Theme.Line,
            Radius = Theme.PanelRadius,
            BlocksInput = true,
            CacheDrawing = true,
        };
        Window.Padding = (24, 18, 24, 24);
        AddChild(Window.Holding(Header));
    }

    public Column Window { get; }

    /// <summary>The title and the close button; insert nothing, but add to it or hide it.</summary>
    public Row Header { get; }

    public KvLabel TitleLabel { get; }

    public override void Add(Node child) => Window.Add(child);

    public abstract UIAnimTween CreateTween();
}
