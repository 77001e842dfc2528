/*
 * Runs a boss's entrance as a timeline set going by Show. The alert and name plate open at once,
 * the boss arrives after three seconds by fall or by light, and the caller's callback runs when
 * the name text has faded out at five. Both arrivals move the shared enemy control itself and
 * reveal its gauge once it is in place. The name plate outlasts the entrance and stays until
 * BossNameHide is called.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Battle;

/// <summary>A boss's entrance: three seconds of alarm, its arrival by fall or by light, and two to behold it.</summary>
public sealed partial class BossShowEffect : Node
{
    private const float AlarmSeconds = 3;
    private const float BeholdSeconds = 2;
    private const float AlertSnapSeconds = 0.2f;
    private const float TextFadeSeconds = 0.3f;
    private const float FallHeight = 5;

    /// <summary>
    /// Zero height and zero width: the alert opens from a horizontal line, the name plate from a
    /// vertical one.
    /// </summary>
    private static readonly Vector2 flat = new(1, 0);
    private static readonly Vector2 vertical = new(0, 1);

    private Action? showEndEvent;
    private Boss _boss;

    public BossShowEffect() => BuildView();

    private static EnemyControl enemy => EnemyControl.current;

    private TextUnit BossName => TextUnit.GetTextUnit(StringFileName.bossName, _boss);

    public void Show(Boss boss, Action endAction)
    {
        (_boss, showEndEvent) = (boss, endAction);
        // Comes after _boss is set, since the alert's text is looked up from it.
        ShowAlert();
        // A hide still under way would otherwise switch the plate off when it completes.
        NameObject.KillTweens();
        (NameObject.Active, NameObject.LocalScale) = (true, vertical);
        BossNameLabel.Set(BossName);
        NameObject.ScaleTo(1, 1);
        ShakeEffect.current.ShakeAll(1.5f, 0.2f, ShakeType.horizontal);
        RuneEffect.Play();
        if (boss is Boss.Golem or Boss.Balrog or Boss.Wyvern or Boss.Behemoth or Boss.HolyKnight)
            Invoke(nameof(BossFallDown), BossFallDown, AlarmSeconds);
        else
            Invoke(nameof(BossShowLight), BossShowLight, AlarmSeconds);

        // 3 + 2 - 0.3 = 4.7 seconds, so the fade and the whole entrance end at 5.
        Invoke(nameof(textFadeOut), textFadeOut, AlarmSeconds + BeholdSeconds - TextFadeSeconds);
    }

    public void BossNameHide()
    {
        if (NameObject.Active)
        {
            NameObject.KillTweens();
            NameObject.ScaleTo(vertical, 1).OnComplete(() => NameObject.SetActive(false));
        }
    }

    private void ShowAlert()
    {
        (BossAlert.Active, BossAlert.LocalScale) = (true, flat);
        BossAlert.ScaleTo(1, AlertSnapSeconds);
        AudioSourcePool.AudioPlay(SfxEffect.bossWarning);
        Slide(UpLine, 1);
        Slide(DownLine, -1);
        SetText();
        // Closing starts at 3 - 0.4 = 2.6 seconds and takes 0.2, so the alert is gone before the
        // boss arrives.
        Invoke(nameof(bossAlertOff), bossAlertOff, AlarmSeconds - (2 * AlertSnapSeconds));

        static void Slide(Node line, float direction)
        {
            // The two bands run in opposite directions, the upper from -2000 to 3000 and the lower
            // from 2000 to -3000.
            line.X = -2000 * direction;
            line.MoveX(3000 * direction, 15).Linear();
        }
    }

    private void bossAlertOff() => BossAlert.ScaleTo(flat, AlertSnapSeconds).OnComplete(() =>
    {
        BossAlert.SetActive(false);
        // The slides are set for 15 seconds and would run on after the alert has gone.
        UpLine.KillTweens();
        DownLine.KillTweens();
    });

    private void SetText()
    {
        BossNameText.Set(BossName);
        (BossNameText.Active, BossNameText.Alpha) = (true, 0);
        BossNameText.FadeTo(1, 1).Delay(TextFadeSeconds);
    }

    private void BossFallDown()
    {
        enemy.LocalPosition = EnemyControl.EnemyFightPos + new Vector2(0, FallHeight);
        // The dust, gauge and jolt wait for the landing, 0.2 seconds after the fall begins.
        enemy.MoveY(EnemyControl.EnemyFightPos.Y, 0.2f).Linear().OnComplete(() =>
        {
            LandingEffect.Play();
            enemy.RevealGauge();
            ShakeEffect.current.ShakeAll(0.3f, 0.1f, ShakeType.vertical);
        });
        AudioSourcePool.AudioPlay(SfxEffect.bossShow);
    }

    private void BossShowLight()
    {
        (TeleportEffect.Active, TeleportEffect.Alpha) = (true, 1);
        TeleportEffect.FadeTo(0, 1).SetEase(Ease.InQuad).OnComplete(() => TeleportEffect.SetActive(false));
        ShowLightEffect.Play();
        (enemy.LocalPosition, enemy.Scale) = (EnemyControl.EnemyFightPos, 0);
        // Grows from nothing, and the gauge waits until the boss has its full size.
        enemy.ScaleTo(1, 0.3f).SetEase(Ease.InOutElastic).OnComplete(enemy.RevealGauge);
        AudioSourcePool.AudioPlay(SfxEffect.bossShow2);
    }

    private void textFadeOut() => BossNameText.FadeTo(0, TextFadeSeconds).OnComplete(TextDeactive);

    /// <summary>
    /// Runs the caller's callback, which depends on the text's fade completing.
    /// </summary>
    private void TextDeactive()
    {
        BossNameText.SetActive(false);
        showEndEvent?.Invoke();
    }
}
