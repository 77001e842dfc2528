using Tessarine.Game.Loot;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;
using Tessarine.Harness;

namespace Tessarine.Tools.Playthrough;

/// <summary>
/// A new player who does what the tutorial says and what the screens point at: badges, green arrows, the full bag's
/// banner, and what shows on the field. Nothing else is opened.
/// </summary>
internal sealed class NewcomerPlayer : IPlayer
{
    private static readonly TimeSpan FirstHour = TimeSpan.FromHours(1);

    private readonly Hands hands;
    private readonly Gatherer gatherer;
    private readonly Shopper shopper;
    private readonly IChore[] chores;

    public NewcomerPlayer(GameDriver game)
    {
        hands = new Hands(game);
        gatherer = new Gatherer(hands);
        shopper = new Shopper(hands);
        chores = [new CardLooker(hands), new BagLooker(hands), new EssenceSpender()];
    }

    /// <summary>Every ten minutes during the first hour, then hourly.</summary>
    public TimeSpan NextLook(TimeSpan played)
    {
        var interval = played < FirstHour ? TimeSpan.FromMinutes(10) : FirstHour;
        return interval * (Math.Floor(played / interval) + 1);
    }

    public void LookIn()
    {
        hands.ClearScreen();
        SwitchOnAutoExtract();
        Action[] seen = [gatherer.CatchGift, gatherer.EmptyCollectors, gatherer.CollectMissions, OpenBoxes];
        foreach (var step in seen.Concat(chores.Select(chore => (Action)chore.Do)))
        {
            step();
            hands.ClearScreen();
        }

        Hands.OpenTab(TopToggleControl.sort.inventory);
    }

    /// <summary>The tutorial's last advice: normal and magic items turn into essence as they drop.</summary>
    private static void SwitchOnAutoExtract()
    {
        var switches = AutoExtractControl.current;
        if (switches is { autoNomalOn: true, autoMagicOn: true })
            return;
        switches.Show();
        if (!switches.autoNomalOn)
            switches.NomalBtnClicked();
        if (!switches.autoMagicOn)
            switches.MagicBtnClicked();
        Hands.CloseAll();
    }

    private void OpenBoxes()
    {
        if (ShopUIControl.current.Badge.Active)
            shopper.OpenFreeAndOwned();
    }
}
