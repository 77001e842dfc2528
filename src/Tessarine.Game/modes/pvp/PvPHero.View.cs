/*
 * Places and dresses a duellist from its snapshot, and works out where its numbers and words
 * appear. Spawn calls TakeSide and the set methods after the snapshot and isOtherPlayer are in
 * place, because all of them read one or the other. Both sides share one set of distances,
 * mirrored through Facing.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using animKey = Tessarine.Game.Battle.HeroControl.animKey;

namespace Tessarine.Game.Modes;

// A duellist's look: its side, skin, weapon, pet and gauge.
public sealed partial class PvPHero
{
    private const float StandOff = 1.25f;
    private const float PetDistance = 1.5f;
    private const float NumberOffset = 0.31f;
    private const float WordOffset = 0.2f;
    private const float NumberHeight = 1.5f;
    private const float HoverHeight = 0.02f;

    private static readonly Vector2 Contact = new(2.05f, 0.8f);

    public HealthBar HPGauge { get; } = new(Theme.Health);

    public Animator PetAnim { get; } = new();

    private static DamageTextPool Numbers => DamageTextPool.current;

    /// <summary>
    /// The direction of looking: 1 for the player on the left, -1 for the opponent on the right.
    /// </summary>
    private float Facing => isOtherPlayer ? -1 : 1;

    /// <summary>
    /// Slightly behind the fighter's centre: for the player, -1.25 - 0.31 puts a number at -1.56.
    /// </summary>
    private Vector2 OverHead => Position + new Vector2(-Facing * NumberOffset, NumberHeight);

    /// <summary>
    /// Fills the gauge evenly within a second, from the empty state that TakeSide leaves.
    /// </summary>
    public void SetHpFull() => HPGauge.To(() => HPGauge.Value, (float share) => HPGauge.Value = share, 1, 1).Linear();

    private static void ShowWide(Vector2 at, EffectImageSort word)
    {
        EffectTextImagePool.current.ShowImage(at, word);
        AudioSourcePool.AudioPlay(SfxEffect.miss);
    }

    /// <summary>
    /// Measured from this fighter's own place and not from the foe's: for the player, -1.25 + 2.05
    /// + 0.31 gives 1.11.
    /// </summary>
    private Vector2 OverFoe(float offset) => Position + new Vector2(Facing * (Contact.X + offset), NumberHeight);

    private void TakeSide()
    {
        X = -Facing * StandOff;
        Actor.LocalScale = PetAnim.LocalScale = new Vector2(Facing, 1);
        hitEffect.LocalPosition = criticalEffect.LocalPosition = Contact with { X = Facing * Contact.X };
        (HPGauge.Value, HPGauge.Bar) = (0, isOtherPlayer ? Theme.Harm : Theme.Health);
    }

    private void setSkin()
    {
        Actor.SetSkin(EnumParser.ParseEnum<HeroSkin>(Stat.skin));
        SetAnim(animKey.idle);
    }

    private void setWeapon()
    {
        if (string.IsNullOrEmpty(Stat.weapon))
            UnEquipWeapon();
        else
            Wield(Stat.weapon);
    }

    private void setPet()
    {
        // Ends the hover and hides the pet of an earlier spawn before the early return, so a
        // duellist without a known pet shows none.
        PetAnim.KillTweens();
        PetAnim.SetActive(false);
        if (!Stat.hasPet || EnumParser.Find<Pet>(Stat.pet) is not { } pet)
            return;

        var stages = PetImagePool.current.GetPetImage(pet).imageList;
        // A grade beyond the last stage shows the last: with three stages, grade 5 picks index 2.
        // The list needs at least one stage, or Clamp throws.
        PetAnim.Figure = stages[Math.Clamp(Stat.petGrade, 0, stages.Count - 1)].PetIcon;
        (PetAnim.Active, PetAnim.LocalPosition) = (true, new Vector2(-Facing * PetDistance, 0));
        PetAnim.MoveY(HoverHeight, 1).SetEase(Ease.OutQuart).Loops(Tween.Forever, yoyo: true);
    }
}
