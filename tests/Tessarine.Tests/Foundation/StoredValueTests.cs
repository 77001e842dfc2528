/*
 * Checks the save text of SaveData and the Kv types that keep their values in it under a group and
 * a key. Most checks write through one side and read through the other, so a value that stayed
 * only in a wrapper's cache would be noticed. SaveData is reached statically, so each test runs
 * inside a BareApp of its own.
 */
using System.Globalization;
using System.Numerics;
using Tessarine.Game.Foundation;

namespace Tessarine.Tests.Foundation;

public sealed class StoredValueTests : IDisposable
{
    private readonly BareApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheSaveTextKeepsItsFormatInAnyCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes a decimal comma, so 2.79 would become 2,79 if the number were formatted in
        // the current culture.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            SaveData.setFloat(2.79f, "A", "ver", 2);
            Assert.Equal("A${\"ver2\":\"2.79\"}\n", SaveData.DataToStringNow());

            // Reading a missing int, bool or array writes its default into the store, while a
            // missing string leaves no entry: group B gets n, b and a, but no s.
            _ = (SaveData.getInt("B", "n"), SaveData.getBool("B", "b"));
            _ = (SaveData.getString("B", "s"), SaveData.getArray("B", "a"));
            // The value holds a $ and a line break, which also divide the groups of the save text,
            // so the reader must not split there.
            SaveData.setString("5$\n", "C", "price");
            // As a double the sum is 0.30000000000000004; the store keeps 0.3.
            SaveData.setDouble(0.1 + 0.2, "C", "d");
            SaveData.setBool(true, "C", "b");
            var text = SaveData.DataToStringNow();

            Assert.Equal(
                """
                A${"ver2":"2.79"}

                B${"n":0,"b":false,"a":[]}
                C${"price":"5$\n","d":"0.3","b":"True"}
                """,
                text);
            Assert.True(SaveData.stringToData(text));
            Assert.Equal((text, 2.79f), (SaveData.DataToStringNow(), SaveData.getFloat("A", "ver2")));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData("0", true)]
    [InlineData(" FALSE ", false)]
    [InlineData("", false)]
    public void AnyTextButFalseIsTrue(string stored, bool expected)
    {
        SaveData.setString(stored, "c", "k");

        Assert.Equal(expected, new KvBool("c", "k").val);
    }

    [Fact]
    public void ACopyHasItsOwnCacheAndWritesToTheSamePlace()
    {
        var first = new KvSecureLong("c", "big", Local.Thai) { val = 1 };
        // The assignment copies the cached 1 as well, so the later write through the copy reaches
        // the store but leaves first as it was.
        var copy = first;
        copy.val = long.MaxValue - 1;

        Assert.Equal((1, long.MaxValue - 1), (first.val, SaveData.getLong("c", "bigThai")));
    }

    [Fact]
    public void ListsArraysAndVectorsAreMirroredIntoTheStore()
    {
        var list = new KvList<int>(0, "c", "list");
        list.Add(4);
        list.Add(5);
        list.Add(6);
        // 9 is not in the list, so nothing changes. Removing 4 goes by value and leaves 5 and 6,
        // so index 1 is then the 6 that becomes 7.
        list.Remove(9);
        list.Remove(4);
        list[1] = 7;
        new KvArray<ChanceItem>(2, "c", "array")[1] = new ChanceItem(3, "x");
        SaveData.setVector3(new Vector3(1, 2, 3), "c", "v");

        Assert.Equal("""["5","7"]""", SaveData.getArray("c", "list").ToString());
        Assert.Equal(7, new KvList<int>(0, "c", "list")[1]);
        Assert.Equal("null", SaveData.getArray("c", "array")[0].Text);
        Assert.Equal(new ChanceItem(3, "x"), new KvArray<ChanceItem>(2, "c", "array")[1]);
        Assert.Equal((3, new Vector2(1, 2)), (SaveData.getFloat("c", "vz"), new KvVector2("c", "v").val));
    }
}
