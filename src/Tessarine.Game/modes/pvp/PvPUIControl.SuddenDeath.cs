using Tessarine.Engine;

namespace Tessarine.Game.Modes;

// What sets the length of a fight: the duellists' extra health, and the clock that makes their blows ever harder.
public sealed partial class PvPUIControl
{
    private const int OpeningSeconds = 20;
    private const int LevelSeconds = 10;
    private const float TimerScale = 1.2f;
    private const float TimerPulseScale = 1.4f;
    private const int NoviceHpMultiplier = 10;

    /// <summary>By sudden-death level: how many times its own worth is added to an attack.</summary>
    private static readonly double[] SuddenDeathDam = [1.5, 2, 3, 5, 10];

    /// <summary>By user position from 1. It makes a fight between equals last 20 to 40 seconds.</summary>
    private static readonly int[] multiplyHp = [2, 2, 2, 2, 3];

    private readonly PVPTimer _Timer = new();

    /// <summary>0 to 5.</summary>
    public int SuddenDeath { get; private set; }

    public static int HpMultiplier(int userPosition) =>
        userPosition < 1 ? NoviceHpMultiplier : multiplyHp[Math.Min(userPosition, multiplyHp.Length) - 1];

    public long SuddenDeathDamage(long originDam) =>
        SuddenDeath == 0 ? originDam : (long)((originDam * SuddenDeathDam[SuddenDeath - 1]) + originDam);

    private void ResetClock()
    {
        StopClock();
        (SuddenDeath, Arena.SuddenDeathImage.Active) = (0, false);
        ShowSeconds(OpeningSeconds);
        PVPTimer.TimeChangeEvent += TimerEvent;
    }

    private void StopClock()
    {
        _Timer.TimerEnd();
        PVPTimer.TimeChangeEvent -= TimerEvent;
    }

    private void TimerEvent(int sec)
    {
        var left = (SuddenDeath == 0 ? OpeningSeconds : LevelSeconds) - sec;
        if (left > 0)
        {
            ShowSeconds(left);
            Arena.TimerLabel.ScaleTo(TimerPulseScale, 0.3f).SetEase(Ease.OutQuad).Loops(2, yoyo: true);
            return;
        }

        SuddenDeath = Math.Min(SuddenDeath + 1, SuddenDeathDam.Length);
        _Timer.sec = 0;
        var skull = Arena.SuddenDeathImage;
        (skull.Sprite, skull.Active, skull.Scale) = (Sprite.Load($"ranks/suddenDeath_{SuddenDeath}"), true, 0);
        skull.ScaleTo(1, 1.2f).SetEase(Ease.OutElastic);
        Player.heroStatus.CalcElementDam();
        EnemyPlayer.heroStatus.CalcElementDam();
    }

    private void ShowSeconds(int left)
    {
        var label = Arena.TimerLabel;
        label.KillTweens();
        (label.text, label.Scale) = (SuddenDeath < SuddenDeathDam.Length ? $"{left}" : "", TimerScale);
    }
}
