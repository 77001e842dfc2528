/*
 * Layers a bordered box and an outlined caption on a bare 96-unit button. The box looks round
 * because its radius, 38, is half its side of 76, so change the two together.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>A picture on a disc with a caption below.</summary>
public sealed class RoundButton : Button
{
    public RoundButton(string icon, LabelText text, Action? onClick) : base(ButtonStyles.Bare, onClick)
    {
        (Width, Height) = (96, 96);
        Add(new Box(Theme.Raised, 38) { Width = 76, Height = 76, Border = Theme.Ink, BorderWidth = 4, Align = Align.Top }
            .Holding(image = new Image(icon, 52)));
        Add(label = KvLabel.Outlined(text, Theme.SmallText).At(Align.Bottom));
    }

    public Image image { get; }

    public KvLabel label { get; }
}
