/*
 * Converts between Unix seconds and local date-times, and logs a timestamp beside the start of its
 * local day.
 */
using Tessarine.Engine;

namespace Tessarine.Game.Foundation;

/// <summary>The way back from local dates to Unix seconds, for looking into day boundaries.</summary>
public static class TimeSupport
{
    public static DateTime ToDateTime(long timestamp) => DateTimeCheck.convert(timestamp);

    public static long ToTimestamp(DateTime local)
    {
        // The kind is dropped because the DateTimeOffset constructor throws when a Utc or Local
        // time comes with an offset that contradicts its kind.
        var time = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        return new DateTimeOffset(time, App.Clock.LocalTimeZone.GetUtcOffset(time)).ToUnixTimeSeconds();
    }

    public static void LogDay(long timestamp)
    {
        var time = ToDateTime(timestamp);
        Log.Info($"timestamp : {timestamp}");
        Log.Info($"currentTime : {time:s}");
        Log.Info($"dayTime : {time.Date:s}");
        Log.Info($"dayTimeStamp : {ToTimestamp(time.Date)}");
    }
}
