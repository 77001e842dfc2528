using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>An item shown large in the glow of its grade, with its name below.</summary>
public sealed class ItemShowcase : Column
{
    private readonly ItemIcon frame;
    private readonly Image aura;

    public ItemShowcase(float size) : base(size / 10)
    {
        frame = new ItemIcon(size);
        aura = new Image("effects/glow", size) { Scale = 2.2f };
        Picture = new Image(null as Sprite, size * 0.82f);
        Card = new Node { Width = size, Height = size }.Holding(aura, frame, Picture);
        this.Holding(Card, NameLabel);
    }

    /// <summary>The framed picture; what is added to it lies over the item.</summary>
    public Node Card { get; }

    public Image Picture { get; }

    public KvLabel NameLabel { get; } = KvLabel.Outlined("", Theme.TitleText);

    public void Show(Items.Grade grade, Sprite? picture, string name)
    {
        var colour = GradeLook.ColorOf(grade);
        frame.Show(grade, null);
        (Picture.Sprite, aura.Color) = (picture, colour.WithAlpha(0.45f));
        (NameLabel.text, NameLabel.Color, NameLabel.Outline) = (name, colour, GradeLook.OutlineOf(grade));
    }
}
