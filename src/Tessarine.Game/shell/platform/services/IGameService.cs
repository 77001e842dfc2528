/*
 * Lets the game sign in and record progress without knowing which service answers; the results of
 * sign-in and achievement calls come through callbacks, not return values.
 */
namespace Tessarine.Game.Shell;

/// <summary>Sign-in, achievements and scores.</summary>
public interface IGameService
{
    bool IsAuthenticated { get; }

    string UserId { get; }

    string UserName { get; }

    void Authenticate(Action<bool> done);

    void SignOut();

    void IncrementAchievement(string id, int steps, Action<bool>? done = null);

    void ReportProgress(string id, double percent, Action<bool>? done = null);

    void ReportScore(string leaderboard, long score);

    void ShowAchievements();
}
