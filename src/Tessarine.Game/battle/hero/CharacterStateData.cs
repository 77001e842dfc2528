using System.Diagnostics.CodeAnalysis;
using Tessarine.Engine;

namespace Tessarine.Game.Battle;

/// <summary>The status effects that heroes and enemies share, with their icons and tints.</summary>
public static class CharacterStateData
{
    public static readonly Color BlindColor = Color.Rgb(0x7A6FA8);
    public static readonly Color ParalysisColor = Color.Rgb(0xFFE95A);
    public static readonly Color FrozenColor = Color.Rgb(0x8FD0FF);
    public static readonly Color BleedColor = Color.Rgb(0xFF6A72);

    private const float TintSeconds = 0.5f;

    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "A fixed name of the game, kept as it is spelled")]
    public enum state
    {
        normal,
        blind,
        paralysis,
        frozen,
        bleed,
    }

    /// <summary>The icon of each state; the normal one has none.</summary>
    public static IReadOnlyList<Sprite?> stateSprites { get; } =
        [.. Enum.GetValues<state>().Select(each => each == state.normal ? null : Sprite.Load($"states/{each}"))];

    /// <summary>Turns a picture to the colour of an effect, or back to white. Ends the picture's other tweens.</summary>
    public static void Tint(Node picture, state effect)
    {
        picture.KillTweens();
        picture.Color = Color.White.WithAlpha(picture.Alpha);
        if (effect == state.normal)
            return;

        var (color, pulses) = effect switch
        {
            state.blind => (BlindColor, false),
            state.paralysis => (ParalysisColor, true),
            state.frozen => (FrozenColor, false),
            _ => (BleedColor, true),
        };
        picture.TintTo(color, TintSeconds).Loops(pulses ? Tween.Forever : 1, yoyo: pulses);
    }
}
