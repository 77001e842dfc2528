using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>The dark capsule of a toast.</summary>
public class ToastBubble : Box
{
    /// <summary>Below the middle of the canvas, over the top of the bag, where it hides neither the fighters' health nor a line of text.</summary>
    public const float OverTheField = -96;

    public ToastBubble() : base(Theme.Night.WithAlpha(0.92f), 28)
    {
        (Border, Padding, MaxWidth, Y, Active) = (Theme.Line, (32, 14), 720, OverTheField, false);
        Add(label);
    }

    public KvLabel label { get; } = KvLabel.Paragraph();
}
