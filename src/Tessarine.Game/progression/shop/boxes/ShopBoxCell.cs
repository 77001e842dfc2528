/*
 * Draws one box of the shop with its contents, owned count and a button, and opens ShopBoxOpenUI
 * when clicked. The constructor lays out what depends on the kind alone; Refresh and SetBoxCount
 * renew what changes with play. Both buttons lead to CellClicked, and nothing is spent until the
 * window runs PayAndOpen.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>A box to open: free today, owned, or for its price.</summary>
public abstract class ShopBoxCell : Column
{
    /// <summary>
    /// Emptied rather than hidden when no box is owned; with its fixed height it keeps its line.
    /// </summary>
    private readonly KvLabel haveCountLabel =
        new() { Bold = true, Color = Theme.Progress, TextAlign = Align.Center, Height = 36 };
    private readonly PriceButton price;
    private readonly KvButton open;

    protected ShopBoxCell(BoxKind kind) : base(12)
    {
        (Kind, Name) = (kind, kind.Currency.ToString());
        (Width, Height, Fill, Radius, Padding) = (Length.Fill, Length.Fill, Theme.Raised, Theme.PanelRadius, 24);
        var (titleColor, shine) = kind.IsRare ? (Theme.Gold, Theme.Gold) : (Theme.Text, Theme.Progress);
        this.Holding(
            new KvLabel(kind.Title, Theme.LargeText) { Bold = true, TextAlign = Align.Center, Color = titleColor },
            new Node
            {
                new Image(kind.IsRare ? "effects/rays" : "effects/glow", 290) { Color = shine.WithAlpha(0.4f), Floating = true },
                new Image($"currency/{kind.Currency}", 200),
            }.Sized(Length.Fill, Length.Fill),
            new Row(8)
            {
                Content(kind.IsPet ? "ui/petCard" : "ui/skinCard", kind.Cards),
                Content(kind.IsPet ? "currency/petStone" : "currency/skinStone", kind.Stones),
            },
            haveCountLabel,
            price = new PriceButton(default, CurrencyData.CurrencyType.fairystone, CellClicked, ButtonStyles.Plain),
            open = KvButton.Main("", CellClicked));
    }

    public BoxKind Kind { get; }

    /// <summary>
    /// To be called after a box is gained or opened, as the cell itself listens to no event.
    /// </summary>
    public void Refresh()
    {
        open.label.textUnit = Kind.IsFree ? TextUnit.Of("shopFreeBox") : defaults.boxOpen;

        // Only the free box calls in gold, so that the page has one main action.
        open.Style = Kind.IsFree ? ButtonStyles.Main : ButtonStyles.Plain;
        SetBoxCount(Kind.Owned);
    }

    /// <summary>Shows the boxes owned; with none, the price, unless today's box is free.</summary>
    public void SetBoxCount(int boxCount)
    {
        haveCountLabel.textUnit = boxCount > 0 ? BoxKind.OwnedText(boxCount) : null;
        // Just one of the two buttons shows: a free normal box shows this one even with 0 owned, a
        // rare box with 0 owned shows the price, and with 1 owned it shows this one.
        open.Active = Kind.IsFree || boxCount > 0;
        price.Active = !open.Active;
        price.Price = Kind.Price;
    }

    public void CellClicked()
    {
        // Only a rare box is refused for a maxed collection; a normal one still goes on to the
        // window.
        if (Kind is { IsRare: true, CollectionIsMaxed: true })
            PopUp.Tell(Kind.IsPet ? defaults.allPetMaxLv : defaults.allSkinMaxLv);
        else
            ShopBoxOpenUI.current.Show(Kind.IsPet, !Kind.IsRare, Kind.PayAndOpen);
    }

    private static Row Content(string picture, int count) =>
        new Row(6) { Fill = Theme.Well, Radius = Theme.Radius, Padding = 8, Justify = Justify.Center }
            .FillWidth()
            .Holding(new Image(picture, 40), KvLabel.Strong(NumberFormat.Dotted(count)));
}

/// <summary>
/// Fixes the pet side, so that the page chooses the rarity alone.
/// </summary>
public sealed class ShopPetBoxCell(bool isRare) : ShopBoxCell(new BoxKind(IsPet: true, isRare));

public sealed class ShopSkinBoxCell(bool isRare) : ShopBoxCell(new BoxKind(IsPet: false, isRare));
