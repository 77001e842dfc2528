using Tessarine.Engine;

namespace Tessarine.Game.Foundation;

/// <summary>Unix seconds as dates of the device's time zone, where the game's days begin and end.</summary>
public static class DateTimeCheck
{
    public static DateTime convert(long timeStamp) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddSeconds(timeStamp), App.Clock.LocalTimeZone);

    /// <summary>The midnights between two times; 0 when the second is the earlier.</summary>
    public static int DayCount(long baseTime, long currentTimeStamp) =>
        Math.Max((convert(currentTimeStamp).Date - convert(baseTime).Date).Days, 0);
}
