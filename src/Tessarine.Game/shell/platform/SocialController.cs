using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Progression;

namespace Tessarine.Game.Shell;

/// <summary>Signs in to the platform's game service and reports achievements to it.</summary>
public sealed class SocialController : Node
{
    public SocialController()
    {
        App.Publish(this);
        Add(gameCenter);
    }

    public enum RankDuration
    {
        allTime,
        daily,
        weekly,
    }

    public static SocialController current => App.Find<SocialController>();

    public KvGPGSControl googlePlay { get; } = new();

    public iOSGameCenterControl gameCenter { get; } = new();

    /// <summary>The attempt is over, whatever came of it.</summary>
    public bool gamecenterLoginEnd { get; private set; }

    public bool gamecenterLoginSuccess { get; private set; }

    private static bool Android => GameSettings.Current.IsAndroid;

    private static bool IPhone => GameSettings.Current.IsIPhone;

    /// <summary>Runs once the profile is bound to the save, since the answer is stored there.</summary>
    public void SignIn()
    {
        gamecenterLoginEnd = !Android && !IPhone;
        if (Android)
        {
            googlePlay.Configurate();
            googlePlay.SingIn();
        }
        else if (IPhone)
        {
            gameCenter.SignIn();
        }
        else if (GameControl.current.isDevMode)
        {
            (GameData.gameCenterId, GameData.gameCenterNickName) =
                (GameControl.current.TestGameId, GameControl.current.TestGameName);
        }
    }

    public void SignOut()
    {
        if (Android)
            googlePlay.SignOut();
    }

    public void SetAchivement(Achievementkey _achivementKey)
    {
        if (Android)
            googlePlay.achivement(convertAchievementIdAndroid(_achivementKey));
        else if (IPhone)
            gameCenter.addAchievementValue(_achivementKey.ToString());
    }

    public void IncrementingAchevement(string key, int steps) => googlePlay.IncrementAchivement(key, steps);

    public void IncrementAchevemnetiOS(string key, int steps, int totalSteps) =>
        gameCenter.IncrementAchevement(key, steps, totalSteps);

    /// <summary>Opens the screen at once, and again after a sign-in if one is needed.</summary>
    public void ShowAchievementUI()
    {
        var service = ComputerProfile.Service;
        if (!Android && !IPhone)
            return;
        if (!service.IsAuthenticated)
            service.Authenticate(success => (success ? service : null)?.ShowAchievements());
        service.ShowAchievements();
    }

    public void ShowLeaderBoardUI(RankDuration duration)
    {
        if (Android)
            googlePlay.ShowLeaderBoard(duration);
    }

    public void ReportScore(long value)
    {
        if (IPhone)
            gameCenter.reportScore(value);
    }

    /// <summary>The id is a login, so it is never logged.</summary>
    internal void EndSignIn(bool success)
    {
        if (success)
        {
            (GameData.gameCenterId, GameData.gameCenterNickName) =
                (ComputerProfile.Service.UserId, ComputerProfile.Service.UserName);
        }

        (gamecenterLoginSuccess, gamecenterLoginEnd) = (success, true);
    }

    // No achievement of this kind is registered with the service.
    private static string convertAchievementIdAndroid(Achievementkey key) => "";
}
