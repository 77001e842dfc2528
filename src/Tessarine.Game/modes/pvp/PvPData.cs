/*
 * Keeps the duel standing and opponent from the server, and recharges the wallet's own tickets.
 * TakeLobby, TakeOpponent and TakeResult each overwrite their part of the state from a reply. The
 * wallet's tickets run apart from TicketCount: UsePvpTicket notes the time of use, and TimeCheck,
 * driven by the TimeStamp events, tops them up. MakeData has to run before either of these, since
 * it creates the stored values they use.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Modes;

/// <summary>One recent duel; <paramref name="battleResult"/> is 1 for a win, 0 for a loss and 2 for a draw.</summary>
public sealed record PVPHistory(string userID, string againstID, int battleResult, int pvpPoint, string userName);

/// <summary>The player's standing and opponent as the server last told them, and the wallet's own duel tickets.</summary>
public sealed class PvPData : Node
{
    public const string category = "pvpData";

    private KvBool isFirst;
    private KvInt lastUseTime;

    public PvPData() => App.Publish(this);

    public static PvPData current => App.Find<PvPData>();

    public int Tier { get; set; }

    public int WinCount { get; set; }

    public int LoseCount { get; set; }

    public int DrawCount { get; set; }

    /// <summary>From 1; less without a ranking.</summary>
    public int Rank { get; set; }

    public int Score { get; set; }

    /// <summary>The server's count, which alone decides whether a duel may start.</summary>
    public int TicketCount { get; set; }

    /// <summary>When all tickets are back, in Unix seconds.</summary>
    public int nextTicketChargeTime { get; set; }

    public int EnemyTier { get; set; }

    public string EnemyUserId { get; set; } = "";

    public string EnemyUserName { get; set; } = "";

    /// <summary>The opponent's snapshot as JSON.</summary>
    public string EnemyData { get; set; } = "";

    /// <summary>
    /// The standing from before the last duel, written only by TakeResult; PVPResultControl
    /// subtracts it from the current one to show the change.
    /// </summary>
    public int b_tier { get; private set; }

    public int b_score { get; private set; }

    public int b_rank { get; private set; }

    public List<PVPHistory> pvpHistories { get; } = [];

    public void MakeData()
    {
        isFirst = new KvBool(category, "first");
        // The flag is set along with the first full grant, so a call that finds it set leaves the
        // wallet as it is.
        if (!isFirst.val)
        {
            isFirst.val = true;
            CurrencyData.current.SetPvpTicket(FormulaData.pvpTicketMax);
        }

        lastUseTime = new KvInt(category, "lastUse");
        // Unsubscribing first keeps a repeated MakeData from attaching the handlers twice;
        // removing an absent handler does nothing.
        removeEvent();
        TimeStamp.timeStampGetEvent += timestampGet;
        TimeStamp.timeGoOnEvent += TimeCheck;
    }

    public void removeEvent()
    {
        TimeStamp.timeStampGetEvent -= timestampGet;
        TimeStamp.timeGoOnEvent -= TimeCheck;
    }

    public void timestampGet() => TimeCheck(TimeStamp.value);

    public void TimeCheck(long val)
    {
        var room = FormulaData.pvpTicketMax - CurrencyData.current.PvpTicket;
        // Whole intervals since the last use, capped by the room in the wallet: with 3.5 intervals
        // gone and room for 2, this call adds 2. A full wallet or less than one interval adds
        // nothing.
        var charged = Math.Min(((int)val - lastUseTime.val) / FormulaData.pvpTicketChargeInterval, room);
        if (charged > 0)
            CurrencyData.current.AddPvpTicket(charged);
    }

    public void UsePvpTicket()
    {
        // TimeCheck measures its intervals from this moment.
        lastUseTime.val = (int)TimeStamp.value;
        CurrencyData.current.UsePvpTicket();
    }

    public void TakeLobby(Json reply)
    {
        // The standing and counts sit under one key of the reply, the history beside it.
        var info = reply[WebKeys._pvpInfo];
        TakeStanding(info);
        (WinCount, LoseCount, DrawCount) = (info[WebKeys._win].AsInt, info[WebKeys._lose].AsInt, info[WebKeys._draw].AsInt);
        (TicketCount, nextTicketChargeTime) = (info[WebKeys._ticket].AsInt, info[WebKeys._ticketFullChargeTime].AsInt);
        // The same list is refilled, so the new history replaces the old instead of growing it.
        pvpHistories.Clear();
        pvpHistories.AddRange(reply[WebKeys._history].Select(duel => new PVPHistory(
            duel[WebKeys._userID].Text,
            duel[WebKeys._againstID].Text,
            duel[WebKeys._battleResult].AsInt,
            duel[WebKeys._pvpPoint].AsInt,
            duel[WebKeys._userName].Text)));
    }

    public void TakeOpponent(Json opponent)
    {
        (EnemyUserId, EnemyUserName) = (opponent[WebKeys._userID].Text, opponent[WebKeys._userName].Text);
        (EnemyTier, EnemyData) = (opponent[WebKeys._tier].AsInt, SnapshotWire.Unwrap(opponent["data"]));
    }

    /// <summary>Keeps the standing from before the duel for the result panel.</summary>
    public void TakeResult(Json reply)
    {
        (b_tier, b_score, b_rank) = (Tier, Score, Rank);
        // Has to follow the saving of the old values, which it overwrites.
        TakeStanding(reply);
    }

    /// <summary>
    /// Reads the same three keys from the lobby's nested block and from the top level of a duel's
    /// result.
    /// </summary>
    private void TakeStanding(Json info) =>
        (Tier, Score, Rank) = (info[WebKeys._tier].AsInt, info[WebKeys._pvpPoint].AsInt, info[WebKeys._ranking].AsInt);
}
