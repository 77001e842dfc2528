using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

/// <summary>What the server says of the account with every fetch of the post box.</summary>
internal static class UserRecord
{
    private const string BanIgnore = "banIgnore";

    public static bool IsIn(Json reply) =>
        reply.Has(WebKeys._version) || reply.Has(WebKeys._versiona) || reply.Has(WebKeys._post);

    public static void Store(Json reply)
    {
        GameData.UserName = reply[WebKeys._userName].Text is not "null" and var name ? name : "";
        GameData.regiTime = reply[WebKeys._registTime].AsInt;
        GameData.chatBan = reply[WebKeys._chatBan].AsInt != 0;
        GameData.banIgnore = reply[BanIgnore].AsInt != 0;
        GameData.gamecenterIDCheck = reply[WebKeys._gamecenterID].Text;
        GameData.facebookIDCheck = reply[WebKeys._facebookUserID].Text;
        GameData.playgamesIDCheck = reply[WebKeys._playgamesID].Text;
        GameData.LastRestoreTime = reply[WebKeys._lastRestoreTime].AsInt;
        ForgetLinksElsewhere();
    }

    /// <summary>Keeps an id that the server has just linked, so that the chat need not wait for the next record.</summary>
    public static void NoteLink(string platform, string id)
    {
        if (platform == WebKeys._facebook)
            GameData.facebookIDCheck = id;
        else if (platform == WebKeys._ios)
            GameData.gamecenterIDCheck = id;
        else
            GameData.playgamesIDCheck = id;
    }

    /// <summary>Whether the player may go on; shows the ban or the update notice when not.</summary>
    public static bool Admit(Json reply)
    {
        if (GameControl.current.isDevMode)
            return true;
        if (reply[WebKeys._ban].AsInt == 1)
        {
            var notice = TextUnit.Of(defaults.banGame, GameData.userIdentifier, GameData.UserName);
            PopUp.Tell(notice, UIPanelControl.current.ApplicationQuit);
            return false;
        }

        // As floats: in double precision 2.79 is greater than the game's own 2.79f.
        var required = reply[GameSettings.Current.IsAndroid ? WebKeys._versiona : WebKeys._version].AsFloat;
        if (required > MainController.current.currentVersion)
        {
            PopUp.Tell(defaults.needUpdate, NativeControl.current.GoToMarket);
            return false;
        }

        return true;
    }

    /// <summary>
    /// A save that has moved to another server remembers links that this one lacks. The settings would never offer them
    /// again, so the chat would stay shut and the recovery code would recover nothing.
    /// </summary>
    private static void ForgetLinksElsewhere()
    {
        if (GameData.gamecenterIDCheck.Length + GameData.playgamesIDCheck.Length == 0)
            GameData.socialGameId = "";
        if (GameData.facebookIDCheck.Length == 0)
            GameData.facebookUserId = "";
    }
}
