/*
 * Draws one collectible card as a tile, or a faded icon where there is none. Show switches between
 * the two looks. The deck's slots hold such tiles, and the cells of the selection list derive from
 * it.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Collections;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>A skin or a pet with its name and level, or the empty place for one.</summary>
public class DeckTile : Control
{
    public const float TileHeight = 176;

    private readonly CardPortrait portrait = new(104, animated: false);
    private readonly Image vacancy = new(null as Sprite, 72) { Alpha = 0.35f };
    private readonly KvLabel NameLabel = new("", Theme.SmallText) { Wrap = true, TextAlign = Align.Center, Height = 54 };
    private readonly KvLabel LvLabel = KvLabel.Outlined("", Theme.SmallText);

    /// <param name="emptyIcon">What an empty place shows.</param>
    public DeckTile(string emptyIcon = "ui/skinCard")
    {
        (Height, Radius, Padding, vacancy.Sprite) = (TileHeight, Theme.Radius, (6, 8), Sprite.Load(emptyIcon));
        this.Holding(new Column(0) { portrait, NameLabel }.FillWidth(), vacancy, LvLabel.At(Align.TopLeft, (4, -2)));
    }

    /// <summary>
    /// Level 12 gives "Lv 12"; the details box uses the same form.
    /// </summary>
    public static string Level(int lv) => $"Lv {lv}";

    public void Show(Collectible? card)
    {
        (portrait.Active, vacancy.Active) = (card is not null, card is null);
        (Fill, Border) = card is null ? (Theme.Night, Color.Clear) : (Theme.Raised, Theme.Line);
        (NameLabel.textUnit, LvLabel.text) = (card?.Name, card is null ? "" : Level(card.Lv));
        // An empty tile leaves the last card in the hidden portrait, until the next Show with a
        // card replaces it.
        if (card is not null)
            portrait.Show(card);
    }
}
