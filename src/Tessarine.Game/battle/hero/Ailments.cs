using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using State = Tessarine.Game.Battle.CharacterStateData.state;

namespace Tessarine.Game.Battle;

/// <summary>The status effects that a blow can put on a hero, in the order in which they are rolled.</summary>
public static class Ailments
{
    private static readonly (State Effect, int LeastSeconds, int MostSeconds, SfxEffect Sound)[] Kinds =
    [
        (State.paralysis, 4, 8, SfxEffect.paralisys),
        (State.frozen, 2, 4, SfxEffect.frozen),
        (State.blind, 5, 7, SfxEffect.blind),
        (State.bleed, 10, 14, SfxEffect.bleed),
    ];

    /// <summary>Finds the first effect that catches, if any, and plays its sound.</summary>
    /// <param name="threats">For paralysis, frost, blindness and bleeding: the hero's immunity and the blow's chance.</param>
    public static (State Effect, int Seconds)? Roll(params ReadOnlySpan<(bool Immune, double Chance)> threats)
    {
        for (var i = 0; i < Kinds.Length; i++)
        {
            var (effect, least, most, sound) = Kinds[i];
            if (threats[i].Immune || !ChanceCalculate.Chance(DeveloperChance(effect) ?? (float)threats[i].Chance))
                continue;

            var seconds = Rand.Range(least, most + 1);
            AudioSourcePool.AudioPlay(sound);
            return (effect, seconds);
        }

        return null;
    }

    private static float? DeveloperChance(State effect) => (effect, GameControl.current) switch
    {
        (_, { isDevMode: false }) => null,
        (State.paralysis, { setParalysis: true } forced) => forced.paralysis,
        (State.frozen, { setFrozen: true } forced) => forced.frozen,
        (State.blind, { setblind: true } forced) => forced.blind,
        (State.bleed, { setBleed: true } forced) => forced.bleed,
        _ => null,
    };
}
