using Tessarine.Engine;
using Tessarine.Engine.Storage;
using Tessarine.Game.Foundation;

namespace Tessarine.Harness;

/// <summary>How a <see cref="GameDriver"/> boots its game.</summary>
public sealed record GameOptions
{
    public int Seed { get; init; } = 1;

    public int FrameRate { get; init; } = 30;

    /// <summary>The device's language, such as "ko" or "zh-TW".</summary>
    public string Language { get; init; } = "en";

    /// <summary>A server to share with another player; without one the game gets its own.</summary>
    public TestServer? Server { get; init; }

    /// <summary>The data folder; a fresh one in memory without it.</summary>
    public IFileStore? Files { get; init; }

    /// <summary>Developer switches, as in settings.json: <c>new { isDevMode = true, certainlyEnhance = true }</c>.</summary>
    public object? Developer { get; init; }

    public Func<GameSettings, GameSettings>? Settings { get; init; }

    /// <summary>Replaces services before the scene is built, at every start.</summary>
    public Action<App>? Prepare { get; init; }

    /// <summary>Makes <see cref="GameDriver.Play"/> meet the tutorial, which it otherwise marks as done.</summary>
    public bool Tutorial { get; init; }
}
