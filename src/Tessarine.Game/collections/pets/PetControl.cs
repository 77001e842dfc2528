/*
 * Moves one pet figure between a hover place by the hero and a spot beyond the left edge. Each
 * movement begins with Hurry, which ends the drift, the pending call and the tweens of the one
 * before, so only one is in control at a time. Flights use tweens, while falling back is done in
 * Update.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Collections;

/// <summary>A pet that hovers behind the hero, falls back while the hero runs, and catches up.</summary>
public sealed class PetControl : Node
{
    private const string Idle = "idle";
    private const string Move = "move";
    private const float HurriedAnimation = 3;
    private const float HoverHeight = 0.02f;

    // In world units from where the pets are placed; the second lies beyond the field's left edge.
    private static readonly Vector2 petPos = Vector2.Zero;
    private static readonly Vector2 petOriginPos = new(-3, 1.5f);

    private readonly Animator petAnim = new() { Scale = 0.85f };
    private float speed;
    private bool nowMove;

    public PetControl()
    {
        (Active, LocalPosition) = (false, petOriginPos);
        Add(petAnim);
    }

    public void SetPet(Pet pet)
    {
        petAnim.Figure = new PetCard(pet).Figure;
        Active = true;
    }

    public void PetMove(float time, float speed)
    {
        // The return is scheduled after this call, because Hurry inside it cancels pending calls.
        PetMove(speed);
        Invoke(nameof(MoveToPetPos), MoveToPetPos, time);
    }

    public void PetMove(float speed)
    {
        // Has to come first, since it clears nowMove.
        Hurry();
        (nowMove, this.speed) = (true, speed);
    }

    public void MoveToPetPos() => FlyTo(petPos).OnComplete(Hover);

    public void MoveToOriginTerminate() => FlyTo(petOriginPos).OnComplete(() => Active = false);

    protected override void Update()
    {
        // A positive speed drifts left: 2 for half a second moves the pet by 1 unit.
        if (nowMove)
            X -= speed * Time.Delta;
    }

    private Tween FlyTo(Vector2 place)
    {
        Hurry();
        return this.MoveTo(place, Rand.Range(1.5f, 2.4f)).SetEase(Ease.OutCirc);
    }

    private void Hover()
    {
        Animate(Idle, 1);
        this.MoveY(petPos.Y + HoverHeight, 1).SetEase(Ease.OutQuart).Loops(Tween.Forever, yoyo: true);
    }

    private void Hurry()
    {
        nowMove = false;
        CancelInvoke();
        KillTweens();
        Animate(Move, HurriedAnimation);
    }

    private void Animate(string clip, float pace)
    {
        petAnim.Speed = pace;
        // A clip already running is not started again; only its pace changes.
        if (petAnim.RestClip != clip)
            petAnim.Play(petAnim.RestClip = clip);
    }
}
