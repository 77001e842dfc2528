/*
 * Plays out an enhancement whose result is already decided and stored. EnhanceUIControl calls Show
 * with that result, and Show sets the stage and starts Play, a timed routine that brings the item
 * in, charges it, flashes the screen and then branches on the result. SetResult picks one of three
 * step sequences, which Play runs to its end before it shows the OK button. That button hides the
 * panel and leads to EffectEnd, which closes or reloads the anvil, while Closed stops the routine
 * and releases the held toasts.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>Plays an enhancement out. Every outcome looks the same until the flash has passed.</summary>
public sealed partial class EnhanceEffect : UIPanelBack
{
    private const float StartScale = 0.8f;
    private const float SuccessScale = 1.2f;
    private const float FlashSeconds = 0.3f;
    private const float delay = 0.1f;

    private static readonly Vector2 startpos = new(-75, -75);
    /// <summary>
    /// The item travels from (-75, -75) through two points to Vector2.Zero, its resting place.
    /// </summary>
    private static readonly Vector2[] startPath = [new(-33, 11), new(13, 2), Vector2.Zero];

    public EnhanceEffect()
    {
        App.Publish(this);
        SetView(BuildView());
    }

    public enum EnhanceResult
    {
        success,
        fail,
        fail_unbroken,
    }

    public static EnhanceEffect current => App.Find<EnhanceEffect>();

    public EnhanceResult result { get; private set; }

    /// <param name="_result">How it ends.</param>
    /// <param name="item">The item on the anvil.</param>
    /// <param name="itemName">Its name.</param>
    /// <param name="enhanceCount">Its enhancements before this one.</param>
    /// <param name="gain">What a success brings.</param>
    public void Show(EnhanceResult _result, SavedItemObject item, string itemName, int enhanceCount, Enhancement.Gain gain)
    {
        // Set before the routine starts, because SetResult reads it about 3.4 seconds later.
        result = _result;
        ShowUIDrillDownRestrictBackBtn(Closed);
        SetStage(item, itemName, enhanceCount, gain);
        StartRoutine(Play(item.getPainLoad, enhanceCount, gain).GetEnumerator());
    }

    public void OkBtnClicked()
    {
        HideUI();
        // EffectEnd hangs on the tween after HideUI, so the anvil is closed or reloaded when that
        // tween completes, not at the click.
        tween?.SetOnCompleteEvent(EffectEnd, playOnce: true);
    }

    /// <summary>Also when another panel takes the screen before the end: the outcome is stored by then.</summary>
    private void Closed()
    {
        StopAllRoutines();
        // Undoes the hold that EnhanceUIControl.Enhance sets before the attempt; without this it
        // would outlast the effect.
        ToastMessageObject.current.Held = false;
        InventoryControl.current.ReloadCell();
    }

    private void EffectEnd()
    {
        // A plain fail means that the item is gone or has lost a level, and the anvil closes.
        // After a success or a shielded failure it loads the item again.
        if (result == EnhanceResult.fail)
            EnhanceUIControl.current.HideUI();
        else
            EnhanceUIControl.current.LoadData();
    }

    private IEnumerable<Wait> Play(bool isPainLoad, int enhanceCount, Enhancement.Gain gain)
    {
        (BackTransform.LocalPosition, BackTransform.Scale) = (startpos, StartScale);
        BackTransform.MoveAlong(startPath, 0.8f).SetEase(Ease.OutQuad);
        // The scaling outlasts the wait of 0.8 seconds below and ends 0.3 seconds into the charge.
        BackTransform.ScaleTo(1, 1.1f).SetEase(Ease.OutBack);
        ItemMaskImage.FadeTo(0, 1.2f);
        yield return Wait.Seconds(0.8);

        shake();
        yield return Wait.Seconds(1.4);

        bigMaskOn();
        yield return Wait.Seconds(1.2);

        // The flash has been solid for 0.9 seconds by now, and the result starts while it fades.
        bigMaskOff();
        foreach (var wait in SetResult(isPainLoad, enhanceCount, gain))
            yield return wait;
        stage.OkBtn.SetActive(true);
    }

    private void shake()
    {
        stage.Charge(Theme.Gold);
        ItemMask2Image.FadeTo(1, 0.8f);
    }

    private void bigMaskOn() => stage.Flash.FadeTo(1, FlashSeconds);

    private void bigMaskOff()
    {
        stage.Flash.FadeTo(0, FlashSeconds);
        stage.EndCharge();
        ItemMask2Image.FadeTo(0, 0.8f);
    }

    /// <summary>
    /// The sequences are iterators, so calling one runs nothing until Play enumerates it. An item
    /// with getPainLoad passes null as its mark, since the marks are for other items.
    /// </summary>
    private IEnumerable<Wait> SetResult(bool isPainLoad, int enhanceCount, Enhancement.Gain gain) => result switch
    {
        EnhanceResult.success => Success(isPainLoad ? null : enhanceCount, gain),
        EnhanceResult.fail => Fail(isPainLoad),
        _ => Unbroken(),
    };

    private IEnumerable<Wait> Success(int? newMark, Enhancement.Gain gain)
    {
        stage.Celebrate(Theme.Gold);
        BackTransform.ScaleTo(SuccessScale, 1).SetEase(Ease.OutElastic);
        AudioSourcePool.AudioPlay(SfxEffect.enhanceSuccess);
        yield return Wait.Seconds(1);

        ShowVerdict("enhanceSucceeded", Theme.Gold);
        foreach (var star in SuccessObjects)
        {
            // A stamp lasts 0.5 seconds but the next one starts after 0.1, so the stars land
            // overlapping.
            star.Stamp(2, 0.5f);
            yield return Wait.Seconds(delay);
        }
        // The count before the success is the index of the new mark: with 3 enhancements before,
        // GemImages[3] is the fourth.
        if (newMark is { } index)
            GemImages[index].Stamp(6, 0.5f);
        ShowValueTo(gain);
    }

    private void ShowValueTo(Enhancement.Gain gain)
    {
        ATPTitleLabel.Active = valueLabel.Active = true;
        NumberGo(0);
        valueLabel.ScaleTo(SuccessScale, 0.5f).SetEase(Ease.OutElastic);
        // Runs the share from 0 to 1: between 100 and 150, a share of 0.5 shows 125, and the cast
        // drops decimals. Play does not wait for the count to finish.
        valueLabel.To(() => 0, NumberGo, 1, 0.8f).Linear();

        void NumberGo(float share) => valueLabel.text = NumberFormat.Dotted((long)double.Lerp(gain.Before, gain.After, share));
    }

    private IEnumerable<Wait> Fail(bool isPainLoad)
    {
        ShowFailure();
        ShowOutcome(isPainLoad ? "enhanceLostLevel" : "enhanceDestroyed", Theme.Text);
        shards.Play();
        stage.Showcase.Picture.FadeTo(0, 0.8f);
        AudioSourcePool.AudioPlay(SfxEffect.enhanceFail);
        // Makes this an iterator without waits, so that it fits in with the other sequences.
        yield break;
    }

    private IEnumerable<Wait> Unbroken()
    {
        ShowFailure();
        yield return Wait.Seconds(0.5);

        foreach (var wait in unbrokenOnEffectObejcts.Play())
            yield return wait;
        stage.Shaker.ShakeObjectAllDirection(BackTransform, 0.5f, 5);
        ShowOutcome("enhanceShielded", Theme.Health);
    }
}
