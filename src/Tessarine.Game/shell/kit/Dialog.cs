using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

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

    public override UIAnimTween CreateTween() =>
        new(Window, UIAnimTween.AnimType.scale, new Vector2(0.86f), Vector2.One, fade: this);
}
