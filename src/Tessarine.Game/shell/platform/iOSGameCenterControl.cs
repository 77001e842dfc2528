/*
 * Passes sign-in, achievements and scores to the game service that ComputerProfile.Service picks.
 * Sign-in races the service's answer against a five-second timer, and both end in
 * authenticateCallBack, which tells the social controller the outcome.
 */
using System.Diagnostics.CodeAnalysis;
using Tessarine.Engine;

namespace Tessarine.Game.Shell;

/// <summary>The game service as an iPhone uses it, where a sign-in may never be answered.</summary>
[SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "A fixed name of the game, kept as it is spelled")]
public sealed class iOSGameCenterControl : Node
{
    private const string __leaderboard = "maxHeight";
    private const float TimeOutSeconds = 5;

    private static IGameService Service => ComputerProfile.Service;

    public void SignIn()
    {
        // The timer starts before the request, so that even an answer given during the call finds
        // a timer to cancel.
        Invoke(nameof(timeOut), timeOut, TimeOutSeconds);
        Service.Authenticate(authenticateCallBack);
    }

    public void addAchievementValue(string Achievementkey) => Service.ReportProgress(Achievementkey, 1, KvGPGSControl.LogAdded);

    public void IncrementAchevement(string key, int steps, int totalStep) => Service.ReportProgress(key, 100.0 / totalStep);

    public void reportScore(long value)
    {
        // A score that comes while nobody is signed in is dropped, not kept for later.
        if (Service.IsAuthenticated)
            Service.ReportScore(__leaderboard, value);
    }

    private void timeOut() => authenticateCallBack(false);

    private void authenticateCallBack(bool success)
    {
        // The timer is known by its name, so this must match the name given to Invoke in SignIn.
        CancelInvoke(nameof(timeOut));
        Log.Info(success ? "signIn Success" : "signIn Fail");
        SocialController.current.EndSignIn(success);
    }
}
