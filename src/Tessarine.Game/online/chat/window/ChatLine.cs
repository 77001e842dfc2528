namespace Tessarine.Game.Online;

/// <summary>One line of the log. Who wrote it is kept beside the text, so that no message can pass for another's.</summary>
public sealed class ChatLine
{
    private const string colon = ": ";

    private readonly string wholeMessage;

    private ChatLine(string? userId, string? name, string message)
    {
        (UserId, Name, wholeMessage) = (userId, name, message);
        (Message, ItemData) = name is null ? (ChatMarkup.Fitted(message), "") : ChatMarkup.Read(message);
    }

    /// <summary>Null unless another player wrote the line.</summary>
    public string? UserId { get; }

    /// <summary>With the title and its colours; null for a notice.</summary>
    public string? Name { get; }

    /// <summary>Without the data of its link.</summary>
    public string Message { get; }

    /// <summary>The JSON of the linked item; empty when there is none.</summary>
    public string ItemData { get; }

    public string Shown => Joined(Name, Message);

    public string Full => Joined(UserId, Name, wholeMessage);

    public static ChatLine Notice(string text) => new(null, null, text);

    public static ChatLine Own(string name, string message) => new(null, name, message);

    public static ChatLine Received(string userId, string name, string message) => new(userId, name, message);

    private static string Joined(params string?[] parts) => string.Join(colon, parts.OfType<string>());
}
