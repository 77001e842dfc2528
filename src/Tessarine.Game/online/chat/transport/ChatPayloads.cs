/*
 * Defines the JSON records that the chat sends and reads. Outgoing ones are serialized under their
 * parameter names, so renaming a parameter changes the protocol. Incoming ones have a Read that
 * picks each field by the same name and accepts a null payload. Some override ToString to choose
 * what a log entry shows, and LogLines joins those fields.
 */
using Tessarine.Engine;

namespace Tessarine.Game.Online;

// The records of the chat protocol. A parameter's name is its key in the JSON.
public sealed record ConnectOn(string userID, string loginKey);

public record JoinChannelData(string name, int ch, string userID, bool isTestServer, string lang, string loginKey);

public sealed record MoveChannelData : JoinChannelData
{
    /// <summary>
    /// Calls the copy constructor that the compiler gives a record, so a request to change channel
    /// carries the same fields as one to join.
    /// </summary>
    public MoveChannelData(JoinChannelData channel)
        : base(channel)
    {
    }
}

public sealed record UserNameChangeData(string userID, string name);

public sealed record MessageData(string name, string message, string scope, int lv, string itemTag, string userID, string lang)
{
    /// <summary>
    /// The user id is left out, and a game master's level is turned into an empty text, which
    /// LogLines.Of then skips.
    /// </summary>
    public override string ToString() => LogLines.Of(
        (nameof(name), name),
        (nameof(message), message),
        (nameof(scope), scope),
        (nameof(lv), lv == ChattingUIControl.GameMaster ? "" : $"{lv}"),
        (nameof(itemTag), itemTag),
        (nameof(lang), lang));
}

public sealed record ReceiveMessageData(string name, string message, string itemTag, int lv, string userID)
{
    /// <returns>Null for a payload that holds no message.</returns>
    public static ReceiveMessageData? Read(string? payload) =>
        Json.ParseOrEmpty(payload) is var json && json[nameof(message)].Text is { Length: > 0 } text
            ? new(json[nameof(name)].Text, text, json[nameof(itemTag)].Text, json[nameof(lv)].AsInt, json[nameof(userID)].Text)
            : null;
}

public sealed record AckData(string state, string result, string lang, int ch, bool isTest)
{
    /// <summary>A missing or unreadable payload reads as a refusal.</summary>
    public static AckData Read(string? payload)
    {
        // InputManager compares state with "good", so an answer without a state is never taken as
        // accepted.
        var json = Json.ParseOrEmpty(payload);
        return new(
            json[nameof(state)].Text,
            json[nameof(result)].Text,
            json[nameof(lang)].Text,
            json[nameof(ch)].AsInt,
            json[nameof(isTest)].AsBool);
    }

    public override string ToString() => LogLines.Of((nameof(state), state), (nameof(result), result));
}

public sealed record ChatCommandData(string command)
{
    /// <summary>
    /// A payload without a command matches no case in Obey and has no effect.
    /// </summary>
    public static ChatCommandData Read(string? payload) => new(Json.ParseOrEmpty(payload)[nameof(command)].Text);
}

file static class LogLines
{
    /// <summary>
    /// A state of "good" with an empty result gives the single line "state: good".
    /// </summary>
    public static string Of(params (string Key, string Value)[] fields) =>
        string.Join('\n', fields.Where(field => field.Value.Length > 0).Select(field => $"{field.Key}: {field.Value}"));
}
