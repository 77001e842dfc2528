namespace Tessarine.Game.Shell;

/// <summary>Messages that a server sends to the device.</summary>
public interface IPushService
{
    event Action<string>? TokenReceived;

    /// <summary>Carries the sender.</summary>
    event Action<string>? MessageReceived;

    /// <param name="done">Gets "available", or what is wrong.</param>
    void CheckDependencies(Action<string> done);
}
