using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>A picture over a caption that shows its page while chosen: a main tab, or an entry of the side menu.</summary>
public sealed class TopToggleBtn : Toggle
{
    private readonly Node? activeObject;
    private readonly Image image;
    private readonly KvLabel _text;

    public TopToggleBtn(string icon, LabelText text, Node? page)
    {
        (activeObject, Radius, Padding) = (page, 18, (4, 0));
        Add(new Column(0) { (image = new Image(icon, 64)), (_text = KvLabel.Strong(text, Theme.SmallText).At(Align.Center)) });
        setOn(false);
        ValueChanged += setOn;
    }

    /// <summary>Looks chosen, which after <see cref="TopToggleControl.SetOn"/> need not be its state.</summary>
    public bool Selected { get; private set; }

    public void setOn(bool On)
    {
        // A tab that only looks chosen hears nothing from its group, so it is told here.
        foreach (var other in Group?.Toggles ?? [])
        {
            if (On && other != this && other is TopToggleBtn { Selected: true })
                other.Raise(false);
        }
        if (On && !Selected && ActiveInScene)
            image.Bounce(1.15f, 0.1f).Realtime();
        Selected = On;
        (Fill, Border, _text.Color) = On ? (Theme.Action, Theme.Gold, Theme.Text) : (Color.Clear, Color.Clear, Theme.Quiet);
        activeObject?.SetActive(On);
    }
}
