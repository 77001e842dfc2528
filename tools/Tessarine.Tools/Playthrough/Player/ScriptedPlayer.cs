/*
 * Plays by running a fixed list of chores at each look, with the screen cleared before each one so
 * that none starts under a panel left open by the last. NextLook tells the caller when to come
 * back.
 */
using Tessarine.Game.Loot;
using Tessarine.Game.Shell;
using Tessarine.Harness;

namespace Tessarine.Tools.Playthrough;

/// <summary>A sensible player who gets nothing from outside: no mail, no developer switch, no duels.</summary>
internal sealed class ScriptedPlayer : IPlayer
{
    private readonly Hands hands;
    private readonly IChore[] chores;

    public ScriptedPlayer(GameDriver game, Items.Category? weapon)
    {
        hands = new Hands(game);
        var judge = new Judge();
        var wardrobe = new Wardrobe(judge, weapon);
        var jeweller = new Jeweller(hands, judge);
        // The same wardrobe runs before and after the smith, because enhancing can change or
        // destroy what is worn.
        chores =
        [
            new Gatherer(hands), wardrobe, new Smith(hands, wardrobe), wardrobe, jeweller,
            new BagKeeper(hands, wardrobe, jeweller), new Shopper(hands), new CardKeeper(hands, judge),
            new BuffBuyer(judge), new StatRaiser(judge), new Summoning(hands), new TicketUser(),
        ];
    }

    /// <summary>Once a minute during the first hour, then every ten minutes.</summary>
    public TimeSpan NextLook(TimeSpan played)
    {
        var interval = TimeSpan.FromMinutes(played < TimeSpan.FromHours(1) ? 1 : 10);
        // Rounds up to the next multiple of the interval, and strictly past the present: 75
        // minutes gives 80, and 80 gives 90.
        return interval * (Math.Floor(played / interval) + 1);
    }

    public void LookIn()
    {
        foreach (var chore in chores)
        {
            hands.ClearScreen();
            chore.Do();
        }

        hands.ClearScreen();
        Hands.OpenTab(TopToggleControl.sort.lvUp);
    }
}
