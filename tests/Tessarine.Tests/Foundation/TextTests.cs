/*
 * Checks what the player reads and how text is read back: the choice of language, texts that
 * follow it, amounts, durations, day counts and enum names. The language is shared static state
 * kept in the preferences, so tests that depend on it start a BareApp first and set the language
 * before they format anything. The enum test needs no app, since the parser works on the text
 * alone.
 */
using Tessarine.Engine.Storage;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;

namespace Tessarine.Tests.Foundation;

public sealed class TextTests
{
    /// <summary>
    /// The device's language counts when nothing usable is stored. A stored value must be the name
    /// of a language: Klingon and the number 99 are both passed over for the device's Korean, while
    /// Thai wins over it. Devices set to zh-CN or fr-FR start in English.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", "", Local.Japanese)]
    [InlineData("zh-TW", "", Local.ChineseTraditional)]
    [InlineData("zh-CN", "", Local.English)]
    [InlineData("fr-FR", "", Local.English)]
    [InlineData("ko-KR", "Klingon", Local.Korean)]
    [InlineData("ko-KR", "99", Local.Korean)]
    [InlineData("ko-KR", "Thai", Local.Thai)]
    public void TheDeviceChoosesTheLanguageUnlessAKnownOneIsStored(string device, string stored, Local expected)
    {
        using var app = new BareApp(device);
        Preferences.Current.SetString("currentLan", stored);

        Assert.Equal(expected, Localize.currentLocal);
        Assert.Equal(expected.ToString(), Preferences.Current.GetString("currentLan"));
    }

    [Fact]
    public void AKeptTextFollowsTheLanguageAndNoneStandsInForAnother()
    {
        using var app = new BareApp();
        // The inner text is an argument of the outer one, so both must be looked up again when the
        // language changes.
        var unit = TextUnit.Of(defaults.severErrorMessage, TextUnit.Of(defaults.cancel));
        var seen = new List<string> { unit.Text };
        Localize.LocalChangeEvent += () => seen.Add(unit.Text);

        Localize.SetKorean();
        Assert.Contains(TextUnit.Get(defaults.cancel), unit.Text);
        Assert.Equal("", TextUnit.Get("noSuchKey", 1));
        Localize.SetChineseSimplified();

        Assert.Equal(3, seen.Distinct().Count());
        // This message has no text in simplified Chinese, and the result is empty rather than
        // borrowed from another language.
        Assert.Equal("", seen[2]);
        Assert.Equal("ChineseSimplified", new Preferences().GetString("currentLan"));
    }

    /// <summary>
    /// Two decimals are rounded without moving to the next unit: 999,999 is 999.999K and shows as
    /// 1,000.00K. Korean and Chinese group by four digits, so 100,000,007 splits into 1, 0000 and
    /// 0007, and the brief form keeps the two largest groups. Damage text has rules of its own, as
    /// 1,234 in Japanese shows: 1,234 in brief but 1.23K as damage.
    /// </summary>
    [Theory]
    [InlineData(Local.English, 999, "999", "999", "999")]
    [InlineData(Local.English, 999_999, "999,999", "1,000.00K", "1,000.00K")]
    [InlineData(Local.English, 1_500_000_000_000_000, "1,500,000,000,000,000", "1.50q", "1.50q")]
    [InlineData(Local.Korean, 9999, "9,999", "9999", "9999")]
    [InlineData(Local.Korean, 123_456, "12만 3456", "12만 3456", "12a 3456")]
    [InlineData(Local.Korean, 100_000_007, "1억 0000만 0007", "1억 0000만", "1b 0000a")]
    [InlineData(Local.Japanese, 1234, "1,234", "1,234", "1.23K")]
    [InlineData(Local.ChineseTraditional, long.MaxValue, "922頃 3372兆 0368億 5477万 5807", "922頃 3372兆", "9,223.37q")]
    public void Amounts(Local language, long amount, string full, string brief, string damage)
    {
        using var app = new BareApp();
        Localize.LocalChange(language);

        Assert.Equal((full, brief), (NumberFormat.longString(amount), NumberFormat.shortString(amount)));
        Assert.Equal(damage, NumberFormat.ToDamStr(amount));
    }

    /// <summary>
    /// A larger unit starts only above its boundary: 3,600 seconds are still 60m, and 3,601 become
    /// 1h 0m. The long form of 89,999 is 86,400 + 3,599 seconds, hence 1d 0h 59m 59s, while the
    /// brief form drops the zero hours after the day.
    /// </summary>
    [Theory]
    [InlineData(Local.English, 60, "60s", "60s")]
    [InlineData(Local.English, 3600, "60m", "60m 0s")]
    [InlineData(Local.English, 3601, "1h 0m", "1h 0m 1s")]
    [InlineData(Local.English, 86_400, "24h", "24h 0m 0s")]
    [InlineData(Local.ChineseTraditional, 89_999, "1d", "1d 0h 59m 59s")]
    [InlineData(Local.Korean, 90_061, "1일 1시간", "1일 1시간 1분 1초")]
    [InlineData(Local.Japanese, 61, "1分 1秒", "1分 1秒")]
    public void Durations(Local language, long seconds, string brief, string full)
    {
        using var app = new BareApp();
        Localize.LocalChange(language);

        Assert.Equal((brief, full), (NumberFormat.secToStringShort(seconds), NumberFormat.secToStringLong(seconds)));
    }

    [Fact]
    public void DaysTurnAtLocalMidnight()
    {
        using var app = new BareApp();
        // A fixed offset of nine hours puts local midnight at 15:00 UTC, so counting in UTC days
        // would give another result.
        app.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("+9", TimeSpan.FromHours(9), null, null));
        var midnight = new DateTimeOffset(2040, 3, 1, 0, 0, 0, TimeSpan.FromHours(9)).ToUnixTimeSeconds();

        // Two minutes across midnight count as a day, while the 86,399 seconds up to the end of
        // the same day count as none. An end before the start gives 0, not a negative count.
        Assert.Equal(1, DateTimeCheck.DayCount(midnight - 60, midnight + 60));
        Assert.Equal(0, DateTimeCheck.DayCount(midnight, midnight + 86_399));
        Assert.Equal(0, DateTimeCheck.DayCount(midnight, midnight - 200_000));
    }

    /// <summary>
    /// Names match in any case, and a number counts only if a member has it. A list such as "magic,
    /// rare", which Enum.TryParse would accept and combine, is refused. Whatever is refused, null
    /// included, yields nomal with success false.
    /// </summary>
    [Theory]
    [InlineData("LEGEND", Items.Grade.legend, true)]
    [InlineData("5", Items.Grade.epic, true)]
    [InlineData("-1", Items.Grade.nomal, false)]
    [InlineData("7", Items.Grade.nomal, false)]
    [InlineData("magic, rare", Items.Grade.nomal, false)]
    [InlineData(null, Items.Grade.nomal, false)]
    public void MembersAreReadByName(string? text, Items.Grade expected, bool known) =>
        Assert.Equal((expected, known), (EnumParser.TryParse<Items.Grade>(text, out var success), success));
}
