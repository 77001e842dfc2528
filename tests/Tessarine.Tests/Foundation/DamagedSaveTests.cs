/*
 * Checks that a save kept twice, as a file and as a copy inside the preferences, survives damage
 * to both. Saved plays a game and quits to get intact files; the tests damage them, and Loaded
 * starts a new game on the result and returns its categories and notices. Lines and Spoilt work
 * out independently which categories a damaged character can reach, and so what must survive and
 * what must be reported. Both speak in byte offsets of the same plain text, so their ranges can be
 * compared directly.
 */
using System.Globalization;
using System.Text;
using Tessarine.Engine;
using Tessarine.Engine.Storage;
using Tessarine.Game.Foundation;

namespace Tessarine.Tests.Foundation;

public sealed class DamagedSaveTests
{
    private const string SaveFile = "saveData.txt";
    /// <summary>
    /// Damage within a block is taken to spoil that whole block and no other.
    /// </summary>
    private const int BlockBytes = 16;
    private const string ItemId = "item1798500000abcd1234";

    [Fact]
    public void AByteFlippedInEachCopyLosesOnlyTheCategoriesThatNeitherCopyHoldsWhole()
    {
        var (saved, text) = Saved();
        var (file, preferences) = (saved.Read(SaveFile), saved.Read(Preferences.FileName));
        var baseline = Loaded(saved).Store;
        var lines = Lines(text);
        // The 12 is the length of the searched text, so this is where the copy's first character
        // stands. It is a character index used as a byte offset, which holds while all that comes
        // before it is ASCII.
        var copyStart = Encoding.UTF8.GetString(preferences).IndexOf("\"saveData\":\"", StringComparison.Ordinal) + 12;
        // A fixed seed makes a failing trial repeatable.
        var chance = new Random(5);
        var (lostSomewhere, keptAcross, keptAside) = (0, 0, 0);

        for (var trial = 0; trial < 120; trial++)
        {
            var (inFile, inCopy) = (chance.Next(file.Length), copyStart + chance.Next(file.Length));
            var (damaged, damagedFile) = (new MemoryFileStore(), Flipped(file, inFile, chance));
            damaged.Write(SaveFile, damagedFile);
            damaged.Write(Preferences.FileName, Flipped(preferences, inCopy, chance));

            var (store, notices) = Loaded(damaged);

            // The copy is as long as the file and has the same layout, so once copyStart is taken
            // off, one calculation serves both.
            var spoilt = (Spoilt(inFile, file.Length), Spoilt(inCopy - copyStart, file.Length));
            foreach (var (name, span, head) in lines)
            {
                var (inOne, inOther) = (spoilt.Item1.Overlaps(span), spoilt.Item2.Overlaps(span));
                // A category untouched in at least one copy must come back with its values
                // unchanged, whichever copy that is.
                if (!inOne || !inOther)
                {
                    Assert.True(store.TryGetValue(name, out var values), $"{name} lost in trial {trial}");
                    Assert.Equal(baseline[name], values);
                    keptAcross += inOne || inOther ? 1 : 0;
                }
                else if (!spoilt.Item1.Overlaps(head) || !spoilt.Item2.Overlaps(head))
                {
                    // A loss can be reported by name if the name is still readable in one copy.
                    // When both heads are hit nothing is asserted, as the name may be gone too.
                    Assert.Contains(notices, notice => notice.Contains(InWords(name)));
                    lostSomewhere++;
                }
            }

            if (damaged.Exists($"{SaveFile}.unreadable1"))
            {
                // The file set aside must be the damaged one byte for byte, not a repaired
                // version.
                Assert.Equal(damagedFile, damaged.Read($"{SaveFile}.unreadable1"));
                keptAside++;
            }
        }

        // Both roads were taken: categories read from the other copy, and categories that neither holds.
        Assert.InRange(keptAcross, 100, int.MaxValue);
        Assert.InRange(lostSomewhere, 1, int.MaxValue);
        // Out of 120 trials; the check inside the loop is skipped where no file was set aside, so
        // this keeps it from passing unused.
        Assert.InRange(keptAside, 100, int.MaxValue);
    }

    [Theory]
    [InlineData("en-GB", "1 item in the bag", "Pets", "Your save was damaged.")]
    [InlineData("ko-KR", "가방의 아이템 1개", "펫", "저장 데이터가 손상되었습니다.")]
    public void TheNoticeNamesWhatWasLostInThePlayersWords(string device, string item, string pets, string opening)
    {
        var (saved, text) = Saved(device);
        var (file, preferences) = (saved.Read(SaveFile), saved.Read(Preferences.FileName));
        var copyStart = Encoding.UTF8.GetString(preferences).IndexOf("\"saveData\":\"", StringComparison.Ordinal) + 12;
        var damaged = new MemoryFileStore();
        var (inFile, inCopy) = (file.ToArray(), preferences.ToArray());
        foreach (var (_, line, _) in Lines(text).Where(line => line.Name is ItemId or "petData"))
        {
            // The same character of both copies, near the end of the category's line and blocks away from its name.
            var at = (line.End.Value - 3) * 8 / 6;
            // Byte n of the plain text begins in character n * 8 / 6, so byte 12 is in character
            // 16. Swapping in A or B always changes the character but leaves valid Base64, so the
            // damage shows in the content rather than in the encoding.
            inFile[at] = inCopy[copyStart + at] = (byte)(file[at] == 'A' ? 'B' : 'A');
        }

        damaged.Write(SaveFile, inFile);
        damaged.Write(Preferences.FileName, inCopy);

        // Two categories are lost, but the player gets one notice for both.
        var notice = Assert.Single(Loaded(damaged, device).Notices);

        Assert.StartsWith(opening, notice);
        Assert.Contains($"\n{item}\n", notice);
        Assert.Contains($"\n{pets}\n", notice);
        Assert.DoesNotContain(ItemId, notice);
        Assert.DoesNotContain("petData", notice);
    }

