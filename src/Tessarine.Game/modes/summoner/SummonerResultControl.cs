/*
 * Shows how a summoner fight ended and settles it on closing. Show stores the reward and hands
 * hide to ShowUIDrillDown; hide then adds the seals, clears the summon and takes the dungeon
 * state, the display, the hero and the music back to normal play.
 */
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using CurrencyType = Tessarine.Game.Foundation.CurrencyData.CurrencyType;

namespace Tessarine.Game.Modes;

/// <summary>The summoner fight's result. Closing it pays the seals and leads back to the field.</summary>
public sealed partial class SummonerResultControl : UIPanelBack
{
    public SummonerResultControl()
    {
        App.Publish(this);
        SetView(BuildView());
    }

    public static SummonerResultControl current => App.Find<SummonerResultControl>();

    public int rewardLv { get; private set; }

    public int rewardCount { get; private set; }

    public void Show(int _rewardLv, int _rewardCount, bool isTimeOut)
    {
        (rewardLv, rewardCount) = (_rewardLv, _rewardCount);
        ShowUIDrillDown(hide);
        RewardCountLabel.text = $"{rewardCount}";
        RewardLvLabel.text = RewardStars.Caption(rewardLv);
        stars.Show(rewardLv);
        // Level 0 shows the loss notice, higher levels show the reward, and FullWin adds the win
        // title. The time-out banner is independent of these, so it can stand above a partial
        // reward.
        WinObject.SetActive(rewardLv == SummonDataObject.FullWin);
        LooseObject.SetActive(rewardLv == 0);
        ResultObject.SetActive(rewardLv > 0);
        TimeOut.SetActive(isTimeOut);
        if (isTimeOut)
            TimeOut.Bounce(1.15f, 0.25f);
    }

    /// <summary>
    /// Reads the level and count that Show stored. A lost fight must pass through here too: it may
    /// add 0 seals, but the summon and the dungeon state still have to be cleared.
    /// </summary>
    public void hide()
    {
        CurrencyData.current.SummonCurrency += rewardCount;
        if (rewardLv == SummonDataObject.FullWin)
            SummonData.current.CheckMaxLv();
        SummonData.current.Summoned = null;
        SpecialItemEffect.current.EffectStart(rewardCount, CurrencyType.summonCurrency, null);
        DungeonControl.current.currentDungeon = DungeonControl.Dungeon.none;
        DungeonControl.current.DungeonBattleEnd();
        SummonerBattleUIControl.current.HideBattleUI();
        HeroControl.current.SummonerBattleEnd();
        AudioSourcePool.current.StartMusic();
    }
}
