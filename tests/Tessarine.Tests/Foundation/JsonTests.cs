/*
 * Pins how Json reads, writes and caches text. Reading is lenient: missing nodes and unusable
 * numbers give empty or limited values. Parse is strict, and ParseOrEmpty turns its exceptions
 * into an empty node.
 */
using System.Text;
using System.Text.Json;
using Tessarine.Engine;

namespace Tessarine.Tests.Foundation;

public sealed class JsonTests
{
    [Fact]
    public void WhateverIsMissingReadsAsEmpty()
    {
        var missing = Json.Parse("""{"a":[1]}""")["a"][3]["b"][-1];

        Assert.Equal(("", 0, false, 0), (missing.Text, missing.AsInt, missing.AsBool, missing.Count));
        Assert.Empty(missing);
        Assert.Throws<InvalidOperationException>(() => missing["c"] = 1);
    }

    [Fact]
    public void ATextComesBackAsItWasWritten()
    {
        // The 1.50 must keep its last zero, so numbers have to keep their text instead of passing
        // through a double.
        const string text = """{"z":"a+b/c 검 剣 <b>","a":[1.50,true,null,{}],"m":"line\n\"quoted\""}""";

        Assert.Equal(text, Json.Parse(text).ToString());
    }

    [Fact]
    public void ACachedTextFollowsEveryKindOfChangeAtAnyDepth()
    {
        var cache = new JsonTextCache();
        var root = Json.Parse("""{"list":[{"a":1,"b":2},3,4]}""");
        var list = root["list"];
        // Order matters, as each change works on what the earlier ones left: the added array is
        // list[3] when it gets its 7, and RemoveAt(2) then drops the 4.
        Action[] changes =
        [
            () => list[0]["a"] = 5, () => list[0].Remove("b"), () => list[1] = 6, () => list.Add(Json.NewArray()),
            () => list[3].Add(7), () => list.RemoveAt(2), () => list[0].Clear(), list.Clear,
        ];

        foreach (var change in changes)
        {
            Assert.Same(cache.Utf8Of(root), cache.Utf8Of(root));
            change();
            Assert.Equal(root.ToString(), Encoding.UTF8.GetString(cache.Utf8Of(root)));
        }
    }

    /// <summary>
    /// 9007199254740993 is 2^53 + 1, which a double cannot hold, so AsLong must not go through one.
    /// </summary>
    [Theory]
    [InlineData("-7.9", -7, -7L)]
    [InlineData("1E+10", int.MaxValue, 10_000_000_000L)]
    [InlineData("9007199254740993", int.MaxValue, 9_007_199_254_740_993L)]
    [InlineData("twelve", 0, 0L)]
    public void NumbersAreTruncatedAndSaturate(string text, int asInt, long asLong)
    {
        Json node = text;

        Assert.Equal((asInt, asLong), (node.AsInt, node.AsLong));
    }

    [Theory]
    [InlineData("<html>")]
    [InlineData("""{"a":""")]
    [InlineData("""["\ud800"]""")]
    public void AMalformedTextFailsInOneWay(string text)
    {
        Assert.ThrowsAny<JsonException>(() => Json.Parse(text));
        Assert.True(Json.ParseOrEmpty(text).IsEmpty);
    }
}
