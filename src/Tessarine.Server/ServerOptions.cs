namespace Tessarine.Server;

/// <summary>Where a <see cref="GameServer"/> keeps its data, where it listens, and where its time and chance come from.</summary>
public sealed record ServerOptions
{
    /// <summary>The folder of the server that the game starts for itself, when the game uses its default data folder.</summary>
    public static string DefaultDataDir => DataDirOfGame(Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
        "Tessarine"));

    public required string DataDir { get; init; }

    /// <summary>Addresses separated by ";". Port 0 takes any free port.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    public TimeProvider TimeProvider { get; init; } = TimeProvider.System;

    /// <summary>Makes user ids, the day's boss and sparring partners repeatable. Login keys never depend on it.</summary>
    public int? Seed { get; init; }

    /// <summary>Is told of faults inside the server, on any thread. The server writes nothing to the console itself.</summary>
    public Action<string>? Log { get; init; }

    public static string DataDirOfGame(string gameDataDir) => Path.Combine(gameDataDir, "server");
}
