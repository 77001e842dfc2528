namespace Tessarine.Game.Foundation;

// What the server says of the account at each login. None of it is saved.
public static partial class GameData
{
    private const int RestoreIntervalSeconds = 3600;

    public static int RestoreAvailableTime => LastRestoreTime + RestoreIntervalSeconds;

    /// <summary>In server seconds.</summary>
    [Forwarded]
    public static partial int LastRestoreTime { get; set; }

    /// <summary>When the account was made, in server seconds.</summary>
    [Forwarded]
    public static partial int regiTime { get; set; }

    [Forwarded]
    public static partial string gamecenterIDCheck { get; set; }

    [Forwarded]
    public static partial string facebookIDCheck { get; set; }

    [Forwarded]
    public static partial string playgamesIDCheck { get; set; }

    [Forwarded]
    public static partial bool chatBan { get; set; }

    [Forwarded]
    public static partial bool banIgnore { get; set; }
}
