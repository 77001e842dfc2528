using Tessarine.Game.Foundation;
using Tessarine.Game.Online;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;

namespace Tessarine.Harness;

public sealed partial class GameDriver
{
    /// <summary>Starts the game and goes on to the battle, with the tutorial done and no reward left waiting.</summary>
    public static GameDriver Play(GameOptions? options = null)
    {
        var game = Boot(options);
        game.Enter();
        return game;
    }

    /// <summary>Quits, starts again from the save and goes on to the battle. Rewards that it brings are left on offer.</summary>
    public void Restart(TimeSpan away = default, bool kill = false)
    {
        Reboot(away, kill);
        LogIn();
    }

    /// <summary>Clicks through the login screen, as a guest if there is no account yet.</summary>
    public void LogIn()
    {
        RunUntil(() => LogInControl.current._status != LogInControl.status.loading, timeout: 5);
        if (LogInControl.current._status == LogInControl.status.needUserRegist)
        {
            Click(nameof(LogInControl.GuestBtnClicked));
            Click("PopUp/YESBtnClicked");
            AcceptTerms();
        }

        Click(nameof(LogInControl.GameStartBtnClicked));
    }

    /// <summary>Ticks both boxes of the consent window.</summary>
    public void AcceptTerms()
    {
        Click("policyToggle");
        Click("privacyToggle");
    }

    /// <summary>Takes every reward that is on offer, plainly.</summary>
    public void TakeRewards()
    {
        while (Use().App.Get<SpecialItemGetControl>()! is { nowShow: true } offer)
        {
            RunUntil(() => offer.NowThisPanelShow || !offer.nowShow, timeout: 10);
            if (offer.NowThisPanelShow)
                Click($"{nameof(SpecialItemGetControl)}/{nameof(offer.OkBtnClicked)}");
        }
    }

    private void Enter()
    {
        if (!Use().Options.Tutorial)
        {
            SaveData.setLong(
                Clock.GetUtcNow().ToUnixTimeSeconds(), DailyRewardControl.category, DailyRewardControl.ReceiveTimeKey);
            TutorialData.current.Complete = true;
        }

        LogIn();
    }
}
