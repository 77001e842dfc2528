using System.Globalization;

namespace Tessarine.Tools.Bench;

/// <summary>
/// How large a crowd a <see cref="ServerLoad"/> brings and for how long. The crowd talks, then its flooders join in while it
/// goes on talking. Clients and flooders are dealt over the rooms in turn.
/// </summary>
public sealed record LoadPlan
{
    public int Clients { get; init; } = 10_000;

    public int Rooms { get; init; } = 100;

    /// <summary>Clients that skip the game's own flood guard and send as fast as the server reads.</summary>
    public int Flooders { get; init; } = 200;

    /// <summary>Members of the first rooms that measure what the others see.</summary>
    public int Probes { get; init; } = 20;

    /// <summary>A player's pace.</summary>
    public TimeSpan LineInterval { get; init; } = TimeSpan.FromSeconds(30);

    public TimeSpan ProbeInterval { get; init; } = TimeSpan.FromSeconds(2);

    public TimeSpan Talk { get; init; } = TimeSpan.FromSeconds(60);

    public TimeSpan Flood { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>Clients that connect at once, so that the server's queue of new connections never overflows.</summary>
    public int Arriving { get; init; } = 100;

    /// <summary>The server, the crowd and the probe each have a process of their own.</summary>
    public bool Apart { get; init; } = true;

    public int RoomOf(int member) => (member % Rooms) + 1;

    public string[] ToArguments() =>
    [
        $"{Clients}", $"{Rooms}", $"{Flooders}", $"{LineInterval.TotalSeconds}", $"{Arriving}",
    ];

    public static LoadPlan FromArguments(IReadOnlyList<string> values) => new()
    {
        Clients = int.Parse(values[0], CultureInfo.InvariantCulture),
        Rooms = int.Parse(values[1], CultureInfo.InvariantCulture),
        Flooders = int.Parse(values[2], CultureInfo.InvariantCulture),
        LineInterval = TimeSpan.FromSeconds(double.Parse(values[3], CultureInfo.InvariantCulture)),
        Arriving = int.Parse(values[4], CultureInfo.InvariantCulture),
    };
}
