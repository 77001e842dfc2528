using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Modes;

/// <summary>The names and pictures of the duel tiers. A tier that does not exist has no name, and the nearest pictures.</summary>
public static class PvPTier
{
    public const int Highest = 34;
    private const int Steps = 5;

    private static readonly defaults[] Groups =
    [
        defaults.bronze, defaults.silver, defaults.gold, defaults.platinum,
        defaults.diamond, defaults.master, defaults.grandMaster,
    ];

    /// <summary>The group and the step within it, as in "Gold 2".</summary>
    public static TextUnit? Name(int tier) =>
        tier is >= 0 and <= Highest ? TextUnit.Of("duelTier", TextUnit.Of(Group(tier)), Step(tier)) : null;

    public static Sprite Flag(int tier) => Sprite.Load($"ranks/flag_{Group(tier)}");

    public static Sprite Medal(int tier) => Sprite.Load($"ranks/medal_{Group(tier)}");

    public static Sprite Stars(int tier) => Sprite.Load($"ranks/stars_{Step(tier)}");

    private static defaults Group(int tier) => Groups[Math.Clamp(tier, 0, Highest) / Steps];

    private static int Step(int tier) => (Math.Clamp(tier, 0, Highest) % Steps) + 1;
}
