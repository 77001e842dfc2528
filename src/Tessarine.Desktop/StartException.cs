namespace Tessarine.Desktop;

/// <summary>The game cannot start; the message is the one line that tells the player why.</summary>
/// <param name="boxText">The reason in the player's language, for a box of the system's; null where the console suffices.</param>
internal sealed class StartException(string message, string? boxText = null) : Exception(message)
{
    public string? BoxText { get; } = boxText;
}
