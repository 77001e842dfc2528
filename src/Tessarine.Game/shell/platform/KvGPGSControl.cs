/*
 * Passes sign-in and achievement calls to the game service of ComputerProfile. SingIn reports to
 * SocialController.EndSignIn in either case: at once if the service is already authenticated,
 * otherwise from the callback of Authenticate.
 */
using Tessarine.Engine;

namespace Tessarine.Game.Shell;

/// <summary>The game service as Android uses it.</summary>
public sealed class KvGPGSControl
{
    private static IGameService Service => ComputerProfile.Service;

    public void Configurate() => Log.Info("Configurate");

    public void SingIn()
    {
        Log.Info($"authenticated : {Service.IsAuthenticated}");
        if (Service.IsAuthenticated)
        {
            // EndSignIn stores the service's user id and name, so an existing session fills them
            // in without a new sign-in.
            SocialController.current.EndSignIn(true);
            return;
        }

        Log.Info("Authenticate");
        Service.Authenticate(success =>
        {
            Log.Info(success ? "구글 플레이 로그인 성공" : "구글 플레이 로그인 실패");
            if (success)
                Log.Info($"username : {Service.UserName}");
            // Failure is passed on too, since EndSignIn is what marks the attempt as over.
            SocialController.current.EndSignIn(success);
        });
    }

    public void SignOut() => Service.SignOut();

    public void achivement(string id) =>
        Service.IncrementAchievement(id, 1, success => Log.Info(success ? "achivement success" : "achivement fail"));

    /// <summary>
    /// Takes any number of steps, but passes no callback, so the outcome is not logged.
    /// </summary>
    public void IncrementAchivement(string key, int steps) => Service.IncrementAchievement(key, steps);

    /// <summary>Three levels make a whole.</summary>
    public void addAchievementValue(string Acheivementkey, int lv) =>
        Service.ReportProgress(Acheivementkey, lv == 3 ? 0.34 : 0.33, LogAdded);

    public void ShowLeaderBoard(SocialController.RankDuration duration)
    {
        if (!Service.IsAuthenticated)
            SingIn();
    }

    internal static void LogAdded(bool success) => Log.Info(success ? "Achievement added" : "Achievement add fail");
}
