using System.Collections;
using Tessarine.Engine;

namespace Tessarine.Game.Foundation;

/// <summary>The game's random draws.</summary>
public static class ChanceCalculate
{
    private const int StepsPerPercent = 1000;
    private const string Digits = "0123456789";
    private const string KeyCharacters = "abcdefghijklmnopqrstuvwxyz" + Digits;

    /// <summary>
    /// Picks a name by weight; the empty text from an empty list. The first entry counts one more than its weight and the last
    /// one less, and the tables are tuned to that.
    /// </summary>
    public static string Chance(IReadOnlyList<ChanceItem> data)
    {
        var sum = 0;
        for (var i = 0; i < data.Count; i++)
            sum += data[i].chance;

        var drawn = Rand.Range(1, sum + 1);
        for (var i = 0; i < data.Count; i++)
        {
            sum -= data[i].chance;
            if (sum <= drawn)
                return data[i].itemName;
        }

        return "";
    }

    public static string Chance(Hashtable data) =>
        Chance([.. data.Cast<DictionaryEntry>().Select(entry => new ChanceItem((int)entry.Value!, $"{entry.Key}"))]);

    /// <summary>True with a chance in percent. Both ends of the range are drawn, so 100 fails once in 100,001.</summary>
    public static bool Chance(float percent) => Rand.Range(0, (100 * StepsPerPercent) + 1) < (int)(percent * StepsPerPercent);

    /// <summary>
    /// Picks by weight among the rows open to an item level, whose weights add up to <paramref name="sumChance"/>.
    /// </summary>
    public static Json? ChanceData(Json dataArray, string rateKey, int sumChance, string itemLvKey, int itemLv) =>
        PickRow(dataArray.Where(row => itemLv >= row[itemLvKey].AsInt), rateKey, sumChance, sumChance + 1, _ => false);

    /// <summary>The same, but a row meant for another value of the specific field hands its weight on to the next row.</summary>
    public static Json? ChanceDataWithSpecific(
        Json dataArray, string rateKey, int sumChance, string itemLvKey, int itemLv,
        string specificDataKey, string specificDataValue)
    {
        bool IsForAnother(Json row) => row[specificDataKey].Text is { Length: > 0 } value && value != specificDataValue;
        return PickRow(dataArray.Where(row => itemLv >= row[itemLvKey].AsInt), rateKey, sumChance, sumChance, IsForAnother);
    }

    public static string generateGuestName() => "Guest" + Characters(Digits, 4);

    /// <summary>The key, the local time in seconds, and eight random characters.</summary>
    public static string generateRandomKey(string key)
    {
        var seconds = (long)(App.Clock.GetLocalNow().DateTime - DateTime.UnixEpoch).TotalSeconds;
        return KvStringBuilder.Apend(key, seconds, Characters(KeyCharacters, 8));
    }

    private static Json? PickRow(IEnumerable<Json> rows, string rateKey, int remaining, int drawBelow, Func<Json, bool> handsOn)
    {
        var drawn = Rand.Range(1, drawBelow);
        var carried = 0;
        foreach (var row in rows)
        {
            remaining -= carried;
            carried = handsOn(row) ? row[rateKey].AsInt : 0;
            remaining -= row[rateKey].AsInt - carried;
            if (remaining <= drawn)
                return row;
        }

        return null;
    }

    private static string Characters(string alphabet, int count) =>
        string.Concat(Enumerable.Range(0, count).Select(_ => alphabet[Rand.Range(0, alphabet.Length)]));
}
