using System.Globalization;
using System.Text;
using Tessarine.Engine;
using Tessarine.Engine.Net;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

/// <summary>The one connection to the chat server, open while this is switched on. Payloads travel as Base64.</summary>
public sealed class SocketController : Node
{
    private const int Sent = 0;
    private const int NotSent = -1;

    public static SocketLink? socket => State.manager;

    public static string url => GameControl.current switch
    {
        { chattingServerTest: false } => GameSettings.Current.ChatAddress,
        { lanChattingServer: false } => GameSettings.Current.TestChatAddress,
        { ipNumber: var machine } => string.Format(CultureInfo.InvariantCulture, GameSettings.Current.LanChatAddress, machine),
    };

    private static Connection State => App.State<Connection>();

    public static bool IsSocketConnected() => socket is { IsOpen: true };

    /// <summary>Returns at once; <see cref="IsSocketConnected"/> tells when it has worked.</summary>
    public static void Connect()
    {
        if (IsSocketConnected())
            return;

        Close();
        SceneLayers.current.Services.Add(State.manager = new SocketLink(url));
        State.manager.Open();
    }

    public static void Disconnect()
    {
        if (IsSocketConnected())
            Close();
    }

    /// <param name="eventName">One of <see cref="SocketCommand"/>.</param>
    /// <param name="data">A record's JSON.</param>
    /// <param name="ack">Gets the answer and 0, or null and -1: at once on a closed socket, else when none comes.</param>
    /// <returns>0, or -1 when the socket is not open.</returns>
    public static int Emit(string eventName, string data, Action<string?, int> ack)
    {
        var result = Send(eventName, data, reply => ack(Unwrap(reply), reply is null ? NotSent : Sent));
        if (result == NotSent)
            ack(null, NotSent);
        return result;
    }

    public static int Emit(string eventName, string data) => Send(eventName, data, null);

    public static int Emit(string eventName) => Send(eventName, null, reply => KvLOG.log(eventName, reply));

    /// <summary>Only the first handler of an event counts, until <see cref="Connect"/> replaces the socket.</summary>
    public static void On(string eventName, Action<string?> callback) =>
        Unregistered(eventName)?.On(eventName, argument => callback(Unwrap(argument)));

    public static void On(SocketEventType eventType, Action<string?> callback) =>
        Unregistered(eventType.ToString())?.Connected += () => callback(null);

    public static string stringToBase64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <summary>Also reads a text that is quoted, or is the one item of a JSON array.</summary>
    /// <returns>The empty text for what is not Base64.</returns>
    public static string base64ToString(string value)
    {
        var bare = value.Replace("\"", "").Replace("[", "").Replace("]", "");
        var bytes = new byte[bare.Length];
        return Convert.TryFromBase64String(bare, bytes, out var count) ? Encoding.UTF8.GetString(bytes, 0, count) : "";
    }

    protected override void OnEnable() => Connect();

    protected override void OnDisable() => Close();

    private static string? Unwrap(string? argument) => argument is null ? null : base64ToString(argument);

    private static SocketLink? Unregistered(string name) => socket is not null && State.RegistedEvent.Add(name) ? socket : null;

    private static int Send(string eventName, string? data, Action<string?>? acknowledged)
    {
        if (socket is not { IsOpen: true } open)
            return NotSent;

        open.Emit(eventName, data is null ? null : stringToBase64(data), acknowledged);
        return Sent;
    }

    private static void Close()
    {
        socket?.Destroy();
        State.manager = null;
        State.RegistedEvent.Clear();
    }

    private sealed class Connection
    {
        public readonly HashSet<string> RegistedEvent = [];
        public SocketLink? manager;
    }
}
