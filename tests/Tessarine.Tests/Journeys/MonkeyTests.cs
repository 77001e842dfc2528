using Tessarine.Tools.Monkey;

namespace Tessarine.Tests.Journeys;

public sealed class MonkeyTests
{
    private const int Actions = 800;

    [Theory]
    [InlineData(Age.FirstStart)]
    [InlineData(Age.Early)]
    [InlineData(Age.Middle)]
    [InlineData(Age.Late)]
    public async Task AMonkeyBreaksNothing(Age age) => await Run(seed: (int)age);

    [Fact]
    public async Task ASeedRepeatsItsRun() => Assert.Equal(await Run(seed: 6), await Run(seed: 6));

    // The test runner's context would hand a stalled reply to another thread, at no fixed moment.
    private static Task<string[]> Run(int seed) => Task.Run(() =>
    {
        using var rampage = new Rampage(seed);
        var fault = Record.Exception(() => rampage.Run(Actions));
        Assert.True(fault is null, $"{string.Join('\n', rampage.Trail)}\n{fault}");
        return rampage.Trail.ToArray();
    });
}
