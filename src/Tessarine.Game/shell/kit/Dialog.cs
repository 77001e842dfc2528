using System.Numerics;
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
        Window = new Column(16) { Fill = Theme.Panel, Border = Theme.Line, Radius = Theme.PanelRadius, BlocksInput = true, CacheDrawing = true };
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

/// <summary>A window in the middle of a dimmed screen. It is as high as its contents unless given a height.</summary>
public class Dialog : PanelView
{
    /// <param name="title">None hides the title row, unless there is a close button.</param>
    /// <param name="onClose">Gives the window its close button.</param>
    /// <param name="width">At most 784.</param>
    /// <param name="height">Give one when the contents fill or change.</param>
    public Dialog(LabelText title = default, Action? onClose = null, float width = 680, Length height = default)
        : base(Theme.Scrim, title, onClose)
    {
        BlocksInput = true;
        (Window.Width, Window.Height, Window.MaxHeight) = (width, height, Canvas.Height - 64);
    }

    public override UIAnimTween CreateTween() => new(Window, UIAnimTween.AnimType.scale, new Vector2(0.86f), Vector2.One, fade: this);
}

/// <summary>A window that slides up from the bottom edge, and leaves what is above it in view and in reach.</summary>
public class Sheet : PanelView
{
    /// <summary>Covers the tab page and the tab bar.</summary>
    public const float PageHeight = Canvas.Height - SceneLayers.PageTop;

    public Sheet(LabelText title = default, Action? onClose = null, float height = PageHeight) : base(Color.Clear, title, onClose)
    {
        // The lower corners hang below the screen.
        (Window.Width, Window.Height, Window.Align) = (Length.Fill, height + Theme.PanelRadius, Align.Bottom);
        Window.Margin = new Insets(Bottom: -Theme.PanelRadius);
        Window.Padding = Window.Padding with { Bottom = 20 + Theme.PanelRadius };
    }

    public override UIAnimTween CreateTween() => new(Window, UIAnimTween.AnimType.position, new Vector2(0, -PageHeight), Vector2.Zero);
}
