namespace Tessarine.Desktop;

/// <summary>The game cannot start; the message is the one line that tells the player why.</summary>
internal sealed class StartException(string message) : Exception(message);
