using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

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

    public override UIAnimTween CreateTween() =>
        new(Window, UIAnimTween.AnimType.position, new Vector2(0, -PageHeight), Vector2.Zero);
}
