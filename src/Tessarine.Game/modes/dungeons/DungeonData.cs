/*
 * Grants the daily tickets and free chests when a timestamp arrives. MakeData has to run first,
 * since it creates the saved values and subscribes MakeDataAfterGetTimestamp, which compares the
 * new time with that of the last grant.
 */
using Tessarine.Engine;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Progression;

namespace Tessarine.Game.Modes;

/// <summary>Hands out the daily allowances, and remembers where the boss challenge left the field.</summary>
public sealed class DungeonData : Node
{
    public const string category = "dungeonData";

    private const int SecondsPerDay = 86400;
    private const int DailyPvpTickets = 3;

    public KvInt BossDungeonEnterSmallStage;

    private KvInt _dungeonTicketGetTime;

    public DungeonData() => App.Publish(this);

    public static DungeonData current => App.Find<DungeonData>();

    public void MakeData()
    {
        _dungeonTicketGetTime = new KvInt(category, "ticketGetTime");
        BossDungeonEnterSmallStage = new KvInt(category, "smallStage");
        addEvent();
    }

    public void addEvent()
    {
        // Removing an absent handler does nothing, so this lets addEvent be called repeatedly with
        // a single subscription.
        removeEvent();
        TimeStamp.timeStampGetEvent += MakeDataAfterGetTimestamp;
    }

    public void removeEvent() => TimeStamp.timeStampGetEvent -= MakeDataAfterGetTimestamp;

    public void MakeDataAfterGetTimestamp()
    {
        var now = (int)TimeStamp.value;
        // Zero means that nothing has been granted yet. Setting the time back by 86400 seconds
        // puts a day between it and now, so a new save gets its first allowance at once.
        if (_dungeonTicketGetTime.val == 0)
            _dungeonTicketGetTime.val = now - SecondsPerDay;
        var days = DateTimeCheck.DayCount(_dungeonTicketGetTime.val, now);
        Log.Info($"dungeonData 지난시간 : {days}");
        // The count only decides whether to grant: the calls below pass the same amounts after one
        // day as after five.
        if (days == 0)
            return;
        _dungeonTicketGetTime.val = now;
        CurrencyData.current.SetBossTicket(FormulaData.bossDailyTicketCount);
        CurrencyData.current.SetTrainTicket(FormulaData.trainDailyTicketCount);
        CurrencyData.current.SetPvpTicket(DailyPvpTickets);
        ChestData.current.FreeChestPet = true;
        ChestData.current.FreeChestSkin = true;
        DailyMissionData.current.CheckMidNight();
    }
}
