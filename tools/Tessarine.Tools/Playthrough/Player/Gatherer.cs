/*
 * Works through four sources of free gains in turn. The first three look for a sign that something
 * is waiting and return at once if there is none, while boosts are tried on every call. Rewards
 * can raise pop-ups, so gifts and missions end with a cleared screen before the next step clicks
 * on.
 */
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;

namespace Tessarine.Tools.Playthrough;

/// <summary>Takes what is there for the taking: the flying gift, the collectors' essence, missions and boosts.</summary>
internal sealed class Gatherer(Hands hands) : IChore
{
    // A list fills row by row.
    private const double ListSeconds = 1;

    public void Do()
    {
        CatchGift();
        EmptyCollectors();
        CollectMissions();
        Boost();
    }

    public void CatchGift()
    {
        if (!AdBoxControl.current.adObject.nowShow)
            return;
        AdBoxControl.current.adObject.Click();
        SpecialItemGetControl.current.AdShowBtnClicked();

        // A chest may follow, and the next free bonus has to wait its turn.
        const double bonusGuardSeconds = 10;
        hands.Wait(bonusGuardSeconds);
        hands.ClearScreen();
    }

    public void EmptyCollectors()
    {
        if (EssenceCollectorControl.current.EssenceCount == 0)
            return;
        EssenceCollectorControl.current.EssenceCollectorBtnClicked();
        EssenceCollectorUIControl.current.ReceiveBtnClicked();
        hands.Wait();
    }

    public void CollectMissions()
    {
        var page = MissionTotalControl.current;
        // The page's badge spares opening the tab when there is nothing to collect.
        if (!page.thisBadge.Active)
            return;
        Hands.OpenTab(TopToggleControl.sort.mission);
        // The filter runs as the loop advances, so a tab's badge is read when its turn comes.
        foreach (var tab in page.toggles.Cast<Tab>().Where(tab => tab is { Active: true, badge.Active: true }))
        {
            tab.IsOn = true;
            // Only active rows are found below, so those that have not appeared yet would be
            // missed without this wait.
            hands.Wait(ListSeconds);
            foreach (var reward in Hands.Showing<MissionRow>(page).SelectMany(Hands.Showing<KvButton>))
            {
                // Other buttons of a row are passed over, and so is a reward that cannot be
                // clicked at present.
                if (reward is { Name: "Collect", Interactable: true, ActiveInScene: true })
                    reward.Click();
                hands.ClearScreen();
            }
        }
    }

    private void Boost()
    {
        var (panel, boost) = (SpeedUpUIControl.current, SpeedUpAd.current);
        panel.Show();
        // Stops at whichever comes first, the last ticket or a full bank, so tickets are not spent
        // on a bank without room.
        while (CurrencyData.current.AdSkipTicket > 0 && !boost.BankIsFull)
            panel.TicketBtnClicked();
        panel.Show();
        // The button is found by its name, which equals that of its handler. Find gives null if it
        // does not show, and the pattern below then skips the click.
        var free = Array.Find(Hands.Showing<KvButton>(panel), button => button.Name == nameof(panel.AdShowBtnClicked));
        if (free is { Interactable: true })
            free.Click();
        hands.Wait();
    }
}
