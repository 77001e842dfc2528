using System.Globalization;
using Tessarine.Engine;

namespace Tessarine.Game.Foundation;

/// <summary>Amounts and durations as the present language writes them.</summary>
public static partial class NumberFormat
{
    // The units of 10^4, 10^8, 10^12 and 10^16. The damage font draws its four letters as the Korean units.
    private const string KoreanUnits = "만억조경";
    private const string EastAsianUnits = "万億兆頃";
    private const string DamageUnits = "abcd";
    private const int GroupDigits = 4;
    private const long FirstGrouped = 10_000;

    private static readonly (long From, double Scale, string Letter)[] Letters =
    [
        (1_000_000_000_000_000, 1e-15, "q"),
        (1_000_000_000_000, 1e-12, "t"),
        (1_000_000_000, 1e-9, "B"),
        (1_000_000, 1e-6, "M"),
        (1_000, 1e-3, "K"),
    ];

    public enum Type
    {
        Dot,
        Long,
        Short,
    }

    /// <summary>The culture of numbers that the player reads. What is stored or sent uses the invariant one.</summary>
    public static CultureInfo Culture => App.Find<DeviceCulture>().Numbers;

    private static string? Units => Localize.currentLocal switch
    {
        Local.Korean => KoreanUnits,
        Local.Japanese or Local.ChineseSimplified or Local.ChineseTraditional => EastAsianUnits,
        _ => null,
    };

    public static string ToNumString(long val, Type type) => type switch
    {
        Type.Dot => Dotted(val),
        Type.Long => longString(val),
        Type.Short => shortString(val),
        _ => "",
    };

    /// <summary>With thousands separators, in every language.</summary>
    public static string Dotted(long val) => val.ToString("#,##0", Culture);

    public static string longString(long val) =>
        Units is { } units && val >= FirstGrouped ? Grouped(val, units, int.MaxValue) : Dotted(val);

    public static string shortString(long val) => Units switch
    {
        null => Lettered(val),
        var units when val >= FirstGrouped => Grouped(val, units, 2),
        KoreanUnits => val.ToString(Culture),
        _ => Dotted(val),
    };

    public static string ToDamStr(long val) =>
        Localize.currentLocal != Local.Korean ? Lettered(val)
        : val >= FirstGrouped ? Grouped(val, DamageUnits, 2)
        : val.ToString(Culture);

    /// <summary>A damage number as the player sees it: with the Korean units in place of their letters.</summary>
    public static string AsDrawn(string damStr)
    {
        for (var unit = 0; unit < DamageUnits.Length && Localize.currentLocal == Local.Korean; unit++)
            damStr = damStr.Replace(DamageUnits[unit], KoreanUnits[unit]);

        return damStr;
    }

    /// <summary>The highest groups of four digits, each followed by its unit.</summary>
    private static string Grouped(long val, string units, int groups)
    {
        var digits = val.ToString(CultureInfo.InvariantCulture);
        var highest = (digits.Length - 1) / GroupDigits;
        var text = "";
        for (var group = highest; group >= 0 && highest - group < groups; group--)
        {
            var end = digits.Length - (group * GroupDigits);
            var unit = group > 0 ? units.AsSpan(group - 1, 1) : "";
            text = string.Concat(text, group < highest ? " " : "", digits.AsSpan(Math.Max(end - GroupDigits, 0)..end), unit);
        }

        return text;
    }

    private static string Lettered(long val)
    {
        foreach (var (from, scale, letter) in Letters)
        {
            if (val >= from)
                return (val * scale).ToString("N2", Culture) + letter;
        }

        return val.ToString(Culture);
    }
}
