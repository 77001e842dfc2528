using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

/// <summary>Who may use the chat. A gate that refuses tells the player why.</summary>
internal static class ChatGates
{
    public static bool RefusesAsBanned() => Refuses(GameData.chatBan && !GameData.banIgnore, defaults.chatBanAlert);

    public static bool RefusesAsUnlinked() => Refuses(
        GameData.gamecenterIDCheck.Length + GameData.facebookIDCheck.Length + GameData.playgamesIDCheck.Length == 0,
        defaults.needSocialLogIn);

    private static bool Refuses(bool closed, defaults reason)
    {
        if (closed)
            PopUp.Tell(reason);
        return closed;
    }
}
