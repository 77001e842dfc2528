/*
 * Builds the particle bursts of a battle from a few shared pieces. Each public method returns a
 * new Particles tree: Group makes an empty carrier, and Flare, Streaks, Twinkles, Blaze and
 * GroundDust supply most of the parts under it. No state is kept here apart from three fixed
 * colours. Sizes run from first to last over a piece's life, and an angle of 90 points up.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Battle;

/// <summary>The bursts of a fight. Each is made once and played as often as needed.</summary>
public static class BattleEffects
{
    private static readonly Color Spark = Color.Rgb(0xFFF3B0);
    private static readonly Color Ember = Color.Rgb(0xFF9A3C);
    private static readonly Color Dust = Color.Rgb(0xD9CCE8);

    /// <summary>
    /// Three layers with different lives: the slash grows from 150 to 180 in 0.14 seconds, the
    /// spark shrinks from 112 to 44 in 0.16, and the streaks still fly until 0.3.
    /// </summary>
    public static Particles Hit() =>
        Group(Flare("slash", Spark, 150, 180, 0.14f), Flare("spark", Spark, 112, 44, 0.16f), Streaks(Spark, 7, 340));

    /// <summary>The colour of an element's hits and bursts.</summary>
    public static Color Tint(EnemyElement element) => Color.Rgb(element switch
    {
        EnemyElement.wind => 0x8BE88B,
        EnemyElement.fire => 0xFF9447,
        EnemyElement.earth => 0xD9A866,
        _ => 0x62C8FF,
    });

    /// <summary>What an element adds to a blow: a flash of its colour, and its own pieces thrown off the mark.</summary>
    public static Particles ElementHit(EnemyElement element) => Group(
        Flare("slash", Tint(element), 120, 200, 0.2f),
        Flare("spark", Tint(element), 90, 150, 0.22f),
        new Particles(element switch
        {
            EnemyElement.wind => "effects/leaf",
            EnemyElement.fire => "effects/flame",
            EnemyElement.earth => "effects/shard",
            _ => "effects/drop",
        }, 8)
        {
            Color = Tint(element),
            Speed = (160, 340),
            Slow = true,
            Spin = 300,
            Sizes = (40, 12),
            Seconds = 0.4f,
        });

    /// <summary>
    /// Adds a gold ring and falling stars to the slash, spark and streaks of a plain hit. The stars
    /// leave between 10 and 130 degrees, mostly upwards, and the gravity of 1000 then bends their
    /// paths.
    /// </summary>
    public static Particles CriticalHit() => Group(
        Flare("ring", Theme.Gold, 60, 270, 0.28f),
        Flare("slash", Color.White, 190, 230, 0.16f),
        Flare("spark", Color.White, 165, 60, 0.18f),
        Streaks(Theme.Gold, 11, 520),
        new Particles("effects/star", 5)
        {
            Color = Theme.Gold,
            Speed = (200, 380),
            Direction = (10, 130),
            Gravity = 1000,
            Spin = 400,
            Sizes = (30, 12),
        });

    /// <summary>An enemy's blow on a hero.</summary>
    public static Particles Hurt() => Group(Flare("spark", Color.Rgb(0xFFC0C0), 96, 40, 0.16f), Streaks(Theme.Harm, 6, 280));

    /// <summary>The rush of air of an enemy's blow, whether or not it finds its mark.</summary>
    public static Particles Swipe() => new("effects/streak", 4)
    {
        Area = new Vector2(30, 110),
        Direction = (184, 192),
        Speed = (380, 560),
        Slow = true,
        Heading = 0,
        Sizes = (120, 50),
        Seconds = 0.2f,
    };

    /// <summary>
    /// The smoke is released over 0.15 seconds and each puff lives 0.6, so the last is gone after
    /// about 0.75 seconds. The puffs grow from 56 to 96 while they slow down.
    /// </summary>
    public static Particles Poof() => Group(
        new Particles("effects/smoke", 8)
        {
            Color = Dust,
            Area = new Vector2(90, 80),
            Speed = (60, 170),
            Slow = true,
            Sizes = (56, 96),
            Spin = 90,
            Seconds = 0.6f,
            EmitSeconds = 0.15f,
        },
        Twinkles(Theme.Gold, 8));

    public static Particles PickUp() => Group(Flare("ring", Spark, 30, 120, 0.3f), Twinkles(Spark, 5));

    public static Particles Transformation() => Group(Flare("ring", Color.White, 80, 300, 0.45f), Twinkles(Theme.Progress, 14));

    /// <summary>Rises for as long as a boss takes to die.</summary>
    public static Particles Embers(float seconds) => Group(
        Blaze("flame", 240, Ember, size: 70, speed: 90, seconds),
        Blaze("flame", 240, Spark, size: 36, speed: 70, seconds),
        Blaze("spark", 90, Theme.Gold, size: 20, speed: 320, seconds));

    /// <summary>
    /// The two dust fans mirror each other about the vertical: 180 - 18 = 162 and 180 + 4 = 184.
    /// Change both together to keep the landing even on its two sides. The shards start along a
    /// flat line, since their area has no height.
    /// </summary>
    public static Particles Landing() => Group(
        GroundDust(-4, 18),
        GroundDust(162, 184),
        new Particles("effects/shard", 12)
        {
            Color = Color.Rgb(0x9A8498),
            Area = new Vector2(220, 0),
            Direction = (40, 140),
            Speed = (280, 520),
            Gravity = 1500,
            Spin = 500,
            Sizes = (30, 18),
            Seconds = 0.65f,
        });

    public static Particles Apparition(Color color) =>
        Group(Flare("rays", color, 200, 620, 0.7f), Flare("ring", Color.White, 100, 560, 0.45f), Twinkles(color, 14));

    /// <summary>
    /// The carrier has a count of 0 and so throws no pieces of its own; it only holds the parts
    /// together as one effect.
    /// </summary>
    private static Particles Group(params Node[] parts) => new("effects/dot", 0) { parts };

    /// <summary>
    /// A single piece at speed 0, which stays where it is and only changes size. It shrinks when
    /// from is larger than to.
    /// </summary>
    private static Particles Flare(string picture, Color color, float from, float to, float seconds) =>
        new($"effects/{picture}", 1) { Color = color, Speed = (0, 0), Sizes = (from, to), Seconds = seconds };

    /// <summary>
    /// The given speed is a middle value: 340 spreads the streaks from 204 to 442.
    /// </summary>
    private static Particles Streaks(Color color, int count, float speed) => new("effects/streak", count)
    {
        Color = color,
        Speed = (speed * 0.6f, speed * 1.3f),
        Slow = true,
        Heading = 0,
        Sizes = (72, 20),
        Seconds = 0.3f,
    };

    /// <summary>
    /// The count sets the speed as well as the number, so a larger burst also reaches further: 5
    /// pieces fly at 60 to 140, 14 pieces at 168 to 392.
    /// </summary>
    private static Particles Twinkles(Color color, int count) => new("effects/spark", count)
    {
        Color = color,
        Speed = (count * 12, count * 28),
        Slow = true,
        Sizes = (36, 8),
        Seconds = 0.6f,
    };

    /// <summary>
    /// Emission stops 0.8 seconds before the end and a piece lives 0.55, so the last one is gone
    /// 0.25 seconds early. With 3 seconds, pieces appear until 2.2 and vanish by 2.75. The time
    /// passed in must be longer than 0.8.
    /// </summary>
    private static Particles Blaze(string picture, int count, Color color, float size, float speed, float seconds) =>
        new($"effects/{picture}", count)
        {
            LocalPosition = new Vector2(0.3f, 0.1f),
            Color = color,
            Area = new Vector2(270, 10),
            Direction = (80, 100),
            Speed = (speed / 3, speed),
            Sizes = (size, size / 4),
            Seconds = 0.55f,
            EmitSeconds = seconds - 0.8f,
        };

    private static Particles GroundDust(float from, float to) => new("effects/smoke", 7)
    {
        Color = Dust,
        Direction = (from, to),
        Speed = (120, 380),
        Slow = true,
        Sizes = (56, 110),
        Seconds = 0.7f,
    };
}
