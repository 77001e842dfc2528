using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Game.Collections;

/// <summary>The tab of one collection: the card in use, a cell for every card, and the stones that raise them.</summary>
public abstract partial class CardPage : Column
{
    private const float FillDelay = 0.01f;

    private readonly Collectible[] cards;

    protected CardPage(IEnumerable<Collectible> all, CurrencyType stone, CardInUseView inUse, Func<CardCell> newCell)
    {
        cards = [.. all];
        cells = [.. cards.Select(_ => newCell().Hidden().With(cell => cell.Chosen += Open))];
        this.inUse = inUse;
        Stones = new CurrencyPill(stone, 208);
        BuildView();
    }

    /// <summary>Some card can gain a level.</summary>
    public Badge Badge { get; } = new();

    public CurrencyPill Stones { get; }

    protected abstract CardDetailPanel Detail { get; }

    private Collectible? CardInUse => Array.Find(cards, card => card.InUse);

    public void Show(bool On)
    {
        SetActive(On);
        removeEvent();
        if (!On)
        {
            Detail.HideUI();
            disableCells();
            return;
        }

        addEvent();
        Stones.label.SetValue(cards[0].Stones);
        SetCell();
        ShowInUse();
    }

    /// <summary>Deals the cards out anew, the highest first.</summary>
    public void SetCell()
    {
        HeroLink.EndComparison();
        StopAllRoutines();
        StartRoutine(Deal([.. cards.OrderByDescending(card => card.Lv).ThenByDescending(card => card.Pieces)]));
    }

    public void disableCells() => Array.ForEach(cells, cell => cell.SetActive(false));

    /// <summary>Pieces, a level or the stones have changed. The cells keep their places until the next deal.</summary>
    internal void StoreChanged(bool canLvUp)
    {
        Badge.SetActive(canLvUp);
        SkinAndPetToggleControl.current.CheckBadge();
        if (ActiveInScene)
        {
            Array.ForEach(cells, cell => cell.Refresh());
            ShowInUse();
            Detail.SetData();
        }
    }

    /// <summary>Ties the stone counter to the wallet.</summary>
    protected abstract void addEvent();

    protected abstract void removeEvent();

    protected void ShowInUse() => inUse.Show(CardInUse);

    protected void OpenInUse()
    {
        if (CardInUse is { } card)
            Open(card);
    }

    // A cell opens its card after its bounce, and the tab may be gone by then.
    private void Open(Collectible card)
    {
        if (ActiveInScene)
            Detail.Show(card);
    }

    private IEnumerator<Wait> Deal(Collectible[] sorted)
    {
        for (var i = 0; i < sorted.Length; i++)
        {
            cells[i].SetCell(sorted[i]);
            yield return Wait.Seconds(FillDelay);
        }
    }
}
