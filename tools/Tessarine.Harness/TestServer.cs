using Microsoft.Extensions.Time.Testing;
using Tessarine.Server;

namespace Tessarine.Harness;

/// <summary>The real server on a simulated clock, with a data folder of its own. Several players may share one.</summary>
public sealed class TestServer : IDisposable
{
    /// <summary>A morning in the middle of a month, far from every boundary.</summary>
    public static readonly DateTimeOffset DefaultStart = new(2027, 3, 10, 9, 0, 0, TimeSpan.Zero);

    private readonly DirectoryInfo? scratch;

    /// <param name="dataDir">A folder to keep; without one the data is thrown away at the end.</param>
    public TestServer(int seed = 1, DateTimeOffset? start = null, string? dataDir = null)
    {
        Clock = new FakeTimeProvider(start ?? DefaultStart);
        dataDir ??= (scratch = Directory.CreateTempSubdirectory("tessarine-")).FullName;
        Host = GameServer.Start(new ServerOptions { DataDir = dataDir, TimeProvider = Clock, Seed = seed });
    }

    /// <summary>The time of the server and of every device that plays on it.</summary>
    public FakeTimeProvider Clock { get; }

    public GameServer Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        scratch?.Delete(recursive: true);
    }
}
