namespace Tessarine.Game.Foundation;

// A unit is used only beyond its own length: a whole minute is "60s", a whole day "24h".
public static partial class NumberFormat
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;

    private static (string Day, string Hour, string Minute, string Second) TimeUnits => Localize.currentLocal switch
    {
        Local.Korean => ("일", "시간", "분", "초"),
        Local.Japanese => ("日", "時", "分", "秒"),
        _ => ("d", "h", "m", "s"),
    };

    /// <summary>The largest unit, and the next one when something is left for it.</summary>
    public static string secToStringShort(long timeLong)
    {
        var t = (int)timeLong;
        var (d, h, m, s) = TimeUnits;
        return t switch
        {
            > Day => t % Day < Hour ? $"{t / Day}{d}" : $"{t / Day}{d} {t % Day / Hour}{h}",
            > Hour => t % Hour == 0 ? $"{t / Hour}{h}" : $"{t / Hour}{h} {t % Hour / Minute}{m}",
            > Minute => t % Minute == 0 ? $"{t / Minute}{m}" : $"{t / Minute}{m} {t % Minute}{s}",
            _ => $"{t}{s}",
        };
    }

    /// <summary>Every unit down to the seconds.</summary>
    public static string secToStringLong(long timeLong)
    {
        var t = (int)timeLong;
        var (d, h, m, s) = TimeUnits;
        return t switch
        {
            > Day => $"{t / Day}{d} {t % Day / Hour}{h} {t % Hour / Minute}{m} {t % Minute}{s}",
            > Hour => $"{t / Hour}{h} {t % Hour / Minute}{m} {t % Minute}{s}",
            > Minute => $"{t / Minute}{m} {t % Minute}{s}",
            _ => $"{t}{s}",
        };
    }

    /// <summary>Minutes and seconds, as in "7:07".</summary>
    public static string getSecStringTimerType(long sec) => $"{(int)sec / Minute:#0}:{(int)sec % Minute:00}";

    public static string secToStringFloat(float sec) => $"{sec.ToString("#.#", Culture)} {TimeUnits.Second}";
}
