using Tessarine.Game.Loot;

namespace Tessarine.Tools.Playthrough;

/// <summary>What to play.</summary>
/// <param name="Folder">Holds the run's save, journal and chart. A run that it holds already is carried on.</param>
public sealed record RunOptions(string Folder, int Seed)
{
    /// <summary>The game's timers are exact in a frame of any length, and its clock in any of up to a second.</summary>
    public const int DefaultFrameRate = 2;

    public int FrameRate { get; init; } = DefaultFrameRate;

    /// <summary>The only kind of weapon to use; null for whichever is best.</summary>
    public Items.Category? Weapon { get; init; }

    /// <summary>The player looks in once and then stays away.</summary>
    public bool Unattended { get; init; }

    /// <summary>A new player who follows the tutorial and the badges, instead of the scripted player.</summary>
    public bool Newcomer { get; init; }
}