    /// <summary>A save of many categories, long and short, as the game writes it on quitting.</summary>
    private static (MemoryFileStore Files, byte[] Text) Saved(string device = "")
    {
        var files = new MemoryFileStore();
        using var game = new GameRun(files, prepare: app => app.Provide(Culture(device)));
        for (var category = 0; category < 40; category++)
        {
            // The lengths run from nothing to several blocks, so some blocks hold parts of more
            // than one category and others lie within a single one.
            SaveData.setString(new string((char)('a' + category % 26), category * 7 % 90), $"part{category:00}", "text");
            SaveData.setInt(category, $"part{category:00}", "n");
        }

        // Puts the separator, quotes and multi-byte letters into a value.
        SaveData.setString("용사 $ \"quoted\"", "gameData", "userName");
        SaveData.setString(new string('s', 40), ItemId, "itemKey");
        SaveData.setString(new string('p', 40), "petData", "petKey");
        // Quitting writes both copies. The text is then read while the game is still running,
        // because SaveData is static and works on the entered app.
        game.App.RaiseQuit();
        return (files, Encoding.UTF8.GetBytes(SaveData.DataToStringNow()));
    }

    private static (Dictionary<string, string> Store, List<string> Notices) Loaded(IFileStore files, string device = "")
    {
        // A flipped bit can spoil the JSON around the copy: b (0x62) can become a quote (0x22) and
        // end the string early. That error is therefore allowed here.
        using var game = new GameRun(
            files, prepare: app => app.Provide(Culture(device)), expectErrors: $"Could not read {Preferences.FileName}");
        var notices = game.PopUps();
        var lines = SaveData.DataToStringNow().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var names = lines.Select(line => line.Split('$')[0]);
        // The values are turned into strings before the game is disposed, so that two runs can be
        // compared.
        return (names.ToDictionary(name => name, name => SaveData.getCategoryData(name).ToString()), notices);
    }

    // The fixture's own categories belong to no part of the game.
    private static string InWords(string category) => category switch
    {
        ItemId => "1 item in the bag",
        "petData" => "Pets",
        "gameData" => "Settings and account",
        _ => "Other saved data",
    };

    private static DeviceCulture Culture(string device) => new(new CultureInfo(device), CultureInfo.InvariantCulture);

    /// <summary>Each category's line with the line feeds around it, and the part that names it.</summary>
    private static List<(string Name, Range Line, Range Head)> Lines(byte[] text)
    {
        var lines = new List<(string, Range, Range)>();
        foreach (var range in text.AsSpan().Split((byte)'\n'))
        {
            var (start, length) = range.GetOffsetAndLength(text.Length);
            if (length > 0)
            {
                var (dollar, feed) = (Array.IndexOf(text, (byte)'$', start), Math.Max(start - 1, 0));
                var name = Encoding.UTF8.GetString(text[start..dollar]);
                // Losing a line feed would join two lines, so the feeds on both sides count as
                // part of each. A line at 10 of length 20 gives 9..31, the end being exclusive.
                lines.Add((name, new(feed, start + length + 1), new(feed, dollar + 1)));
            }
        }

        return lines;
    }

    private static byte[] Flipped(byte[] bytes, int at, Random chance)
    {
        var copy = bytes.ToArray();
        copy[at] ^= (byte)(1 << chance.Next(8));
        return copy;
    }

    /// <summary>The plain bytes that a damaged character of the Base64 text can reach: the blocks of its six bits.</summary>
    private static Range Spoilt(int character, int base64Length)
    {
        // Padding makes the Base64 length come out slightly high, so it is cut to whole blocks: 44
        // characters give 33, then 32 bytes. Hits on the padding are counted to the last block.
        var last = base64Length * 6 / 8 / BlockBytes * BlockBytes;
        var (first, final) = (Math.Min(character * 6 / 8, last - 1), Math.Min((character * 6 + 5) / 8, last - 1));
        // Character 21 holds bits 126 to 131, which lie in bytes 15 and 16, so it spoils two
        // blocks, 0..32; character 10 stays within 0..16.
        return new(first / BlockBytes * BlockBytes, (final / BlockBytes + 1) * BlockBytes);
    }
}

file static class Ranges
{
    /// <summary>
    /// Ends are exclusive, so 0..16 and 16..32 do not overlap. Both ranges must count from the
    /// start, as Value ignores whether an index counts from the end.
    /// </summary>
    public static bool Overlaps(this Range one, Range other) =>
        one.Start.Value < other.End.Value && other.Start.Value < one.End.Value;
}
