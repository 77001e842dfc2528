/*
 * Bores sockets first and then fills them, so a new socket can get a gem in the same call. Each
 * choice of gem compares the judge's rating of a worn item with that of a copy carrying the gem's
 * options; only the clicks in Fill change the real item. BestGems applies the same measure for the
 * bag keeper, which locks those gems against extraction.
 */
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Shell;

namespace Tessarine.Tools.Playthrough;

/// <summary>Bores sockets into gear that will last, and sets the gems that help most.</summary>
internal sealed class Jeweller(Hands hands, Judge judge) : IChore
{
    private const int MostSockets = 2;
    private const int GemsKept = 6;

    // A gem that is replaced is lost.
    private const double WorthReplacing = 0.02;

    private static IEnumerable<SavedItemObject> Gems => Wardrobe.Bag.Where(item => item.category == Items.Category.gem);

    /// <summary>
    /// Relies on the order of the categories: everything up to glove counts as gear with sockets.
    /// </summary>
    private static IEnumerable<SavedItemObject> Socketable => Wardrobe.Worn.Where(item => item.category <= Items.Category.glove);

    public void Do()
    {
        // The purse is compared with the price as each item comes up, after earlier purchases. An
        // item gets at most one socket per call.
        foreach (var item in Socketable.Where(WantsSocket).Where(item => CurrencyData.current.fairystone >= PriceOfSocket(item)))
        {
            Hands.OpenItem(item);
            ItemInfoControl.current.BoreSocket2();
            UseCurrencyPopUp.current.OkBtnClicked();
            Hands.CloseAll();
        }

        // First sockets are filled on all items before any second one, so they have first pick of
        // the gems.
        for (var socket = 1; socket <= MostSockets; socket++)
        {
            foreach (var item in Socketable.Where(item => item.sockets.Count >= socket))
                Fill(item, socket);
        }
    }

    /// <summary>
    /// Socket 3 is one that Fill never uses, so no option line of sockets 1 and 2 gives way and
    /// each gem is rated as an addition. With nothing worn there is nothing to rate against, and no
    /// gem is named.
    /// </summary>
    public SavedItemObject[] BestGems() => Wardrobe.Worn is [var item, ..]
        ? [.. Gems.OrderByDescending(gem => judge.RateWearing(With(item, gem, socket: MostSockets + 1))).Take(GemsKept)]
        : [];

    // Until the last difficulty, gear is replaced too often for a socket to pay.
    private static bool WantsSocket(SavedItemObject item) =>
        item.sockets.Count < MostSockets && BasicData.maxDificulty == BasicData.GloryDificulty;

    private static int PriceOfSocket(SavedItemObject item) =>
        item.sockets.Count == 0 ? FormulaData.SocketAmount1 : FormulaData.SocketAmount2;

    /// <summary>
    /// Replaces the lines of one socket and keeps the others, in a copy with a list of its own.
    /// </summary>
    private static SavedItemObject With(SavedItemObject item, SavedItemObject gem, int socket) =>
        item with { socketItemOptions = [.. item.socketItemOptions.Where(line => line.socketNum != socket), .. gem.itemOptions] };

    private void Fill(SavedItemObject item, int socket)
    {
        // Without a gem MaxBy would return null, and With would fail on it.
        if (!Gems.Any())
            return;
        var gem = Gems.MaxBy(each => judge.RateWearing(With(item, each, socket)));
        var gain = judge.RateWearing(With(item, gem, socket)) - judge.RateWearing(item);
        // Sockets count from 1 but the list from 0. A gain of 0.01 is enough to fill an empty
        // socket, while replacing a gem takes 0.02.
        if (gain < (item.sockets[socket - 1] == SavedItemKey.empty ? Judge.Noticeable : WorthReplacing))
            return;

        Hands.OpenItem(item);
        if (socket == 1)
            ItemInfoControl.current.SocketSetBtn1Clicked();
        else
            ItemInfoControl.current.SocketSetBtn2Clicked();
        // The socket has to be chosen before this, because the gem's set button is not told which
        // one is meant.
        GemInfoControl.current.Show(gem);
        GemInfoControl.current.SetBtnClicked();
        hands.Agree();
        hands.ClearScreen();
    }
}
