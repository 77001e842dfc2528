/*
 * Drives the summoner fight's display and its clock. ShowBattleUI takes the reward data and slides
 * in the waiting banner, ShowBattle starts the fight and the countdown, and SetGauge turns the
 * health left into a reward level. ShowBattleUI must come first, since currentObject is null until
 * then. Fighting is the flag that SummonerUIControl.BattleEnd checks, so that one fight is ended
 * only once.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>The summoner fight's display: the wait before it, then the foe's health, the reward and the time.</summary>
public sealed partial class SummonerBattleUIControl : Layer
{
    private const int FightSeconds = 99;
    private const int WarningSeconds = 10;
    private const float SlideSeconds = 0.2f;

    private SummonDataObject currentObject = null!;

    public SummonerBattleUIControl()
    {
        App.Publish(this);
        BuildView();
    }

    public static SummonerBattleUIControl current => App.Find<SummonerBattleUIControl>();

    /// <summary>From the first blow to the fight's first end.</summary>
    public bool Fighting { get; private set; }

    public int TimeLimit { get; private set; }

    public int rewardLv { get; private set; }

    /// <summary>
    /// Reads the object taken in ShowBattleUI, not the level now selected in the lobby.
    /// </summary>
    public int rewardCount => currentObject.Reward(rewardLv);

    public void ShowBattleUI()
    {
        currentObject = SummonData.current.GetCurrentObject();
        (BattleUI.Active, PrepareUI.Active, TimeLimit) = (false, true, FightSeconds);
        PrepareLabel.textUnit = TextUnit.Of(defaults.nowDungeonReady, TextUnit.Get(defaults.summonDungeon));
        SummonerLvLabel.text = $"{TextUnit.Get(defaults.Summonner)} Lv.{currentObject.lv}";
        MaskTransform.SetActive(true);
        Slide(0);
        // Comes after currentObject is set, because SetGauge reads rewardCount from it.
        SetGauge(1);
    }

    public void ShowBattle()
    {
        (BattleUI.Active, PrepareUI.Active, Fighting) = (true, false, true);
        DungeonControl.current.DungeonReadyObject.SetActive(false);
        // A countdown left from an earlier fight would lower the same TimeLimit beside the new
        // one, and the time would run twice as fast.
        StopAllRoutines();
        StartRoutine(CountDown());
        AudioSourcePool.PlayBGM(music.summonBattle);
    }

    public void HideBattleUI() => Slide(ParkedY).OnComplete(() => MaskTransform.SetActive(false));

    /// <param name="value">The share of its health that the summoner has left.</param>
    public void SetGauge(float value)
    {
        HPGauge.Value = value;
        var level = SummonDataObject.RewardLevel(value);
        // rewardLv is still the previous level here. Going from 2 to 3 plays the burst at index 2,
        // while the first rise from 0 plays none. Math.Max keeps the index at 0 if the level drops
        // back to 0.
        if (rewardLv > 0 && level != rewardLv)
        {
            RewardLvEffects[Math.Max(level - 1, 0)].Play();
            SummonCurrencyImg.Bounce(1.2f, 0.3f).SetEase(Ease.InCubic);
        }
        rewardLv = level;
        RewardImage.Show(level);
        RewardLvLabel.text = level == 0 ? "" : RewardStars.Caption(level);
        RewardCountLabel.text = $"{rewardCount}";
    }

    /// <summary>
    /// Clearing Fighting also ends the summoner's attack loop at its next check.
    /// </summary>
    public void TimerEnd()
    {
        Fighting = false;
        StopAllRoutines();
    }

    private IEnumerator<Wait> CountDown()
    {
        // The first number shown is 98. After 98 waits of a second the loop leaves with 0, which
        // is shown before the fight is ended as a time-out.
        for (TimeLimit = FightSeconds - 1; TimeLimit > 0; TimeLimit--)
        {
            ShowTime();
            yield return Wait.Seconds(1);
        }
        ShowTime();
        HeroControl.current.StopAttackCoroutine();
        SummonerUIControl.current.BattleEnd(Timeout: true);
    }

    private void ShowTime() => (SummonerTimeText.text, SummonerTimeText.Color) =
        ($"{TimeLimit}", TimeLimit <= WarningSeconds ? Theme.Harm : Theme.Text);

    private Tween Slide(float y)
    {
        // An earlier slide that is still running would compete for the same position.
        MaskTransform.KillTweens();
        return MaskTransform.MoveY(y, SlideSeconds).SetEase(Ease.OutCirc);
    }
}
