/*
 * Loads one folder's pictures as soon as the set is built. Each layer repeats a single picture
 * over its tiles, except the wall, which has one for each.
 */
using Tessarine.Engine;

namespace Tessarine.Game.Battle;

/// <summary>The pictures of one field, from a folder of content/art/fields.</summary>
public sealed class BackgroundImageSet(string folder)
{
    /// <summary>
    /// BackgroundControl also counts its lamps and overlays by this; at 3, wall_0 to wall_2 are
    /// loaded.
    /// </summary>
    public const int TilesPerLayer = 3;

    public Sprite Sky { get; } = Sprite.Load($"fields/{folder}/sky");

    public Sprite LandscapeSprite { get; } = Sprite.Load($"fields/{folder}/landscape");

    public Sprite LandscapeLayerSprite { get; } = Sprite.Load($"fields/{folder}/landscapeLayer");

    public Sprite SecBackSprite { get; } = Sprite.Load($"fields/{folder}/back");

    public IReadOnlyList<Sprite> WallSprite { get; } =
        [.. Enumerable.Range(0, TilesPerLayer).Select(tile => Sprite.Load($"fields/{folder}/wall_{tile}"))];

    public Figure Lamp { get; } = Figure.Load($"fields/{folder}/lamp");
}
