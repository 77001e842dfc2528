using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

/// <summary>A line in a bubble of its own, so that neither its tags nor its wrapped words can pose as the next line.</summary>
public sealed class ChatLineView : Control
{
    public ChatLineView(ChatLine line)
    {
        Line = line;
        (Radius, Padding) = (Theme.Radius, (16, 8));
        var label = KvLabel.Paragraph(line.Shown, line.Name is null ? Align.Center : Align.Left).FillWidth();
        if (line.Name is null)
            (Interactable, label.Color, label.FontSize) = (false, Theme.Quiet, Theme.SmallText);
        else
            (Fill, MinHeight) = (line.UserId is null ? Theme.Raised : Theme.Panel, Theme.SmallControlHeight);
        Add(label);
    }

    public ChatLine Line { get; }
}
