/*
 * Holds the picture, lights and labels of a forging scene and leaves the timing to its caller.
 * Reset belongs before each showing, as it clears the last one and hides the charge, the rays and
 * the OK button. Charge starts the build-up, EndCharge hides it, and Celebrate adds rays and
 * stars. EnhanceEffect calls the first two in its common part, Celebrate after a success, and
 * turns on OkBtn itself at the end.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>The dark stage on which an item charges up and meets its fate, be it enhanced or evolved.</summary>
public sealed class ForgeStage : Layer
{
    private const float CardSize = 264;
    private const float CardTop = 456;
    /// <summary>
    /// EnhanceEffect starts the flash 1.4 seconds into the charge and it is solid by 1.7, so the
    /// spin and the trembling end unseen at 2.
    /// </summary>
    private const float ChargeSeconds = 2;
    private const float ChargeStrength = 9;
    private const float RuneSize = 620;

    private readonly Image rune = new("effects/rune", RuneSize) { Floating = true };
    private readonly Image[] rings =
        [.. Enumerable.Range(0, 3).Select(_ => new Image("effects/ring", CardSize) { Floating = true })];
    private readonly Node charging = new() { Floating = true, Width = Length.Fill, Height = Length.Fill };
    private readonly Sunburst rays = new(980);
    private readonly Particles stars =
        new("effects/star", 36) { Seconds = 1.4f, Speed = (180, 480), Sizes = (56, 12), Slow = true, Spin = 240 };
    private readonly Particles embers = new("effects/spark", 36)
    {
        Loop = true,
        Seconds = 1.1f,
        Direction = (75, 105),
        Speed = (260, 560),
        Area = new Vector2(520, 320),
        Sizes = (36, 8),
    };

    public ForgeStage(Action okBtnClicked) : base(Theme.Night)
    {
        BlocksInput = true;
        OkBtn = KvButton.Main(defaults.ok, okBtnClicked, "OkBtnClicked").Sized(320, 76).At(Align.Bottom, (0, 0, 0, 176));
        // Has the size and top edge of the card and is added before it, so that the effects lie
        // behind the item.
        var backdrop = new Node { Width = CardSize, Height = CardSize }.Holding(rays, charging.Holding([rune, .. rings, embers]));
        Showcase.Card.Holding(stars);
        // Flash follows the parts it has to cover. Below starts at 456 + 264 + 104 = 824, which
        // leaves 104 under the card for the name.
        this.Holding(
            backdrop.At(Align.Top, (0, CardTop, 0, 0)),
            Showcase.FillWidth().At(Align.Top, (24, CardTop, 24, 0)),
            Above.At(Align.Top, (24, 168, 24, 0)),
            Below.At(Align.Top, (24, CardTop + CardSize + 104, 24, 0)),
            OkBtn,
            Flash,
            Shaker);
    }

    public ItemShowcase Showcase { get; } = new(CardSize);

    public Column Above { get; } = new(12) { Width = Length.Fill };

    public Column Below { get; } = new(16) { Width = Length.Fill };

    public KvButton OkBtn { get; }

    /// <summary>White over the whole screen.</summary>
    public Layer Flash { get; } = new(Color.White);

    public ShakeTween Shaker { get; } = new();

    /// <summary>Ends whatever still plays from the last showing, and puts an item on the stage.</summary>
    public void Reset(Items.Grade grade, Sprite? picture, string name)
    {
        // Tweens are ended before the values below are set, as one still running would overwrite
        // them.
        foreach (var node in Descendants())
        {
            node.KillTweens();
            (node as Particles)?.Stop();
        }
        Showcase.Show(grade, picture, name);
        (Showcase.Card.Scale, Showcase.Card.LocalPosition, Showcase.Card.Color) = (1, Vector2.Zero, Color.White);
        (Showcase.Picture.Alpha, Flash.Alpha) = (1, 0);
        // Charge and Celebrate turn the first two on again; the button is left to the caller.
        charging.Active = rays.Active = OkBtn.Active = false;
    }

    /// <summary>A circle of runes spins up, rings close in and the item trembles.</summary>
    public void Charge(Color colour)
    {
        charging.SetActive(true);
        (rune.Color, rune.Rotation, embers.Color) = (colour, 0, colour);
        // Stamp kills the tweens of its node, so it has to come before the rotation, which makes
        // one and a half turns.
        rune.Stamp(1.5f, 0.6f, Ease.OutCubic);
        rune.RotateTo(-540, ChargeSeconds).SetEase(Ease.InQuad);
        foreach (var (index, ring) in rings.Index())
        {
            (ring.Color, ring.Scale) = (colour.WithAlpha(0), 4.5f);
            // A ring shrinks from 4.5 × 264 = 1188 to about 211, just inside the card. The three
            // start at 0, 0.2 and 0.4 seconds, so they close in one after the other.
            ring.ScaleTo(0.8f, 0.6f).SetEase(Ease.InQuad).Delay(index * 0.2f).Loops(4);
            ring.FadeTo(0.6f, 0.6f).Delay(index * 0.2f).Loops(4);
        }
        Shaker.ShakeObjectAllDirection(Showcase.Card, ChargeSeconds, ChargeStrength);
        AudioSourcePool.AudioPlay(SfxEffect.enhanceCharge);
    }

    /// <summary>
    /// Hides rune, rings and embers at once through their parent; Reset ends their tweens.
    /// </summary>
    public void EndCharge() => charging.SetActive(false);

    /// <summary>
    /// The rays stay lit until the next Reset, while the stars, unlike the embers, are not set to
    /// loop.
    /// </summary>
    public void Celebrate(Color colour)
    {
        (rays.Color, rays.Active, stars.Color) = (colour.WithAlpha(0.5f), true, colour);
        stars.Play();
    }
}
