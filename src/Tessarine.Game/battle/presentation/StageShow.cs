/*
 * Hides changes of scenery behind a black mask and announces the new floor on a banner.
 * FadeToBlack darkens the field and then runs the change it was given; blackMaskFadeOut, called
 * after a delay, clears it again. The mask and the banner are shared by all transitions, so
 * CoverWith and ParkBanner first stop whatever an earlier one left running or waiting.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Modes;

namespace Tessarine.Game.Battle;

/// <summary>Fades the field out and in between floors and modes, and says where the hero is.</summary>
public sealed partial class StageShow : Node
{
    public const float FadeSeconds = 1;

    private const float BannerSeconds = 2;

    /// <summary>
    /// The index is the difficulty number, so the order matters: 0 is easy and 7 is gloryLoad.
    /// </summary>
    private static readonly defaults[] DificultyNames =
    [
        defaults.easy, defaults.normal, defaults.hard, defaults.nightmare,
        defaults.hell, defaults.inferno, defaults.painLoad, defaults.gloryLoad,
    ];

    private Tween? maskFade;

    public StageShow()
    {
        App.Publish(this);
        BuildView();
    }

    public static StageShow current => App.Find<StageShow>();

    /// <summary>The name of a difficulty; null for one that does not exist.</summary>
    public static TextUnit? DificultyName(int dificulty) =>
        dificulty >= 0 && dificulty < DificultyNames.Length ? TextUnit.Of(DificultyNames[dificulty]) : null;

    public void GoToNextFloor(int smallStage, int floor) => FadeToBlack(() =>
    {
        ChangeBackgroundImage(floor);
        ShowStage(smallStage, floor);
    });

    /// <summary>
    /// Can be called without a fade before it, since it sets the mask to full black itself. The
    /// mask stays black for one second while the banner slides in, clears during the next, and the
    /// banner starts to leave at two.
    /// </summary>
    public void ShowStage(int smallStage, int floor)
    {
        CoverWith(alpha: 1);
        StageLabel.Set(TextUnit.Of(defaults.currentFloor, floor));
        ShowProgress(smallStage, floor);
        ParkBanner();
        banner.MoveY(0, FadeSeconds).SetEase(Ease.OutExpo);
        banner.FadeTo(1, FadeSeconds).Linear();
        Invoke(nameof(blackMaskFadeOut), blackMaskFadeOut, FadeSeconds);
        Invoke(nameof(HideFloorLabel), HideFloorLabel, BannerSeconds);
    }

    public void ShowProgress(int smallStage, int floor)
    {
        StageDificultyLabel.Set(TextUnit.Of(defaults.dificultyAndFloor, DificultyName(BasicData.currentDificulty), floor));
        // Asks about the floor's last small stage, not the present one, so the skull shows from
        // the first stage on.
        Pips.BossFloor = EnemyRules.KindOf(EnemyRules.SmallStages, floor) == EnemyType.boss;
        RoundShow(smallStage);
        Progress.Active = true;
    }

    public void RoundShow(int smallStage) => Pips.Show(smallStage);

    private void IntoArena(Action? changeScenery) => FadeToBlack(() =>
    {
        // Stays hidden until ShowProgress turns it on again.
        Progress.Active = false;
        changeScenery?.Invoke();
        Invoke(nameof(blackMaskFadeOut), blackMaskFadeOut, FadeSeconds);
    });

    private void ChangeBackgroundImage(int floor)
    {
        // Any arena may be left from a special battle and would cover the new background.
        foreach (var arena in Arenas.Children)
            arena.SetActive(false);

        DungeonControl.current.DungeonReadyObject.SetActive(false);
        BackgroundControl.current.SetBackground(floor / BackgroundControl.FloorsPerBand);
    }

    private void FadeToBlack(Action then)
    {
        CoverWith(alpha: 0);
        maskFade = blackMaskImage.FadeTo(1, FadeSeconds).Linear().OnComplete(then);
    }

    private void CoverWith(float alpha)
    {
        // Without this, a fade-out still waiting from the last transition would lighten the mask
        // in the middle of the new one.
        CancelInvoke(nameof(blackMaskFadeOut));
        maskFade?.Kill();
        blackMaskImage.Alpha = alpha;
    }

    private void blackMaskFadeOut() => maskFade = blackMaskImage.FadeTo(0, FadeSeconds).Linear();

    private void HideFloorLabel()
    {
        // Leaves sideways by its own width, then ParkBanner puts it back above its place, clear,
        // for the next floor.
        banner.MoveX(BannerSize.X, FadeSeconds).SetEase(Ease.OutExpo);
        banner.FadeTo(0, FadeSeconds).Linear().OnComplete(ParkBanner);
    }

    private void ParkBanner()
    {
        CancelInvoke(nameof(HideFloorLabel));
        banner.KillTweens();
        (banner.LocalPosition, banner.Alpha) = (new Vector2(0, -BannerSize.Y), 0);
    }
}
