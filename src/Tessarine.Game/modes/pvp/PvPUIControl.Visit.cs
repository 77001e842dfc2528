/*
 * Runs one visit to the arena. PreparePVP darkens the screen and asks for an opponent;
 * waitForpvpUIOn joins the reply with the fade, then either sets up the fight or leads back out.
 * FightStart sets the duellists and the clock going, and PVPBattleOver ends the fight once and
 * leads to the verdict, which is posted to the server. PVPEnd is the way back to the field, also
 * when a request fails.
 */
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

// From the field into the arena, and back whatever happens there.
public sealed partial class PvPUIControl
{
    private const float LeastFadeSeconds = 0.4f;
    private const float VerdictSeconds = 1;
    private const float DarkSeconds = 0.7f;

    // The server's numbers for a loss, a win and a draw are the places here.
    private static readonly PVPResultControl.Result[] WireResults =
        [PVPResultControl.Result.lose, PVPResultControl.Result.win, PVPResultControl.Result.draw];

    /// <summary>
    /// Set once LeastFadeSeconds have passed; the opponent is not shown before that, however fast
    /// the server answers.
    /// </summary>
    private bool pvpui_ready;
    /// <summary>
    /// Latches the end of a fight, so that a second call to PVPBattleOver cannot post a second
    /// result. PVPUIOn clears it for the next duel.
    /// </summary>
    private bool pvpBattleOverChk;

    public PvPArena Arena { get; } = new();

    public PvPHero Player => Arena.Player;

    public PvPHero EnemyPlayer => Arena.EnemyPlayer;

    public PVPResultControl.Result battleResult { get; private set; }

    /// <summary>
    /// The flag is cleared before the timer and the request start, since a value left from the last
    /// visit would let the opponent in at once.
    /// </summary>
    public void PreparePVP()
    {
        Arena.Darken();
        pvpui_ready = false;
        Invoke(nameof(pvpui_On), pvpui_On, LeastFadeSeconds);
        GetEnemyUserData();
    }

    /// <summary>
    /// Both duellists are spawned before either calculates, so each calculation runs with the two
    /// of them in place.
    /// </summary>
    public void MakeEnemyPVPStatus(HeroStat enemy)
    {
        Player.Spawn(heroS, isOther: false);
        EnemyPlayer.Spawn(enemy, isOther: true);
        Player.heroStatus.CalculateAllValues();
        EnemyPlayer.heroStatus.CalculateAllValues();
    }

    public void FightStart()
    {
        Arena.ReadyFightObject.SetActive(false);
        Player.AttackStart();
        EnemyPlayer.AttackStart();
        StartClock();
    }

    public void PVPBattleOver()
    {
        if (pvpBattleOverChk)
            return;
        pvpBattleOverChk = true;
        StopClock();
        Invoke(nameof(_pvpBattleCheck), _pvpBattleCheck, VerdictSeconds);
    }

    public void PVPEnd()
    {
        BattleEndFadeOut();
        StopClock();
    }

    /// <summary>
    /// The position in WireResults is the number: 0 is lose, 1 is win, 2 is draw. A number outside
    /// the table, such as 3 or -1, reads as win.
    /// </summary>
    private static PVPResultControl.Result FromWire(int number) =>
        number >= 0 && number < WireResults.Length ? WireResults[number] : PVPResultControl.Result.win;

    private void pvpui_On() => pvpui_ready = true;

    private void GetEnemyUserData() => VersionedForm().Post(
        WebKeys.pvpMatching,
        reply => StartRoutine(waitForpvpUIOn(OpponentIn(reply))),
        onFailure: () => StartRoutine(waitForpvpUIOn(null)));

    /// <summary>
    /// Null stands for a refused reply as well as for a fighter that cannot be read. TakeOpponent
    /// must come first, because EnemyData is read straight after it.
    /// </summary>
    private static HeroStat? OpponentIn(Json reply)
    {
        if (!IsComplete(reply))
            return null;
        Data.TakeOpponent(reply["data"]);
        return SnapshotWire.Read(Data.EnemyData);
    }

    /// <summary>
    /// A reply after 0.1 seconds waits here for about 0.3 more; one after 2 seconds passes straight
    /// through. A failed request arrives as null and waits just the same.
    /// </summary>
    private IEnumerator<Wait> waitForpvpUIOn(HeroStat? enemy)
    {
        while (!pvpui_ready)
            yield return Wait.NextFrame;

        if (enemy is null)
        {
            PopUp.Tell(defaults.getEnemyDataFail, PVPEnd);
            yield break;
        }

        Arena.Lighten(Ready);
        PVPUIOn(enemy);
    }

    private void PVPUIOn(HeroStat enemy)
    {
        AudioSourcePool.PlayBGM(music.pvp);
        BackgroundWeather.current.Off();
        pvpBattleOverChk = false;
        // Puts sudden death back to level 0 and subscribes the timer event; the clock itself does
        // not run until FightStart.
        ResetClock();
        Arena.Open();
        MakeEnemyPVPStatus(enemy);
        Arena.PVPUserFlag.SetFlag(Data.Tier, GameData.UserName);
        Arena.PVPEnemyFlag.SetFlag(Data.EnemyTier, Data.EnemyUserName);
    }

    private void Ready()
    {
        Arena.ReadyFightObject.SetActive(true);
        Player.SetHpFull();
        EnemyPlayer.SetHpFull();
    }

    /// <summary>
    /// Equal death flags make a draw, whether both have fallen or time ran out with both standing.
    /// The flags are read only now, VerdictSeconds after the fight was called over.
    /// </summary>
    private void _pvpBattleCheck()
    {
        battleResult = Player.heroStatus.die == EnemyPlayer.heroStatus.die ? PVPResultControl.Result.draw
            : Player.heroStatus.die ? PVPResultControl.Result.lose
            : PVPResultControl.Result.win;
        // The place in WireResults is sent, the inverse of FromWire, so reordering that table
        // would change what the server is told.
        ServerForm.OfAccount()
            .With(WebKeys._againstID, Data.EnemyUserId)
            .With(WebKeys._battleResult, $"{Array.IndexOf(WireResults, battleResult)}")
            .Post(WebKeys.pvpResult, pvpResultCallback, onFailure: PVPEnd);
    }

    /// <summary>
    /// Only a complete reply opens the result screen, and the tiers are compared after TakeResult
    /// has taken the reply in. The other branches lead out through PVPEnd.
    /// </summary>
    private void pvpResultCallback(Json reply)
    {
        if (IsComplete(reply))
        {
            Data.TakeResult(reply);
            PVPResultControl.current.ShowResult(battleResult, Data.Tier > Data.b_tier, Data.Tier);
        }
        else if (reply[WebKeys._result].Text == "noTicket")
        {
            PopUp.Tell(defaults.noPVPTicket, PVPEnd);
        }
        else
        {
            PopUp.ServerError("");
            PVPEnd();
        }
    }

    private void BattleEndFadeOut() => Arena.Darken(BattleEndFadeOutComplete);

    /// <summary>
    /// Runs as the callback of the darkening, so the arena closes out of sight; the light returns
    /// DarkSeconds later.
    /// </summary>
    private void BattleEndFadeOutComplete()
    {
        if (BasicData.currentDificulty >= BasicData.PainLoadDificulty)
            BackgroundWeather.current.ShowRandWeather();
        HidePVPMask();
        Arena.Close();
        Invoke(nameof(BattleEndFadeIn), BattleEndFadeIn, DarkSeconds);
    }

    private void BattleEndFadeIn() => Arena.Lighten();
}
