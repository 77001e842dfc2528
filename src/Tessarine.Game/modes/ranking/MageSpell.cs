/*
 * Holds one ready-made particle burst for each of four elements and plays the one whose name
 * SetAnim is given. An enum value and its name as text both work, since the argument is formatted
 * to a string.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Battle;

namespace Tessarine.Game.Modes;

/// <summary>The burst of an element that rises round the hero when a caster strikes.</summary>
public sealed class MageSpell : Node
{
    /// <summary>
    /// A name without an entry here makes SetAnim throw, so a new element needs its own burst.
    /// </summary>
    private readonly Dictionary<string, Particles> bursts = new()
    {
        [nameof(EnemyElement.wind)] = Burst("effects/leaf", 0x8BE88B),
        [nameof(EnemyElement.fire)] = Burst("effects/flame", 0xFF9447),
        [nameof(EnemyElement.earth)] = Burst("effects/shard", 0xD9A866),
        [nameof(EnemyElement.water)] = Burst("effects/drop", 0x62C8FF),
    };

    public MageSpell()
    {
        LocalPosition = new Vector2(-2.5f, 0.3f);
        // All bursts join the node up front, so SetAnim only has to play one.
        Add(bursts.Values);
    }

    /// <param name="element">The name of an element.</param>
    public void SetAnim(object element) => bursts[$"{element}"].Play();

    private static Particles Burst(string picture, int tint) => new(picture, 16)
    {
        Color = Color.Rgb(tint),
        Area = new Vector2(130, 30),
        Direction = (70, 110),
        Speed = (220, 480),
        Sizes = (64, 16),
        Seconds = 0.55f,
        EmitSeconds = 0.2f,
        Slow = true,
    };
}
