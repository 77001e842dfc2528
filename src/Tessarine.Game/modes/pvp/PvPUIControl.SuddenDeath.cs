using Tessarine.Engine;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

// What sets the length of a fight: the duellists' extra health, and the clock that makes their blows ever harder.
public sealed partial class PvPUIControl
{
    private const int OpeningSeconds = 20;
    private const int LevelSeconds = 10;

    // A minute into the last level. Duellists who have come this far heal or shrug off whatever the other can deal.
    private const float LongestFightSeconds = 120;
    private const float TimerScale = 1.2f;
    private const float TimerPulseScale = 1.4f;
    private const int NoviceHpMultiplier = 10;

    /// <summary>By sudden-death level: how many times its own worth is added to an attack.</summary>
    private static readonly double[] SuddenDeathDam = [1.5, 2, 3, 5, 10];

    /// <summary>
    /// By user position from 1, for fights of 15 to 40 seconds between equals. Critical damage outgrows health as a hero
    /// advances, and leaps on the Road of Glory. At its end the health saturates, and no multiplier lengthens a fight.
    /// </summary>
    private static readonly int[] multiplyHp = [4, 4, 4, 4, 5, 6, 7, 8, 8, 8, 8, 8, 8, 8, 8, 18, 22, 28];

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
        (SuddenDeath, Arena.SuddenDeathImage.Active, Arena.TimeOut.Active) = (0, false, false);
        ShowSeconds(OpeningSeconds);
        PVPTimer.TimeChangeEvent += TimerEvent;
    }

    private void StartClock()
    {
        _Timer.StartTimer();
        Invoke(nameof(CallTime), CallTime, LongestFightSeconds);
    }

    private void StopClock()
    {
        _Timer.TimerEnd();
        CancelInvoke(nameof(CallTime));
        PVPTimer.TimeChangeEvent -= TimerEvent;
    }

    private void CallTime()
    {
        Player.StandDown();
        EnemyPlayer.StandDown();
        Arena.TimeOut.SetActive(true);
        Arena.TimeOut.Bounce(1.15f, 0.25f);
        PVPBattleOver();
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
