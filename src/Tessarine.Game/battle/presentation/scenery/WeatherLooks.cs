/*
 * Turns a weather into the particle emitters and lightning that show it over the battlefield. The
 * switch in Of picks a recipe, and the builders below it fill in the emitters from a few shared
 * heights and colours. Positions count from the middle of the field with up as positive, while
 * areas, sizes and speeds use a much finer unit. Each call builds new nodes.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Weather = Tessarine.Game.Battle.BackgroundWeather.Weather;

namespace Tessarine.Game.Battle;

/// <summary>What each weather is made of, round the middle of the field.</summary>
internal static class WeatherLooks
{
    private const float SkyY = 2.7f;

    /// <summary>
    /// Heights count from the centre, so the field's own zero height lies at minus the centre's
    /// height.
    /// </summary>
    private static readonly float GroundY = -FieldLayout.Centre.Y;
    private static readonly Color Fire = Color.Rgb(0xFF7A30);
    private static readonly Color Glow = Color.Rgb(0xFFC44D);

    /// <summary>
    /// A weather without an arm of its own, whatever its value, falls to the last one and gets
    /// smoke.
    /// </summary>
    public static Node[] Of(Weather weather) => weather switch
    {
        Weather.thunder => [new Lightning()],
        Weather.rain => [Rain(46, Color.Rgb(0xBFD8FF).WithAlpha(0.6f), 800), Splashes()],
        Weather.snow => [Snow()],
        Weather.thunderRain => [new Lightning(), Rain(56, Color.Rgb(0xBFD8FF).WithAlpha(0.6f), 1000), Splashes()],
        Weather.fireRain => [Rain(40, Glow, 520), .. Flames(8, GroundY + 0.2f, 30)],
        Weather.meteo => [Meteors(), Embers(10)],
        Weather.fog => [Fog("fog")],
        Weather.blackFog => [Fog("blackFog")],
        Weather.fireOcean => [.. Flames(18, GroundY + 0.6f, 100), Embers(14)],
        Weather.burnningLand => [.. Flames(14, GroundY + 0.25f, 52), Embers(24)],
        _ => [Rising("smoke", 12, Color.White.WithAlpha(0.4f), (40, 130), 2.6f)],
    };

    /// <summary>
    /// A streak lives 560 / speed seconds, so a faster rain falls about as far: 800 lasts 0.7 s and
    /// 1000 lasts 0.56 s, and the spread of 0.85 to 1.1 gives falls of 476 to 616 in both.
    /// </summary>
    private static Particles Rain(int count, Color color, float speed) => new("effects/streak", count)
    {
        Loop = true,
        Y = SkyY,
        Color = color,
        Area = new Vector2(1100, 60),
        Direction = (254, 256),
        Heading = 0,
        Speed = (speed * 0.85f, speed * 1.1f),
        Sizes = (54, 54),
        Seconds = 560 / speed,
    };

    /// <summary>
    /// Gravity uses up even the quickest drop's 110 of lift in about 0.18 s, so a drop turns back
    /// down within its 0.3 s.
    /// </summary>
    private static Particles Splashes() => new("effects/drop", 10)
    {
        Loop = true,
        Y = GroundY + 0.1f,
        Color = Color.Rgb(0xBFD8FF).WithAlpha(0.7f),
        Area = new Vector2(800, 40),
        Direction = (50, 130),
        Speed = (60, 110),
        Gravity = 600,
        Sizes = (8, 4),
        Seconds = 0.3f,
    };

    private static Particles Snow() => new("effects/flake", 44)
    {
        Loop = true,
        Y = SkyY,
        Area = new Vector2(1000, 40),
        Direction = (245, 280),
        Speed = (70, 110),
        Spin = 90,
        Sizes = (20, 16),
        Seconds = 6,
    };

    private static Particles Meteors() => new("effects/meteor", 3)
    {
        Loop = true,
        LocalPosition = new Vector2(2, SkyY + 0.5f),
        Area = new Vector2(800, 0),
        Direction = (223, 227),
        Speed = (300, 400),
        Sizes = (150, 80),
        Seconds = 1.7f,
    };

    // Each fog has a picture of its own: tinting so large an area would double the cost of a frame.
    private static Particles Fog(string picture) => new($"effects/{picture}", 3)
    {
        Loop = true,
        Y = GroundY + 1.2f,
        Area = new Vector2(800, 200),
        Direction = (178, 182),
        Speed = (12, 26),
        Sizes = (800, 800),
        Seconds = 9,
    };

    // Emitters of one count put their particles in the same places, so the small flames are the cores of the large.
    private static Node[] Flames(int count, float y, float size) =>
        [Tongues(count, y, size, Fire, 1), Tongues(count, y - (size / 800), size, Glow, 0.55f)];

    /// <summary>
    /// Speed follows size and not share, so a core rises as fast as the flame around it. For size
    /// 100 the large flame has sizes 100 and 40 and its core 55 and 22, set 0.125 lower by Flames.
    /// </summary>
    private static Particles Tongues(int count, float y, float size, Color color, float share) => new("effects/flame", count)
    {
        Loop = true,
        Y = y,
        Color = color,
        Area = new Vector2(840, 24),
        Direction = (85, 95),
        Speed = (size * 0.2f, size * 0.6f),
        Sizes = (size * share, size * share * 0.4f),
        Seconds = 1.1f,
    };

    private static Particles Embers(int count) => Rising("dot", count, Glow, (10, 3), 3);

    private static Particles Rising(string picture, int count, Color color, (float, float) sizes, float seconds) =>
        new($"effects/{picture}", count)
        {
            Loop = true,
            Y = GroundY + 0.3f,
            Color = color,
            Area = new Vector2(820, 30),
            Direction = (80, 110),
            Speed = (40, 110),
            Sizes = sizes,
            Seconds = seconds,
        };
}
