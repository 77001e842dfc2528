/*
 * Stages a draw that is already credited. Present resets the eggs and starts EggSequence, which
 * drops them, spreads them into the ring and then wobbles them without end. Each tap calls
 * CheckAllEggTouched; once the last egg in play is tapped it stops the sequence, bursts the eggs
 * and fades to white, under which setPetShowEffect swaps in petGachaShowControl with the results.
 * The eggs are made once and matched to petGachaObjects by index, so a draw may hold at most
 * EggSlots.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Online;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

/// <summary>Sells eggs. They drop, rise into a ring, and wobble until each has been tapped.</summary>
public sealed partial class PetGachaControl : Layer
{
    private const float delay = 0.1f;
    private const float shakeDelay = 0.6f;

    // Canvas units: the ring is an upright oval that keeps each egg's rays on the screen, centred in the room below the hint.
    private const float RingWidth = 250;
    private const float RingHeight = 400;
    private static readonly Vector2 RingCentre = new(0, -88);

    private readonly PetEggObject[] petEggs;
    private readonly ShowBackdrop PetEffectBackObject = new(glowAt: RingCentre);
    private readonly Layer PetEggContainer = new();
    private readonly Layer whiteMaskImage = new(Color.White) { Alpha = 0 };
    private readonly PetGachaShowControl petGachaShowControl;
    private readonly ShakeTween shakeTween = new();

    public PetGachaControl()
    {
        App.Publish(this);
        petEggs = [.. Enumerable.Range(0, EggSlots).Select(slot => new PetEggObject(CheckAllEggTouched) { Name = $"Egg{slot}" })];
        petGachaShowControl = new PetGachaShowControl(close: () => PetEffectBackObject.SetActive(false));
        PetEggContainer.Holding(KvLabel.Outlined(TextUnit.Of("eggTapHint"), Theme.TitleText).At(Align.Top, (24, 160)))
            .Holding(petEggs);
        this.Holding(PetEffectBackObject.Holding(PetEggContainer, petGachaShowControl, whiteMaskImage), shakeTween);
    }

    public static PetGachaControl current => App.Find<PetGachaControl>();

    /// <summary>The first egg lands in the middle, the others in two rows beside it.</summary>
    private static Vector2 StartPos(int slot) =>
        new((slot % 5 + 1) / 2 * (slot % 5 % 2 == 0 ? 148 : -148), slot < 5 ? -260 : -430);

    private static Vector2 EndPos(int slot)
    {
        // Slot 0 takes the centre, and the other nine are spaced by angles of 40 degrees. Slot 1
        // has angle 0 and ends at (0, 312), which is 400 from the centre at -88.
        var (sin, cos) = MathF.SinCos(MathF.Tau * (slot - 1) / (EggSlots - 1));
        return RingCentre + (slot == 0 ? Vector2.Zero : new Vector2(-sin * RingWidth, cos * RingHeight));
    }

    private void Present()
    {
        BackupRestoreControl.current.backupData(null, isManual: false, useFullLoading: true);
        BringToFront();
        // The wobble of an earlier draw has no end of its own and must be stopped here.
        StopAllRoutines();
        whiteMaskImage.KillTweens();
        // All ten are reset, so that a single egg is not shown among the nine left from a larger
        // draw.
        Array.ForEach(petEggs, egg => egg.Reset());
        (PetEffectBackObject.Active, PetEggContainer.Active, petGachaShowControl.Active, whiteMaskImage.Alpha) =
            (true, true, false, 0);
        StartRoutine(EggSequence());
    }

    private IEnumerator<Wait> EggSequence()
    {
        foreach (var (slot, result) in petGachaObjects.Index())
        {
            AudioSourcePool.AudioPlay(SfxEffect.petGachaEggDrop);
            // Slots 0 to 4 land at x 0, -148, 148, -296 and 296; slots 5 to 9 repeat these in the
            // second row.
            petEggs[slot].Drop(result, StartPos(slot));
            yield return Wait.Seconds(delay);
        }

        yield return Wait.Seconds(0.7f);
        foreach (var (slot, egg) in petEggs.Index())
        {
            egg.MoveTo(EndPos(slot), 1.5f);
            egg.ScaleTo(petGachaObjects.Count == 1 ? 2.2f : slot == 0 ? 1.5f : 1.15f, 1.5f);
        }

        yield return Wait.Seconds(0.5f);
        while (true)
        {
            // An egg already tapped makes this turn pass without a wobble.
            if (petEggs[Rand.Range(0, petGachaObjects.Count)] is { Touched: false } egg)
            {
                shakeTween.ShakeObject(egg.Shell, 0.3f, 10);
                AudioSourcePool.AudioPlay(SfxEffect.petGachaShake);
            }

            yield return Wait.Seconds(shakeDelay);
        }
    }

    private void CheckAllEggTouched()
    {
        // A single draw has only slot 0 in play, so the nine hidden eggs must not be counted.
        if (!petEggs.Take(petGachaObjects.Count).All(egg => egg.Touched))
            return;

        StopAllRoutines();
        Array.ForEach(petEggs[..petGachaObjects.Count], egg => egg.Burst());
        AudioSourcePool.AudioPlay(SfxEffect.petGachaCharge);
        whiteMaskImage.FadeTo(1, 1).OnComplete(setPetShowEffect);
    }

    private void setPetShowEffect()
    {
        PetEggContainer.SetActive(false);
        petGachaShowControl.ShowPetGachaObject(petGachaObjects);
        whiteMaskImage.FadeTo(0, 1).Delay(0.3f);
    }
}
