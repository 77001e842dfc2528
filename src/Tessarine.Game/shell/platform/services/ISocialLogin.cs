namespace Tessarine.Game.Shell;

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
