namespace Tessarine.Game.Shell;

// What the game expects of a phone's services. Each has a local stand-in, unless the host provides another.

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

/// <summary>A login that works on any device.</summary>
public interface ISocialLogin
{
    /// <summary>Empty while nobody is logged in.</summary>
    string UserId { get; }

    bool IsInitialised { get; }

    /// <param name="done">Runs whether or not it succeeded.</param>
    /// <param name="gameShown">Told when the client's own dialogs hide the game and show it again.</param>
    void Initialise(Action done, Action<bool> gameShown);

    void MarkActive();

    void LogIn(string permission, Action done);

    void LogOut();
}

public interface IPushService
{
    event Action<string>? TokenReceived;

    /// <summary>Carries the sender.</summary>
    event Action<string>? MessageReceived;

    /// <param name="done">Gets "available", or what is wrong.</param>
    void CheckDependencies(Action<string> done);
}

public interface IAnalytics
{
    /// <param name="channel">"standard", "custom", "social" or "property".</param>
    void Send(string channel, string name, params (string Name, object Value)[] parameters);
}

public enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}

public interface IRewardedVideo
{
    bool IsReady(string placement);

    void Show(string placement, Action<ShowResult> done);
}
