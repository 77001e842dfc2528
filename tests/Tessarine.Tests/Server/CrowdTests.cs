using Tessarine.Tools.Bench;

namespace Tessarine.Tests.Server;

/// <summary>A crowd on real time, so it waits until the other tests have left the machine to it.</summary>
[CollectionDefinition(nameof(CrowdTests), DisableParallelization = true)]
[Collection(nameof(CrowdTests))]
public sealed class CrowdTests
{
    [Fact]
    public async Task ACrowdLosesNothing()
    {
        var plan = new LoadPlan
        {
            Clients = 40,
            Rooms = 4,
            Flooders = 4,
            Probes = 2,
            Arriving = 10,
            LineInterval = TimeSpan.FromSeconds(2),
            ProbeInterval = TimeSpan.FromSeconds(1),
            Talk = TimeSpan.FromSeconds(3),
            Flood = TimeSpan.FromSeconds(6),
            Apart = false,
        };

        var result = await new ServerLoad(plan).RunAsync();

        // Its waits are for the bench on a quiet computer, not for a test among others.
        Assert.True(
            result is { Crowd.Dropped: 0, LostLines: 0, Flood.MostOfOneFlooder: > 0 }
            && result.Flood.MostOfOneFlooder <= result.HonestMost,
            result.ToString());
    }
}
