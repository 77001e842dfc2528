/*
 * Runs one egg through its life: Reset hides it and clears its state, Drop gives it a picture and
 * lets it fall into place, Touch marks it once and reports to the owner's callback, and Burst
 * fades it out. PetGachaControl reuses the same eggs for each draw, so Reset has to come before
 * Drop.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

/// <summary>An egg that glows white once it is tapped.</summary>
public sealed class PetEggObject : Control
{
    private const float EggSize = 140;
    private const float DropHeight = 470;
    private const float BurstSeconds = 0.5f;

    private readonly Action touched;
    private readonly Image PegEggImg = new(null as Sprite, EggSize);
    private readonly Image EggWhitMask = new(null as Sprite, EggSize);
    private readonly GradeGlow glow = new(240);
    private readonly Particles stars = CardTweens.Starburst(Color.White, 160);

    public PetEggObject(Action touched)
    {
        this.touched = touched;
        Clicked += Touch;
        this.Holding(glow, Shell = new Node { PegEggImg, EggWhitMask }, stars);
    }

    public bool Touched { get; private set; }

    /// <summary>What wobbles, so that a wobble and the egg's flight do not disturb each other.</summary>
    public Node Shell { get; }

    public void Reset()
    {
        // Running fades and moves are stopped before the values are set, or they would go on
        // changing them.
        KillTweens();
        EggWhitMask.KillTweens();
        (Active, Touched, Scale, Alpha) = (false, false, 1, 1);
        (EggWhitMask.Alpha, EggWhitMask.Scale) = (0, 1);
    }

    public void Drop(PetGachaObject result, Vector2 onto)
    {
        // The white mask is a silhouette of the same picture, so it matches the egg's outline as
        // it fades in.
        var picture = PetImagePool.current.GetPetImage(result.pet).PetEgg;
        (PegEggImg.Sprite, EggWhitMask.Sprite) = (picture, Silhouette.White(picture));
        glow.Show(result.grade);
        (Active, LocalPosition) = (true, onto + new Vector2(0, DropHeight));
        this.MoveTo(onto, 0.4f).SetEase(Ease.OutBounce);
    }

    public void Burst()
    {
        stars.Play();
        this.FadeTo(0, BurstSeconds).OnComplete(() => Active = false);
    }

    public void Touch()
    {
        if (Touched)
            return;

        // Set before the callback, because CheckAllEggTouched counts this egg too.
        Touched = true;
        EggWhitMask.Bounce(1.5f, 0.3f);
        EggWhitMask.FadeTo(1, 1);
        stars.Play();
        AudioSourcePool.AudioPlay(SfxEffect.petGachaEggTouch);
        touched();
    }
}
