/*
 * Shows at most one status effect over a fighter, chosen by Show. The cloud, sparks and blood are
 * simply switched on or off, while ice has its own course: Freeze brings it in, and the first
 * other state breaks it, throws shards and has FrozenAnimHide fade it away. The sprite of
 * frozenAnim records which phase the ice is in, and the timed hide must be cancelled when a
 * fighter freezes again.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;
using State = Tessarine.Game.Battle.CharacterStateData.state;

namespace Tessarine.Game.Battle;

/// <summary>What a status effect puts over a fighter two units tall: a cloud, sparks, ice or blood.</summary>
public sealed class StatusOverlay : Node
{
    private const float IceFadeIn = 0.2f;
    private const float IceFadeOut = 0.3f;
    /// <summary>
    /// Together with IceFadeOut this makes 0.55 seconds, the same as the life of a shard, so ice
    /// and shards vanish together.
    /// </summary>
    private const float BrokenSeconds = 0.25f;

    private static readonly Sprite WholeIce = Sprite.Load("effects/ice");
    private static readonly Sprite BrokenIce = Sprite.Load("effects/iceBroken");

    private readonly Particles shards = new("effects/shard", 12)
    {
        Y = 1,
        Color = Color.Rgb(0xCFF4FF),
        Area = new Vector2(130, 150),
        Speed = (120, 320),
        Direction = (10, 170),
        Gravity = 1100,
        Spin = 500,
        Sizes = (38, 18),
        Seconds = 0.55f,
    };

    public StatusOverlay() => this.Holding(BlindEffect, ParalysisEffect, BleedEffect, frozenAnim, shards);

    public Node BlindEffect { get; } = new Node
    {
        new Particles("effects/smoke", 5)
        {
            Loop = true,
            Y = 1.7f,
            Color = Color.Rgb(0x3A2C66),
            Area = new Vector2(110, 30),
            Speed = (10, 30),
            Sizes = (46, 76),
            Seconds = 1.2f,
        },
        new SpriteView("effects/blind") { Y = 1.85f, Scale = 0.8f },
    }.Hidden();

    public Node ParalysisEffect { get; } = new Particles("effects/paralysis", 2)
    {
        Active = false,
        Loop = true,
        Y = 1,
        Area = new Vector2(24, 30),
        Speed = (0, 0),
        Sizes = (180, 200),
        Seconds = 0.36f,
    };

    public Node BleedEffect { get; } = new Node
    {
        new Particles("effects/drop", 6)
        {
            Loop = true,
            Y = 1,
            Color = Color.Rgb(0xE0304A),
            Area = new Vector2(90, 50),
            Speed = (20, 70),
            Gravity = 420,
            Sizes = (18, 12),
            Seconds = 0.65f,
        },
        new SpriteView("effects/bleed") { Y = 0.8f, Scale = 0.75f },
    }.Hidden();

    public SpriteView frozenAnim { get; } = new(WholeIce) { Active = false, Y = 1.15f, Alpha = 0 };

    public void Show(State state)
    {
        // Each flag is set from the new state alone, so showing one effect clears the others, and
        // a state without an effect clears them all.
        BlindEffect.Active = state == State.blind;
        ParalysisEffect.Active = state == State.paralysis;
        BleedEffect.Active = state == State.bleed;
        if (state == State.frozen)
        {
            Freeze();
        }
        else if (frozenAnim.Active && frozenAnim.Sprite == WholeIce)
        {
            frozenAnim.Sprite = BrokenIce;
            shards.Play();
            Invoke(nameof(FrozenAnimHide), FrozenAnimHide, BrokenSeconds);
        }
    }

    /// <summary>
    /// Switches the node off only after the fade, so the ice does not vanish at once. Alpha is left
    /// at 0, from where the next Freeze fades in.
    /// </summary>
    public void FrozenAnimHide() => frozenAnim.FadeTo(0, IceFadeOut).OnComplete(() => frozenAnim.SetActive(false));

    private void Freeze()
    {
        // A hide may be waiting or already fading if the fighter freezes again within 0.55 seconds
        // of thawing. Both are stopped, or the new ice would fade and be switched off.
        CancelInvoke(nameof(FrozenAnimHide));
        frozenAnim.KillTweens();
        (frozenAnim.Sprite, frozenAnim.Active, frozenAnim.Scale) = (WholeIce, true, 0.7f);
        // Alpha is not reset first, so ice caught halfway through fading out brightens from there
        // without a flicker.
        frozenAnim.FadeTo(1, IceFadeIn);
        frozenAnim.ScaleTo(1, IceFadeIn).SetEase(Ease.OutBack);
    }
}
