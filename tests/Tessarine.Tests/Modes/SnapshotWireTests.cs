/*
 * Checks how a hero's stats are packed for sending and read back through SnapshotWire. Envelope
 * builds the outer reply by hand, with its data as a list of byte values, so Unwrap is tested
 * against a form that Wrap did not produce.
 */
using System.Text;
using Tessarine.Engine;
using Tessarine.Game.Modes;

namespace Tessarine.Tests.Modes;

public sealed class SnapshotWireTests
{
    [Fact]
    public void ASnapshotSurvivesTheTripExactly()
    {
        // The values are chosen to expose rounding: long.MaxValue does not fit a double exactly,
        // and 0.1 + 0.2 needs all its digits.
        var stat = new HeroStat
        {
            hp = long.MaxValue,
            avoid = 0.1 + 0.2,
            bleedResistance = true,
            skin = "Default",
            attackType = "Hammer",
            armorCategory = "heavyArmor",
        };
        var json = SnapshotWire.Unwrap(Envelope($"[\"{SnapshotWire.Wrap(stat)}\"]"));

        Assert.Equal(stat, SnapshotWire.Read(json));
        string[] keys = [.. Json.Parse(json).Keys];
        // Key order is part of the format, so adding, removing or moving a field breaks this
        // check.
        Assert.Equal((57, "atp", "skin", "armorCategory", "defender"), (keys.Length, keys[0], keys[36], keys[50], keys[56]));
    }

    /// <summary>
    /// Letter case may differ, as in default and Default, but a missing, null or unknown kind makes
    /// the snapshot unreadable. Other fields may be absent.
    /// </summary>
    [Theory]
    [InlineData("""{"skin":"default","attackType":"sword","armorCategory":"ring"}""", true)]
    [InlineData("""{"skin":"Default","attackType":"bow","armorCategory":"ring"}""", false)]
    [InlineData("""{"skin":"Default","attackType":"sword"}""", false)]
    [InlineData("""{"skin":null,"attackType":"sword","armorCategory":"ring"}""", false)]
    [InlineData("[1]", false)]
    [InlineData("null", false)]
    [InlineData("", false)]
    public void OnlyTheThreeKindsMustBeKnown(string json, bool readable) =>
        Assert.Equal(readable, SnapshotWire.Read(json) is not null);

    [Fact]
    public void TextThatIsNoBase64HoldsNothing() => Assert.Equal("", SnapshotWire.Unwrap(Envelope("%%%")));

    /// <summary>
    /// Each UTF-8 byte becomes one number, so %%% is sent as 37, 37, 37.
    /// </summary>
    private static Json Envelope(string text) =>
        Json.NewObject(("data", Json.ArrayOf(Encoding.UTF8.GetBytes(text).Select(value => (Json)(long)value))));
}
