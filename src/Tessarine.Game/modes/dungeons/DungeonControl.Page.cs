/*
 * Runs the dungeon page while its tab is open. The tab's toggle calls Show, which attaches the
 * ticket counters and a repeating refresh on opening and detaches them on closing. RefreshCards,
 * also run on StateChanged, has each card redraw itself.
 */
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

// The dungeon tab: a card for each mode.
public sealed partial class DungeonControl
{
    private const float RefreshSeconds = 1;

    /// <summary>Appends a mode's card to the page; a lobby does so when it wakes.</summary>
    public void AddCard(ModeCard card) => cards.Add(card);

    public void Show(bool On)
    {
        // Must precede RefreshCards, which returns at once while the page is inactive.
        BackgroundObject.SetActive(On);
        // Runs on opening too, so that two openings in a row do not attach the handlers twice.
        removeEvent();
        if (!On)
            return;
        addEvent();
        RefreshCards();
        SetAutoBattleBtn();
        DungeonItemShop.current.Timecheck();
        SetAutoSandBagBtn();
    }

    public void SetBossChallengeTicket(int count) => bossCard.ShowTickets(count);

    public void SetTrainTicketCount(int count) => trainingCard.ShowTickets(count);

    protected override void Awake()
    {
        TopToggleControl.current[TopToggleControl.sort.dungeon].ValueChanged += Show;
        StateChanged += RefreshCards;
        HeroControl.current.GoTo1FloorBtn = firstFloorButton;
        offers.Add(DungeonItemShop.current.BossTicketPurchaseObject);
    }

    private void addEvent()
    {
        // The handlers are detached while the page is closed, so the counts are read afresh here.
        SetBossChallengeTicket(CurrencyData.current.BossChallengeTicket);
        SetTrainTicketCount(CurrencyData.current.TrainingTicket);
        CurrencyData.bossChallengeTicketEvent += SetBossChallengeTicket;
        CurrencyData.trainingTicketEvent += SetTrainTicketCount;

        // The hero climbs on behind the page, and may unlock a mode meanwhile.
        InvokeRepeating(nameof(RefreshCards), RefreshCards, RefreshSeconds, RefreshSeconds);
    }

    private void removeEvent()
    {
        CurrencyData.bossChallengeTicketEvent -= SetBossChallengeTicket;
        CurrencyData.trainingTicketEvent -= SetTrainTicketCount;
        CancelInvoke(nameof(RefreshCards));
    }

    private void RefreshCards()
    {
        // StateChanged and floor moves arrive with the page closed as well; Show catches up on
        // opening.
        if (!BackgroundObject.Active)
            return;
        foreach (var card in cards.Children.OfType<ModeCard>())
            card.Refresh();
    }
}
