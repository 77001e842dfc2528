/*
 * Fights the summoner when that is unlocked, a gem is held and the field is free, then spends the
 * seals in the summoner's shop. Do waits for the result panel before Trade starts, and Trade puts
 * everything into one kind of gem.
 */
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Modes;

namespace Tessarine.Tools.Playthrough;

/// <summary>Fights the highest summoner for each gem, and trades the seals for the enhancement gems that are shortest.</summary>
internal sealed class Summoning(Hands hands) : IChore
{
    // The fight in progress, then the summoner's.
    private const double LongestWait = 900;

    private static CurrencyData Wallet => CurrencyData.current;

    public void Do()
    {
        if (!SummonerUIControl.Unlocked || Wallet.SummonGem == 0 || !TicketUser.FieldIsFree)
            return;
        SummonerUIControl.current.Show();
        SummonerUIControl.current.SummonBtnClicked();
        hands.WaitUntil(() => SummonerResultControl.current.NowThisPanelShow, LongestWait);
        hands.ClearScreen();
        Trade();
    }

    private static void Trade()
    {
        var (lobby, exchange) = (SummonerUIControl.current, SummonEnhanceUIControl.current);
        lobby.Show();
        lobby.SummonerShopToggleOn(true);
        // The gem with the lowest balance is bought; the others wait for a later visit.
        var wanted = EnhanceGems.Plain.MinBy(EnhanceGems.Balance);
        var cell = Hands.Showing<SummonEnhanceCell>(exchange).First(each => each.enhanceType == wanted);
        // Each click has to lower SummonCTemp for the loop to end; less than one unit's price is
        // then left over.
        while (exchange.SummonCTemp >= SummonEnhanceUIControl.UnitPrice)
            cell.PlusBtnClicked();
        exchange.PurchaseBtnClicked();
        if (SummonEnhancePopUp.current.NowThisPanelShow)
            SummonEnhancePopUp.current.PurchaseBtnClicked();
        lobby.SummonerShopToggleOn(false);
    }
}
