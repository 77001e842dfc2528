using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

/// <summary>The chat session: announces the account, joins a channel, and carries lines to and from the window.</summary>
public sealed partial class InputManager : Node
{
    public const int FirstChannel = 1;

    private const string good = nameof(good);
    private const string ChannelEntered = " 채널에 입장했습니다.";

    private readonly SocketController socketControl = new() { Active = false };
    private bool isTryJoinChannel;

    public InputManager()
    {
        App.Publish(this);
        Add(socketControl);
    }

    public static InputManager current => App.Find<InputManager>();

    public string nickName { get; set; } = "";

    /// <summary>The account has been announced at least once.</summary>
    public bool yetConnected { get; private set; }

    private static ChattingUIControl Window => ChattingUIControl.current;

    public void ChatConnect()
    {
        textLable.Clear();
        lineCnt = 0;
        ClickableText.TextClickEvent -= ItemInfo;
        ClickableText.TextClickEvent += ItemInfo;
        ClearItemLink();
        nickName = GameData.UserName;
        socketControl.SetActive(true);
        StartRoutine(ConnectChattingServer());
        StartServerCheck();
    }

    /// <summary>Takes up a session that has begun before; it returns to the first channel.</summary>
    public void Reconnect()
    {
        SocketController.Connect();
        StartRoutine(ConnectChattingServer());
    }

    public void ChatDisconnect() => socketControl.SetActive(false);

    public IEnumerator<Wait> ConnectChattingServer() => WhenOpen(() =>
    {
        Request(SocketCommand.connectOn, new ConnectOn(GameData.userIdentifier, GameData.RequireLoginKey()), _ =>
        {
            isTryJoinChannel = false;
            StartRoutine(JoinChannel());
        });
        yetConnected = true;
    });

    public IEnumerator<Wait> JoinChannel() => WhenOpen(() =>
    {
        Request(SocketCommand.joinChannel, ChannelRequest(FirstChannel), _ =>
        {
            Window.ShowChannel(FirstChannel);
            if (Window.isFirstChat)
                AddNotice(TextUnit.Get(defaults.mannerChattingPlease));
            Window.isFirstChat = false;
        });
    });

    public void ChangeChannel(int ch) => StartRoutine(_changeChannel(ch));

    /// <summary>The item viewer opens only while the log's event has a listener.</summary>
    public void ItemInfo(string itemData)
    {
    }

    protected override void OnPause(bool paused)
    {
        if (!paused && yetConnected && !SocketController.IsSocketConnected())
            Reconnect();
    }

    private static void Request<T>(string eventName, T record, Action<AckData> accepted) =>
        SocketController.Emit(eventName, Json.Serialize(record), (payload, _) =>
        {
            var ackData = AckData.Read(payload);
            KvLOG.log(eventName, ackData);
            if (ackData.state == good)
                accepted(ackData);
        });

    private IEnumerator<Wait> _changeChannel(int ch) => WhenOpen(() =>
        Request(SocketCommand.changeChannel, new MoveChannelData(ChannelRequest(ch)), ackData =>
        {
            Window.ShowChannel(ackData.ch);
            AddNotice(ackData.ch + ChannelEntered);
        }));

    private JoinChannelData ChannelRequest(int ch) => new(
        nickName,
        ch,
        GameData.userIdentifier,
        GameControl.current.chattingServerTest || GameControl.current.isDevMode,
        Localize.getLocaleKey(),
        GameData.RequireLoginKey());

    /// <summary>One step waits for the socket at a time; another that is started meanwhile is dropped.</summary>
    private IEnumerator<Wait> WhenOpen(Action step)
    {
        if (isTryJoinChannel)
            yield break;

        isTryJoinChannel = true;
        while (!SocketController.IsSocketConnected())
            yield return Wait.NextFrame;
        isTryJoinChannel = false;
        Listen();
        step();
    }

    /// <summary>Every step does this, as the socket may have been replaced while it waited. Repeats are ignored.</summary>
    private void Listen()
    {
        // The server forgets the channel of a connection that drops, and would pass nothing on to the new one.
        SocketController.On(SocketCommand.connect, _ => StartRoutine(ConnectChattingServer()));
        SocketController.On(SocketCommand.message, Receive);
        SocketController.On(SocketCommand.sessionOut, _ => SessionDisconnect());
        SocketController.On(SocketCommand.command, Obey);
        SocketController.On(SocketCommand.sessionDisconnect, _ => SessionDisconnect());
    }

    private void Obey(string? payload)
    {
        switch (ChatCommandData.Read(payload).command)
        {
            case SocketCommand.sessionDisconnect:
                SessionDisconnect();
                break;
            case SocketCommand.chatBanImmediately:
                GameData.chatBan = true;
                break;
        }
    }
}
