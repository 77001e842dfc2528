/*
 * Presents one reward at a time in the chest show. SetData prepares the hidden card, EffectStart
 * flies it back-first to EndPos and narrows it to an edge, and ShowFace swaps the back for the
 * face and widens it again. ShowNextItem then hands control to ChestControl, either after a wait
 * or early through EffectBackgroundClicked.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

/// <summary>The card that flies out of the chest, turns over, and waits for a while or for a tap.</summary>
public sealed class ChestRewardEffectObject : Node
{
    private const float CardWidth = 340;
    private const float FlySeconds = 0.3f;
    private const float TurnSeconds = 0.05f;
    private const float ShowSeconds = 2;
    private const float TapPause = 1;

    private static readonly Vector2 EndPos = new(0, 210);

    private readonly ChestResultObject face = new(CardWidth);
    private readonly Image CardBackImage = new(null as Sprite) { Width = Length.Fill, Height = Length.Fill, Floating = true };
    private readonly Particles stars = CardTweens.Starburst(Color.White, 440);
    private readonly Node RewardTransform;
    /// <summary>
    /// True from the start of the flight to the end of the turn, 0.3 + 0.05 + 0.05 = 0.4 seconds,
    /// during which taps do nothing.
    /// </summary>
    private bool nowEffect;
    /// <summary>
    /// Set for a second after a tap, so that quick taps cannot skip several cards.
    /// </summary>
    private bool effectBackTouched;

    public ChestRewardEffectObject()
    {
        App.Publish(this);
        stars.LocalPosition = EndPos;
        this.Holding(stars, RewardTransform = new Node { face, CardBackImage }.Hidden());
    }

    public static ChestRewardEffectObject current => App.Find<ChestRewardEffectObject>();

    public void SetData(ChestRewardObject _rewardObject)
    {
        face.SetReward(_rewardObject);
        CardBackImage.Sprite = Sprite.Load($"chests/{_rewardObject.rewardType}CardBack");
        RewardTransform.SetActive(false);
    }

    public void EffectStart()
    {
        // After a skip the card stays as SetData left it, hidden, and schedules no next item.
        if (ChestControl.current.skipClicked)
            return;

        TweenPause();
        // Has to follow TweenPause, which clears the flag.
        nowEffect = true;
        (CardBackImage.Active, face.Alpha) = (true, 0);
        (RewardTransform.Active, RewardTransform.LocalPosition, RewardTransform.Scale) = (true, ChestAnimAction.Stand, 0.3f);
        RewardTransform.ScaleTo(1, FlySeconds).SetEase(Ease.OutExpo);
        RewardTransform.MoveTo(EndPos, FlySeconds).SetEase(Ease.OutExpo)
            .OnComplete(() => RewardTransform.ScaleTo(Vector2.UnitY, TurnSeconds).OnComplete(ShowFace));
    }

    public void EffectBackgroundClicked()
    {
        if (nowEffect || effectBackTouched)
            return;

        TweenPause();
        effectBackTouched = true;
        Invoke(nameof(effectBackgroundOn), effectBackgroundOn, TapPause);
        ShowNextItem();
    }

    public void TweenPause()
    {
        RewardTransform.KillTweens();
        // Without this, a tap would advance once now and again when the waiting call came due.
        CancelInvoke(nameof(ShowNextItem));
        nowEffect = false;
    }

    public void ShowNextItem() => ChestControl.current.ChestOpen();

    private void ShowFace()
    {
        (CardBackImage.Active, face.Alpha) = (false, 1);
        stars.Play();
        AudioSourcePool.AudioPlay(SfxEffect.specialItemIn);
        RewardTransform.ScaleTo(1, TurnSeconds).OnComplete(() => nowEffect = false);
        Invoke(nameof(ShowNextItem), ShowNextItem, ShowSeconds);
    }

    private void effectBackgroundOn() => effectBackTouched = false;
}
