namespace Tessarine.Game.Foundation;

public enum WebStatus
{
    success,
    fail,
    timeout,
}

/// <summary>
/// How a request ended. <paramref name="results"/> is the reply's body on success, and otherwise the error's text.
/// </summary>
public readonly record struct WebResult(string results, WebStatus status);
