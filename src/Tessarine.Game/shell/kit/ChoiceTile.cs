/*
 * Stacks a glowing picture, a title and an optional explanation into one control that is clickable
 * as a whole.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Shell;

/// <summary>A large button, named after its handler: a picture, a title and perhaps a line of explanation.</summary>
internal sealed class ChoiceTile : Control
{
    /// <summary>
    /// Pass a named method as onClick, because its name becomes the tile's name; a lambda would
    /// give an unreadable one.
    /// </summary>
    public ChoiceTile(string icon, TextUnit title, TextUnit? blurb, Action onClick)
        : base(onClick)
    {
        (Name, Fill, Radius, Border, Padding) = (onClick.Method.Name, Theme.Raised, Theme.PanelRadius, Theme.Line, 24);
        // The glow is added before the icon and is larger, 176 to 128, so it shows around it.
        var content = new Column(8)
        {
            new Node { new Image("effects/glow", 176) { Color = Theme.Gold.WithAlpha(0.35f) }, new Image(icon, 128) },
            new KvLabel(title, Theme.LargeText) { Bold = true, Wrap = true, TextAlign = Align.Center },
        };
        if (blurb is not null)
            content.Add(KvLabel.Paragraph(blurb).With(label => label.Color = Theme.Quiet));
        Add(content.FillWidth());
    }
}
