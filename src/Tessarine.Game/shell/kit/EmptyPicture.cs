using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Shell;

/// <summary>
/// A faint picture over the reason why a page's list is empty. It starts hidden. Where there is no room for a picture,
/// <see cref="KvLabel.EmptyNote"/> says the reason alone.
/// </summary>
internal sealed class EmptyPicture : Column
{
    public EmptyPicture(string icon, TextUnit reason)
        : base(16)
    {
        (Width, Margin, Active) = (480, new Insets(Bottom: 480), false);
        Add(new Image(icon, 160) { Alpha = 0.5f });
        Add(KvLabel.Paragraph(reason).With(label => label.Color = Theme.Quiet));
    }
}
