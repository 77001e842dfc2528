using Tessarine.Engine;

namespace Tessarine.Game.Foundation;

// What the server says of the account at each login. None of it is saved.
public static partial class GameData
{
    private const int RestoreIntervalSeconds = 3600;

    public static int RestoreAvailableTime => LastRestoreTime + RestoreIntervalSeconds;

    /// <summary>In server seconds.</summary>
    public static int LastRestoreTime
    {
        get => Account._lastRestoreTime;
        set => Account._lastRestoreTime = value;
    }

    /// <summary>When the account was made, in server seconds.</summary>
    public static int regiTime
    {
        get => Account._regiTime;
        set => Account._regiTime = value;
    }

    public static string gamecenterIDCheck
    {
        get => Account._gamecenterIDCheck;
        set => Account._gamecenterIDCheck = value;
    }

    public static string facebookIDCheck
    {
        get => Account._facebookIDCheck;
        set => Account._facebookIDCheck = value;
    }

    public static string playgamesIDCheck
    {
        get => Account._playgamesIDCheck;
        set => Account._playgamesIDCheck = value;
    }

    public static bool chatBan
    {
        get => Account._chatBan;
        set => Account._chatBan = value;
    }

    public static bool banIgnore
    {
        get => Account._banIgnore;
        set => Account._banIgnore = value;
    }

    private static AccountFacts Account => App.State<AccountFacts>();

    private sealed class AccountFacts
    {
        public int _lastRestoreTime;
        public int _regiTime;
        public string _gamecenterIDCheck = "";
        public string _facebookIDCheck = "";
        public string _playgamesIDCheck = "";
        public bool _chatBan;
        public bool _banIgnore;
    }
}
