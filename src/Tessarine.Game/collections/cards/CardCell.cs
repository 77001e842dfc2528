/*
 * Draws one card of a collection's grid and reports when it is chosen. SetCell binds a card and
 * makes the cell visible, while Refresh redraws the card already bound. A click plays the bounce
 * first and raises Chosen after it, with the card as its argument.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

/// <summary>A pet or skin in its collection's grid.</summary>
public abstract class CardCell : Control
{
    private readonly CardWording wording;
    private readonly CardPortrait portrait = new(104, animated: false);
    private readonly KvLabel NameLabel = new("", Theme.SmallText) { Wrap = true, TextAlign = Align.Center, Height = 54 };
    private readonly KvLabel LvLabel = KvLabel.Outlined("", Theme.SmallText);
    private readonly PieceGauge gauge;
    /// <summary>
    /// Null until the first SetCell. A deal may later put another card in the same cell.
    /// </summary>
    private Collectible? card;

    protected CardCell(CardWording wording)
    {
        this.wording = wording;
        (Radius, Padding) = (Theme.Radius, (6, 8));
        Clicked += CellClicked;
        this.Holding(
            new Column(0) { portrait, NameLabel, (gauge = new PieceGauge(wording, 28, arrow: false)) }.FillWidth(),
            LvLabel.At(Align.TopLeft, (2, -4)),
            Badge);
    }

    public event Action<Collectible>? Chosen;

    public Badge Badge { get; } = new(overhang: -4);

    public void SetCell(Collectible shown)
    {
        (card, Name, Active) = (shown, $"{shown.Key}", true);
        Refresh();
    }

    public void Refresh()
    {
        // CardPage refreshes all its cells at once, and a deal that is still running may not have
        // reached this one.
        if (card is null)
            return;

        (Fill, NameLabel.Color) = card.Owned ? (Theme.Raised, Theme.Text) : (Theme.Well, Theme.Quiet);
        // Use comes before ownership: gold for the card in use, a plain line for one that is
        // owned, no visible border otherwise.
        Border = card.InUse ? Theme.Gold : card.Owned ? Theme.Line : Color.Clear;
        (NameLabel.textUnit, LvLabel.text) = (card.Name, wording.Level(card));
        portrait.Show(card);
        gauge.Show(card);
        Badge.SetActive(card.CanLvUp);
    }

    public void CellClicked() => this.PressDown().OnComplete(ShowExplainView);

    /// <summary>
    /// Runs when the bounce ends, so a listener must check that its page is still there, as
    /// CardPage.Open does.
    /// </summary>
    private void ShowExplainView() => Chosen?.Invoke(card!);
}
